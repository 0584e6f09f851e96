namespace Engine.Physics;

/// <summary>A ball. It stays round under an uneven scale, growing by the largest factor.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override Convex Build(Vector3 scale, out Vector3 offset)
    {
        offset = Vector3.Zero;
        return Convex.Sphere(Radius * Largest(scale));
    }
}
