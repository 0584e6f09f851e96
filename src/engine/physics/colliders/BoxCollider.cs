/*
 * Builds a box with half the scaled size as its half extents, its middle exactly on the collider's
 * centre.
 */
namespace Engine.Physics;

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    private protected override Convex Build(Vector3 scale, out Vector3 offset)
    {
        offset = Vector3.Zero;
        return Convex.Box(Size * scale / 2);
    }
}
