using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Engine.Physics;

/// <summary>Ties the body on its object to something. It holds while it is enabled and both ends exist.</summary>
public abstract class Joint : Component
{
    private readonly List<Constraint> _constraints = [];
    private Body? _body;
    private SimulatedBody? _own;
    private RigidBody? _other;

    /// <summary>Seconds per solver substep, which is what a constraint's softness is measured against.</summary>
    private static float Substep => Clock.FixedDelta / PhysicsWorld.Substeps;

    internal void BeforeStep()
    {
        try
        {
            Maintain();
        }
        catch (ArgumentException failure)
        {
            Log.Error($"{this} has a setting that cannot be simulated, and was switched off: {failure.Message}");
            Enabled = false;
        }
    }

    protected override void OnEnabled() => PhysicsWorld.Current.Joints.Add(this);

    protected override void OnDisabled()
    {
        PhysicsWorld.Current.Joints.Remove(this);
        Release();
    }

    /// <summary>The solver's two settings that make a constraint act as a damped spring.</summary>
    private protected static (float Softness, float Bias) AsSpring(float stiffness, float damping)
    {
        if (!float.IsFinite(stiffness + damping) || stiffness < 0 || damping < 0)
        {
            throw new ArgumentException("A spring's stiffness and damping must be finite and not negative.");
        }

        float softness = 1 / MathF.Max(damping + Substep * stiffness, 1e-6f);
        return (softness, Clock.FixedDelta * stiffness * softness);
    }

    private protected abstract RigidBody? FindOtherEnd(SimulatedBody own);

    private protected abstract void Connect(SimulatedBody own);

    /// <summary>Brings the constraints up to date before each step.</summary>
    private protected abstract void Adjust(SimulatedBody own);

    /// <summary>Makes a constraint whose first body is the other end and whose second is this object's.</summary>
    private protected T Create<T>() where T : Constraint, new()
    {
        T constraint = _other!.World.CreateConstraint<T>(_other, _own!.Native);
        _constraints.Add(constraint);
        return constraint;
    }

    /// <summary>Makes a constraint that keeps two anchors from parting but lets them approach.</summary>
    private protected DistanceLimit CreateRope()
    {
        DistanceLimit rope = Create<DistanceLimit>();
        rope.Initialize(Vector3.Zero, Vector3.UnitY, new LinearLimit(-1e6f, 0));
        return rope;
    }

    private void Maintain()
    {
        SimulatedBody? own = (_body ??= Get<Body>())?.Simulated;
        RigidBody? other = own is null ? null : FindOtherEnd(own);
        if (own != _own || other != _other)
        {
            Release();
            (_own, _other) = (own, other);
            if (own is not null && other is not null)
            {
                Connect(own);
            }
        }

        if (_constraints.Count > 0)
        {
            Adjust(own!);
        }
    }

    private void Release()
    {
        foreach (Constraint constraint in _constraints)
        {
            // A removed body takes its constraints with it.
            if (constraint.IsValid)
            {
                constraint.Body1.World.Remove(constraint);
            }
        }

        _constraints.Clear();
        (_own, _other) = (null, null);
    }
}
