namespace Engine.Physics;

/// <summary>Makes its object a rigid body, shaped by the colliders on it and below it.</summary>
/// <remarks>Code may move, parent or scale the object at any time: the body goes along and keeps its velocity.</remarks>
public sealed class Body : Component
{
    public float Mass { get; set => Configure(ref field, value); } = 1;

    /// <summary>A kinematic body follows its transform and pushes others, but nothing pushes it. A change stops it.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Simulated?.Stop();
            }
        }
    }

    public bool UseGravity { get; set => Configure(ref field, value); } = true;

    /// <summary>The rate, per second, at which it loses speed.</summary>
    public float Drag { get; set => Configure(ref field, value); }

    public float AngularDrag { get; set => Configure(ref field, value); } = 0.25f;

    public float Friction { get; set => Configure(ref field, value); } = 0.6f;

    /// <summary>The share of its speed, from 0 to 1, that it keeps in a bounce.</summary>
    public float Bounciness { get; set => Configure(ref field, value); }

    public FrozenAxes Frozen { get; set => Configure(ref field, value); }

    /// <summary>Includes the forces added since the last step. Only an active, non-kinematic body can be given one.</summary>
    public Vector3 Velocity
    {
        get => Simulated?.Velocity ?? Vector3.Zero;
        set => Kick(value - Velocity, Vector3.Zero);
    }

    /// <summary>The world axis that it spins about, as long as its speed in radians per second.</summary>
    public Vector3 AngularVelocity
    {
        get => Simulated?.AngularVelocity ?? Vector3.Zero;
        set => Kick(Vector3.Zero, value - AngularVelocity);
    }

    /// <summary>Its counterpart in the solver, while it is enabled and active.</summary>
    internal SimulatedBody? Simulated { get; private set; }

    public void AddForce(Vector3 force, ForceKind kind = ForceKind.Continuous)
    {
        float duration = kind == ForceKind.Impulse ? 1 : Clock.FixedDelta;
        Kick(force * (kind == ForceKind.Acceleration ? duration : duration / Mass), Vector3.Zero);
    }

    /// <summary>Pushes it away from a blast for one step, with a force that fades to nothing at the radius.</summary>
    public void AddExplosion(float force, Vector3 centre, float radius)
    {
        Vector3 away = (GetInChildren<Collider>()?.Locate().Pose.Position ?? Transform.Position) - centre;
        float distance = away.Length();
        if (distance < radius)
        {
            AddForce((distance > 1e-4f ? away / distance : Vector3.UnitY) * (force * (1 - distance / radius)));
        }
    }

    internal static Body? AtOrAbove(Transform? transform)
    {
        for (; transform is not null; transform = transform.Parent)
        {
            if (transform.Owner.Get<Body>() is { Enabled: true } body)
            {
                return body;
            }
        }

        return null;
    }

    protected override void OnEnabled() => Simulated = PhysicsWorld.Current.Add(this);

    protected override void OnDisabled()
    {
        PhysicsWorld.Current.Remove(Simulated!);
        Simulated = null;
    }

    protected override void OnHierarchyChanged() => PhysicsWorld.Current.HierarchyChanged = true;

    private void Kick(Vector3 velocity, Vector3 spin)
    {
        if (!float.IsFinite(velocity.LengthSquared() + spin.LengthSquared()))
        {
            Log.Error($"The body '{Owner.Name}' was given a force or velocity that is not a finite number.");
        }
        else if (!IsKinematic)
        {
            Simulated?.Kick(velocity, spin);
        }
    }

    private void Configure<T>(ref T setting, T value)
    {
        setting = value;
        Simulated?.NeedsConfiguring = true;
    }
}
