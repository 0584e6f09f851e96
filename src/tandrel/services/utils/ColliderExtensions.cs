/*
 * Draws each axis separately between the bounds' corners, so a point can miss a shape that doesn't
 * fill its box.
 */
using Engine.Physics;

namespace Tandrel.Services;

/// <summary>Uses colliders as spawn volumes.</summary>
public static class ColliderExtensions
{
    public static Vector3 GetRandomPointInBounds(this Collider collider)
    {
        var (min, max) = collider.Bounds;
        return new Vector3(Rng.Range(min.X, max.X), Rng.Range(min.Y, max.Y), Rng.Range(min.Z, max.Z));
    }
}
