namespace Engine.Physics;

/// <summary>A cylinder with round ends.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>The length from tip to tip.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 2;

    /// <summary>The direction of its length, in its object's space.</summary>
    public Vector3 Axis { get; set => Reshape(ref field, value); } = Vector3.UnitY;

    /// <summary>A capsule whose round ends are centred on two different points.</summary>
    public static CapsuleCollider Between(Vector3 from, Vector3 to, float radius) =>
        new() { Center = (from + to) / 2, Axis = to - from, Height = Vector3.Distance(from, to) + 2 * radius, Radius = radius };

    private protected override Convex Build(Vector3 scale, out Vector3 offset)
    {
        offset = Vector3.Zero;
        Vector3 axis = Vector3.Normalize(Axis);
        Vector3 across = Vector3.One - Vector3.Truncate(Vector3.Abs(axis));
        float radius = Radius * Largest(scale * across);
        Vector3 tip = axis * scale * (Height / 2);
        float length = tip.Length();
        return new Convex(Vector3.Zero, length > radius ? tip * (1 - radius / length) : Vector3.Zero, radius);
    }
}
