/*
 * Keeps one collider's convex solid in step with the solver and answers the solver's questions
 * about its geometry. MoveTo names the body it belongs to, and Sync then puts it on that body, on
 * a static body of its own if there is none, or takes it out. PlaceOn and PlaceAsScenery store
 * solid and pose through Take before AttachTo hands the shape over, because the support and
 * bounding box methods read those fields.
 */
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>A collider as the solver knows it. Triggers and colliders scaled to nothing are kept out of the solver.</summary>
internal sealed class ColliderShape(Collider collider) : RigidBodyShape
{
    /// <summary>
    /// The solver body that holds the shape: its host's, or a static one made for it alone. Null
    /// while it is out of the solver.
    /// </summary>
    private RigidBody? _holder;
    /// <summary>
    /// Measured from the holder's centre of mass. Take assumes that this is the object's origin,
    /// until MeasureFrom corrects it.
    /// </summary>
    private Vector3 _offset;
    private bool _isTurned;

    public Collider Collider => collider;

    /// <summary>The body that the collider belonged to at the last step.</summary>
    public SimulatedBody? Host { get; private set; }

    public int Layer { get; private set; }

    public bool IsStale { get; set; }

    public Convex Solid { get; private set; }

    /// <summary>Where the solid sits on its body's object.</summary>
    public Pose Local { get; private set; } = Pose.Identity;

    public void MoveTo(SimulatedBody? host)
    {
        if (host != Host)
        {
            // Detach uses the old host to tell scenery from a body's shape, so it must run before
            // the host changes. The shape then stays out until the next Sync.
            Detach();
            Host = host;
        }
    }

    /// <summary>Takes over whatever has changed about the collider since the last step.</summary>
    public void Sync(PhysicsWorld world)
    {
        ref readonly Volume volume = ref collider.Locate();
        bool isSolid = !collider.IsTrigger && !volume.IsEmpty;

        // Contacts would outlive a change of layer, so the shape leaves and comes back.
        if (!isSolid || Layer != collider.Owner.Layer)
        {
            Detach();
            Layer = collider.Owner.Layer;
        }

        // A shape that is out goes in even on a resting host, but one already in stays stale until
        // the rest ends.
        if (isSolid && (_holder is null || IsStale && Host is not { IsResting: true }))
        {
            IsStale = false;
            if (Host is null)
            {
                PlaceAsScenery(world, volume);
            }
            else
            {
                PlaceOn(Host, volume);
            }
        }
    }

    public void Detach()
    {
        if (_holder is null)
        {
            return;
        }

        // Neighbours are found through the contacts, so they are woken while the shape is still
        // attached.
        PhysicsWorld.WakeNeighbours(_holder);
        if (Host is null)
        {
            _holder.World.Remove(_holder);
        }
        else
        {
            _holder.RemoveShape(this, MassInertiaUpdateMode.Preserve);
            Host.NeedsBalancing = true;
        }

        _holder = null;
    }

    /// <summary>The solver measures shapes from their body's centre of mass.</summary>
    public void MeasureFrom(Vector3 centreOfMass) => _offset = Local.Position - centreOfMass;

    /// <summary>
    /// With a local turn of 90 degrees about Z, direction +X becomes -Y for the solid; its answer
    /// (0, -2, 0) turns back into (2, 0, 0).
    /// </summary>
    public override void SupportMap(in JVector direction, out JVector result) => result = _offset + (_isTurned
        ? Vector3.Transform(Solid.Farthest(Vector3.Transform(direction, Local.Rotation.Inverted)), Local.Rotation)
        : Solid.Farthest(direction));

    public override void GetCenter(out JVector point) => point = _offset;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        Quaternion rotation = orientation;
        Vector3 centre = (Vector3)position + Vector3.Transform(_offset, rotation);
        Vector3 extents = Solid.Extents(_isTurned ? rotation * Local.Rotation : rotation);
        box = new JBoundingBox(centre - extents, centre + extents);
    }

    private void PlaceOn(SimulatedBody host, in Volume volume)
    {
        Pose local = Pose.Of(host.Body.Transform).ToLocal(volume.Pose);
        // A stale shape that has not really changed is left alone, which spares its host a new
        // balancing.
        if (_holder is null || Solid != volume.Solid || !local.IsNear(Local))
        {
            Take(volume.Solid, local);
            AttachTo(host.Native);
            host.NeedsBalancing = true;
        }
    }

    private void PlaceAsScenery(PhysicsWorld world, in Volume volume)
    {
        if (_holder is not null && Solid == volume.Solid && volume.Pose.IsNear(new Pose(_holder.Position, _holder.Orientation)))
        {
            return;
        }

        // The static body carries the whole pose, so the shape sits unturned at its origin.
        Take(volume.Solid, Pose.Identity);
        RigidBody holder = _holder ?? world.CreateScenery();
        holder.Position = volume.Pose.Position;
        holder.Orientation = volume.Pose.Rotation;
        AttachTo(holder);
        // AttachTo does nothing for scenery already in the solver, so its move reaches the tree
        // here, before its bounds are used for waking.
        holder.World.DynamicTree.Update(this);
        world.WakeAround(this);
    }

    private void Take(in Convex solid, in Pose local)
    {
        (Solid, Local) = (solid, local);
        _offset = local.Position;
        _isTurned = !Pose.Identity.IsNear(local with { Position = Vector3.Zero });
    }

    private void AttachTo(RigidBody holder)
    {
        if (_holder is null)
        {
            _holder = holder;
            holder.AddShape(this, MassInertiaUpdateMode.Preserve);
        }
    }
}
