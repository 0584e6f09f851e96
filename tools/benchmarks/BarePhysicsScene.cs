/*
 * Builds and steps a physics world directly on the solver, for comparison with the engine's own.
 * The constructor adds a floor, walkers made of jointed capsules, and boxes. Step then steers each
 * walker part toward a point that moves at constant speed, and advances the world by one fixed
 * step. The object is also the world's collision filter, which keeps the parts of one walker from
 * hitting each other.
 */
using Engine.Tests;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Benchmarks;

/// <summary>The physics benchmark's yardstick: pinned ragdolls and boxes on the solver alone, without scene objects.</summary>
internal sealed class BarePhysicsScene : IBroadPhaseFilter, IDisposable
{
    private readonly Jitter2.World _world = new() { SolveMode = Jitter2.SolveMode.Deterministic, SubstepCount = 4 };
    private readonly List<(RigidBody Body, Vector3 Start)> _pinned = [];
    private readonly List<RigidBody> _boxes;
    private readonly Vector3 _walk;
    private float _time;

    public BarePhysicsScene(Vector3[] walkers, float speed, Vector3[] boxes)
    {
        _world.SolverIterations = (4, 1);
        _world.BroadPhaseFilter = this;
        _walk = new Vector3(0, 0, -speed);
        // The slab is 2 thick with its centre at -1, so its top lies at height 0.
        Add(new BoxShape(400, 2, 400), -Vector3.UnitY, 1).MotionType = MotionType.Static;
        Array.ForEach(walkers, AddWalker);
        _boxes = [.. boxes.Select(position => Add(new BoxShape(1), position, 1))];
    }

    public void Step(bool spinBoxes)
    {
        foreach ((RigidBody body, Vector3 start) in _pinned)
        {
            // The distance from where the body should be by now, had it moved at walking speed
            // from its start.
            Vector3 error = start + _walk * _time - (Vector3)body.Position;
            // Closes 49 percent of the gap to the wanted velocity per step. A body 0.1 behind aims
            // for walking speed plus 1, so it catches up smoothly and does not jump.
            body.Velocity = Vector3.Lerp(body.Velocity, _walk + error * 10, 0.49f);
            body.AngularVelocity *= 0.51f;
        }

        for (int i = 0; spinBoxes && i < _boxes.Count; i++)
        {
            _boxes[i].AngularVelocity = Vector3.UnitY;
        }

        _time += Clock.FixedDelta;
        _world.Step(Clock.FixedDelta, multiThread: false);
    }

    /// <summary>
    /// A pair is let through unless both bodies carry the same family object. The floor and boxes
    /// have none, so they collide with everything.
    /// </summary>
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        ((RigidBodyShape)proxyA).RigidBody.Tag is not { } family || family != ((RigidBodyShape)proxyB).RigidBody.Tag;

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// A family does two things: it excludes collisions within a walker, and it has the body
    /// steered by Step.
    /// </summary>
    private RigidBody Add(RigidBodyShape shape, Vector3 position, float mass, object? family = null)
    {
        RigidBody body = _world.CreateRigidBody();
        body.AddShape(shape);
        body.SetMassInertia(mass);
        (body.Position, body.Friction, body.Tag) = (position, 0.6f, family);
        if (family is not null)
        {
            _pinned.Add((body, position));
        }

        return body;
    }

    private void AddWalker(Vector3 position)
    {
        // Finds a limb's parent by name and also serves as the family, since each walker has its
        // own dictionary.
        Dictionary<string, RigidBody> parts = [];
        // The trunk can move but not turn. It is not in the dictionary, so no limb can name it as
        // parent.
        Add(new CapsuleShape(0.6f, 2.4f), position + new Vector3(0, 1.8f, 0), 50, parts).AllowedMotion = MotionAxes.Linear;
        foreach (Dummy.Limb limb in Dummy.Limbs)
        {
            CapsuleShape shape = new(limb.Radius, Vector3.Distance(limb.From, limb.To));
            parts[limb.Name] = Add(shape, position + (limb.From + limb.To) / 2, limb.Mass, parts);
            if (limb.Parent is not null)
            {
                // A parent must come before its children in Dummy.Limbs, or this lookup throws.
                Join(parts[limb.Parent], parts[limb.Name], position + limb.From, limb.Hinge);
            }
        }
    }

    private void Join(RigidBody parent, RigidBody limb, Vector3 anchor, (float, float)? hinge)
    {
        _world.CreateConstraint<BallSocket>(parent, limb).Initialize(anchor);
        // Matches only when limits are given: the joint then bends about the X axis alone, and
        // otherwise swings up to 60 degrees and twists up to 30 either way.
        if (hinge is var (min, max))
        {
            _world.CreateConstraint<HingeAngle>(parent, limb).Initialize(Vector3.UnitX, AngularLimit.FromDegree(min, max));
        }
        else
        {
            AngularLimit twist = AngularLimit.FromDegree(-30, 30);
            _world.CreateConstraint<ConeLimit>(parent, limb).Initialize(Vector3.UnitY, AngularLimit.FromDegree(0, 60));
            _world.CreateConstraint<TwistAngle>(parent, limb).Initialize(Vector3.UnitY, Vector3.UnitY, twist);
        }

        AngularServo muscle = _world.CreateConstraint<AngularServo>(parent, limb);
        muscle.Initialize();
        muscle.MaximumTorque = 8 * limb.Mass;
    }
}
