using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Solver = Jitter2.World;

namespace Engine.Physics;

/// <summary>Runs the simulation: takes over what the game changed, steps the solver, and reports what touched.</summary>
internal sealed class PhysicsWorld : WorldService
{
    /// <summary>With fewer, a hard push tears a puppet's joints open.</summary>
    public const int Substeps = 4;

    private readonly Solver _solver = new()
    {
        // A unit is about half a metre; under 9.81 everything would seem to float down.
        Gravity = new Vector3(0, -16f, 0),
        SolveMode = SolveMode.Deterministic,
        SubstepCount = Substeps,
        SolverIterations = (4, 1),
        NarrowPhaseFilter = null,
    };

    private readonly List<SimulatedBody> _bodies = [];
    private readonly List<IDynamicTreeProxy> _found = [];
    private readonly TouchQueue _touches = new();
    private readonly OverlapTracker _overlaps;
    private int _lastId;

    public PhysicsWorld()
    {
        _overlaps = new OverlapTracker(Filter, _touches);
        _solver.BroadPhaseFilter = Filter;
    }

    public static PhysicsWorld Current => World.Current.Service<PhysicsWorld>();

    /// <summary>Set when a body or collider comes, goes or gets a new parent.</summary>
    public bool HierarchyChanged { get; set; }

    public PairFilter Filter { get; } = new();

    public List<Collider> Colliders { get; } = [];

    public List<Joint> Joints { get; } = [];

    public List<Puppet> Puppets { get; } = [];

    /// <summary>Sleepers do not notice by themselves that what they rest on has gone.</summary>
    public static void WakeNeighbours(RigidBody body)
    {
        foreach (Arbiter contact in body.Contacts)
        {
            contact.Body1.SetActivationState(true);
            contact.Body2.SetActivationState(true);
        }
    }

    public void WakeAround(ColliderShape shape)
    {
        foreach (ColliderShape other in ShapesIn(shape.WorldBoundingBox))
        {
            other.RigidBody.SetActivationState(true);
        }
    }

    /// <summary>The solid shapes whose bounds reach into a box. The list is reused by the next call.</summary>
    public List<IDynamicTreeProxy> ShapesIn(in JBoundingBox box)
    {
        _found.Clear();
        _solver.DynamicTree.Query(_found, box);
        return _found;
    }

    public RigidBody CreateScenery()
    {
        RigidBody scenery = _solver.CreateRigidBody();
        scenery.MotionType = MotionType.Static;

        // The rougher of two surfaces counts, so this leaves it to the body that touches.
        scenery.Friction = 0;
        return scenery;
    }

    public SimulatedBody Add(Body body)
    {
        SimulatedBody simulated = new(body, _solver.CreateRigidBody());
        simulated.Native.BeginCollide += _touches.AddContact;
        _bodies.Add(simulated);
        HierarchyChanged = true;
        return simulated;
    }

    public void Remove(SimulatedBody body)
    {
        while (body.Native.Shapes.Count > 0)
        {
            ((ColliderShape)body.Native.Shapes[0]).MoveTo(null);
        }

        _solver.Remove(body.Native);
        _bodies.Remove(body);
        HierarchyChanged = true;
    }

    public void Add(Collider collider)
    {
        (collider.Id, collider.TrackedAt) = (++_lastId, null);
        Colliders.Add(collider);
        HierarchyChanged = true;
    }

    public void Remove(Collider collider)
    {
        collider.Shape.Detach();
        Colliders.Remove(collider);
    }

    protected internal override void Run(FramePhase phase)
    {
        switch (phase)
        {
            case FramePhase.PhysicsStep:
                Step(Clock.FixedDelta);
                break;
            case FramePhase.PhysicsSettled:
                ShowBodies();
                break;
            case FramePhase.Puppets:
                foreach (Puppet puppet in Puppets)
                {
                    puppet.Show();
                }

                break;
        }
    }

    protected internal override void Close() => _solver.Dispose();

    private static int DepthOf(Transform transform) => transform.Parent is { } parent ? DepthOf(parent) + 1 : 0;

    private void Step(float step)
    {
        foreach (Puppet puppet in Puppets)
        {
            puppet.Watch(this);
        }

        ReadTransforms();
        foreach (Collider collider in Colliders)
        {
            collider.Shape.Sync(this);
        }

        foreach (SimulatedBody body in _bodies)
        {
            body.BeforeStep(step);
        }

        // Backward, because a joint that fails takes itself off the list.
        for (int i = Joints.Count - 1; i >= 0; i--)
        {
            Joints[i].BeforeStep();
        }

        foreach (Puppet puppet in Puppets)
        {
            puppet.Drive(step);
        }

        _solver.Step(step, multiThread: false);
        foreach (SimulatedBody body in _bodies)
        {
            body.AfterStep();
        }

        _overlaps.Track(Colliders);
        _touches.Deliver();
    }

    private void ShowBodies()
    {
        ReadTransforms();
        foreach (SimulatedBody body in _bodies)
        {
            if (body is { IsDynamic: true, Puppet: null })
            {
                body.WriteTransform(Clock.StepFraction);
            }
        }
    }

    private void ReadTransforms()
    {
        if (HierarchyChanged)
        {
            HierarchyChanged = false;
            FindRelatives();
        }

        foreach (SimulatedBody body in _bodies)
        {
            body.ReadTransform();
        }
    }

    private void FindRelatives()
    {
        // Outer bodies come first: moving one's transform drags along those within it, which are then put right.
        foreach (SimulatedBody body in _bodies)
        {
            body.Depth = DepthOf(body.Body.Transform);
        }

        _bodies.Sort(static (a, b) => (a.Depth, a.Native.RigidBodyId).CompareTo((b.Depth, b.Native.RigidBodyId)));
        foreach (SimulatedBody body in _bodies)
        {
            body.FindRelatives();
        }

        foreach (Collider collider in Colliders)
        {
            collider.Shape.MoveTo(collider.Body?.Simulated);
        }
    }
}
