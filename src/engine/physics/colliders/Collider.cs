namespace Engine.Physics;

/// <summary>A solid or trigger volume. It belongs to the nearest body on its object or above, or else is scenery.</summary>
public abstract class Collider : Component
{
    private Volume _volume;
    private Vector3 _scale;
    private Vector3 _offset;
    private int _version;
    private bool _stale = true;

    private protected Collider() => Shape = new ColliderShape(this);

    /// <summary>A trigger blocks nothing; it only reports what overlaps it.</summary>
    public bool IsTrigger { get; set; }

    public Vector3 Center { get; set => Reshape(ref field, value); }

    public Bounds Bounds => Bounds.Around(Locate().Pose.Position, Locate().Extents * 2);

    public Body? Body => Body.AtOrAbove(Transform);

    /// <summary>The object of its body, or its own if it has no body.</summary>
    public SceneObject BodyOwner => Body?.Owner ?? Owner;

    /// <summary>Its place in the order of enabling, which unlike the solver's own order is the same in every run.</summary>
    internal int Id { get; set; }

    internal ColliderShape Shape { get; }

    /// <summary>Where its middle was when overlaps were last looked for.</summary>
    internal Vector3? TrackedAt { get; set; }

    /// <summary>The volume that it takes up, as its transform is now.</summary>
    internal ref readonly Volume Locate()
    {
        if (_stale || _version != Transform.Version)
        {
            Convex solid = _volume.Solid;
            Vector3 scale = Transform.WorldScale;
            if (_stale || !(Vector3.DistanceSquared(scale, _scale) <= 1e-8f * scale.LengthSquared()))
            {
                _scale = scale;
                solid = Build(scale, out _offset);
            }

            Pose pose = Pose.Of(Transform);
            _volume = new Volume(solid, pose with { Position = pose.ToWorld((Center + _offset) * _scale) });
            (_version, _stale) = (Transform.Version, false);
            Shape.IsStale = true;
        }

        return ref _volume;
    }

    protected override void OnEnabled() => PhysicsWorld.Current.Add(this);

    protected override void OnDisabled() => PhysicsWorld.Current.Remove(this);

    protected override void OnHierarchyChanged() => PhysicsWorld.Current.HierarchyChanged = true;

    private protected static float Largest(Vector3 scale) =>
        MathF.Max(MathF.Abs(scale.X), MathF.Max(MathF.Abs(scale.Y), MathF.Abs(scale.Z)));

    /// <summary>Makes the solid at a scale. Its middle lies <paramref name="offset"/> from the centre, before scaling.</summary>
    private protected abstract Convex Build(Vector3 scale, out Vector3 offset);

    private protected void Reshape<T>(ref T setting, T value)
    {
        setting = value;
        _stale = true;
    }
}
