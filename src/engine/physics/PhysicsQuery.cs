namespace Engine.Physics;

/// <summary>Ray casts and overlap tests against every enabled collider, triggers included.</summary>
/// <remarks>They read transforms, not the simulation, so they find what the player sees, even if it has just moved.</remarks>
public static class PhysicsQuery
{
    /// <summary>Finds the nearest collider along a ray. One that holds the ray's origin is not hit.</summary>
    public static bool CastRay(Ray ray, float maxDistance, LayerMask mask, out RayHit hit)
    {
        hit = default;
        float nearest = maxDistance;
        foreach (Collider collider in PhysicsWorld.Current.Colliders)
        {
            if (mask.Contains(collider.Owner.Layer)
                && collider.Locate().CastRay(ray, out float distance, out Vector3 normal)
                && distance <= nearest)
            {
                nearest = distance;
                hit = new RayHit(collider, ray.PointAt(distance), normal, distance);
            }
        }

        return hit.Collider is not null;
    }

    /// <summary>Fills <paramref name="results"/> with as many colliders touching a sphere as fit, and counts them.</summary>
    public static int OverlapSphere(Vector3 centre, float radius, Span<Collider?> results, LayerMask mask) =>
        Overlap(new Volume(Convex.Sphere(radius), new Pose(centre, Quaternion.Identity)), results, mask);

    /// <summary>The same as <see cref="OverlapSphere"/> for a box along the world's axes.</summary>
    public static int OverlapBox(Vector3 centre, Vector3 halfExtents, Span<Collider?> results, LayerMask mask) =>
        Overlap(new Volume(Convex.Box(halfExtents), new Pose(centre, Quaternion.Identity)), results, mask);

    private static int Overlap(in Volume volume, Span<Collider?> results, LayerMask mask)
    {
        int count = 0;
        foreach (Collider collider in PhysicsWorld.Current.Colliders)
        {
            if (count < results.Length && mask.Contains(collider.Owner.Layer) && collider.Locate().Overlaps(volume))
            {
                results[count++] = collider;
            }
        }

        return count;
    }
}
