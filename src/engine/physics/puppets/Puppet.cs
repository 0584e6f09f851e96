using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>An active ragdoll: jointed bodies that chase an animated skeleton, which in turn is posed to match them.</summary>
/// <remarks>Its parts are the objects below it with a <see cref="PuppetPart"/>, parents first, beginning with the hips.</remarks>
public sealed class Puppet : Component
{
    /// <summary>At full strength an unpinned body would stay standing, or twitch on the floor for ever.</summary>
    private const float UnpinnedMuscle = 0.3f;

    /// <summary>A character that moves farther in one frame has been put there, and takes its limbs along.</summary>
    private const float LongestStride = 4;

    /// <summary>Seconds for which its size must hold before the simulation takes over again.</summary>
    private const float ResizePause = 0.1f;

    /// <summary>Seconds for which it must stand undisturbed before it rests.</summary>
    private const float RestDelay = 1;

    /// <summary>How near to its hips a moving body must come to end its rest, before it can strike.</summary>
    private const float WatchedDistance = 3.5f;

    private readonly List<PuppetPart> _parts = [];
    private Vector3 _position;
    private Vector3 _scale;
    private float _pause;
    private float _calm;
    private bool _isPlaced;

    /// <summary>How firmly, from 0 to 1, the parts are held to where the animation has them in the world.</summary>
    public float PinWeight { get; set; } = 1;

    /// <summary>How hard, from 0 to 1, the joints try to take the animation's angles.</summary>
    public float MuscleWeight { get; set; } = 1;

    /// <summary>Makes a partial pin weaker still: the weight counts to the power of two plus this.</summary>
    public float PinPower { get; set; }

    /// <summary>Makes the pin lose its grip on a part that has been knocked far from its place.</summary>
    public float PinDistanceFalloff { get; set; }

    /// <summary>While false, the parts go wherever their transforms do.</summary>
    internal bool IsSimulated { get; private set; }

    /// <summary>A puppet that only stands and waits plays its animation unsimulated; most of a level's do.</summary>
    internal bool IsResting { get; private set; }

    internal float Mass { get; private set; }

    private bool IsFirmlyPinned => PinWeight >= 0.5f;

    /// <summary>Adds a part on a bone, jointed to the part of the nearest bone above. The hips come first, unjointed.</summary>
    public Body AddPart(Transform bone, float mass, Collider collider, LimbJoint? joint = null)
    {
        SceneObject part = Owner.AddChild(bone.Owner.Name);
        part.Layer = Owner.Layer;
        Pose.Of(bone).WriteTo(part.Transform);
        Body body = part.Add(new Body { Mass = mass, Drag = 0.1f, AngularDrag = 1 });
        part.Add(collider);
        if (joint is not null)
        {
            joint.Connected ??= FindBodyAbove(bone);
            part.Add(joint);
        }

        part.Add(new PuppetPart { Bone = bone });
        return body;
    }

    internal void Adopt(PuppetPart part)
    {
        _parts.Add(part);
        Mass += part.Body.Mass;
    }

    /// <summary>Something is acting on it, so it must be simulated from the next step.</summary>
    internal void Stir() => _calm = 0;

    internal void Watch(PhysicsWorld world)
    {
        if (_calm > 0 && (!IsFirmlyPinned || IsApproached(world)))
        {
            Stir();
        }

        if (IsResting && _calm < RestDelay)
        {
            Resume();
        }
    }

    internal void Drive(float step)
    {
        if (!IsSimulated)
        {
            return;
        }

        float weight = Math.Clamp(PinWeight, 0, 1);
        float pin = MathF.Pow(weight, 2 + PinPower);
        float muscle = Math.Clamp(MuscleWeight, 0, 1) * float.Lerp(UnpinnedMuscle, 1, weight);
        foreach (PuppetPart part in _parts)
        {
            part.Drive(pin, PinDistanceFalloff, muscle, step);
        }
    }

    /// <summary>Takes the animated pose as the next target, then bends the skeleton to where the bodies really are.</summary>
    internal void Show()
    {
        Vector3 scale = Transform.WorldScale;
        float stride = Vector3.Distance(Transform.Position, _position);
        bool isResized = _isPlaced && Vector3.DistanceSquared(scale, _scale) > 1e-8f;
        bool hasJumped = !_isPlaced || PinWeight > 0 && stride > LongestStride;
        (_position, _scale, _isPlaced) = (Transform.Position, scale, true);
        _calm = hasJumped || isResized || !IsFirmlyPinned || stride > 1e-3f ? 0 : _calm + Clock.Delta;

        // Joints cannot follow a changing size, so a shrinking puppet keeps the pose it has.
        _pause = isResized ? ResizePause : _pause - Clock.Delta;
        IsResting |= _calm >= RestDelay;
        IsSimulated &= !hasJumped && !IsResting && _pause <= 0;
        if (!(MathF.Abs(scale.X * scale.Y * scale.Z) > 1e-6f))
        {
            return;
        }

        ReadTargets();
        if (hasJumped || IsResting)
        {
            _parts.ForEach(static part => part.SnapToTarget());
        }
        else
        {
            FollowBodies();
        }

        if (!IsSimulated && !IsResting)
        {
            Resume();
        }
    }

    protected override void OnEnabled() => PhysicsWorld.Current.Puppets.Add(this);

    protected override void OnDisabled()
    {
        PhysicsWorld.Current.Puppets.Remove(this);
        _isPlaced = IsSimulated = IsResting = false;
    }

    private void ReadTargets()
    {
        foreach (PuppetPart part in _parts)
        {
            part.RestoreBone();
        }

        foreach (PuppetPart part in _parts)
        {
            part.ReadTarget(Clock.Delta);
        }
    }

    private void FollowBodies()
    {
        foreach (PuppetPart part in _parts)
        {
            if (IsSimulated)
            {
                part.Body.Simulated?.WriteTransform(Clock.StepFraction);
            }

            part.PoseBone();
        }
    }

    /// <summary>Hands the parts to the simulation from where their transforms are, unless its size is still changing.</summary>
    private void Resume()
    {
        IsResting = false;
        _parts.ForEach(static part => part.Body.Simulated?.ReadTransform());
        IsSimulated = _pause <= 0;
    }

    private bool IsApproached(PhysicsWorld world)
    {
        if (_parts is not [{ Body.Simulated: { } hips }, ..])
        {
            return false;
        }

        Vector3 centre = hips.Body.Transform.Position;
        Vector3 reach = _scale * WatchedDistance;
        foreach (ColliderShape shape in world.ShapesIn(new JBoundingBox(centre - reach, centre + reach)))
        {
            // Neighbours would keep each other awake with their fidgeting.
            if (shape.Host is { Puppet: null or { IsFirmlyPinned: false } } other
                && other.Family != hips.Family && other.Velocity.LengthSquared() > 1)
            {
                return true;
            }
        }

        return false;
    }

    private Body? FindBodyAbove(Transform bone)
    {
        for (Transform? above = bone.Parent; above is not null; above = above.Parent)
        {
            if (Transform.Children.FirstOrDefault(child => child.Owner.Get<PuppetPart>()?.Bone == above) is { } part)
            {
                return part.Owner.Get<Body>();
            }
        }

        return null;
    }
}
