/*
 * Pairs a solid with a pose and answers ray, overlap and sweep queries through the collision
 * library's narrow phase. The extents and emptiness are worked out once, at construction, so that
 * rays and overlaps can be turned down cheaply first.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>A convex solid at its place in the world.</summary>
internal readonly struct Volume(Convex solid, Pose pose)
{
    public readonly Convex Solid = solid;
    public readonly Pose Pose = pose;
    public readonly Vector3 Extents = solid.Extents(pose.Rotation);
    /// <summary>
    /// A non-finite position or size counts as empty too, which keeps it out of the ray and overlap
    /// tests.
    /// </summary>
    public readonly bool IsEmpty = solid.IsEmpty || !pose.IsFinite || !float.IsFinite(solid.HalfSize.Length() + solid.Radius);

    public bool CastRay(Ray ray, out float distance, out Vector3 normal)
    {
        (distance, normal) = (0, default);
        JBoundingBox box = new(Pose.Position - Extents, Pose.Position + Extents);
        if (IsEmpty || !box.RayIntersect(ray.Origin, ray.Direction))
        {
            return false;
        }

        bool hit = NarrowPhase.RayCast(
            Solid, Pose.Rotation, Pose.Position, ray.Origin, ray.Direction, out distance, out JVector outward);
        normal = outward;
        // A hit at distance zero is refused, so a ray starting inside the solid finds nothing.
        return hit && distance > 0;
    }

    /// <summary>
    /// Extents of 1 and 0.5 with centres 1.6 apart on one axis fail here, before the costlier exact
    /// test.
    /// </summary>
    public bool Overlaps(in Volume other) =>
        !IsEmpty && !other.IsEmpty
        && Vector3.LessThanOrEqualAll(Vector3.Abs(Pose.Position - other.Pose.Position), Extents + other.Extents)
        && NarrowPhase.Overlap(Solid, other.Solid, Pose.Rotation, other.Pose.Rotation, Pose.Position, other.Pose.Position);

    /// <summary>Whether it ran into the other on the way here, having come by <paramref name="travel"/> relative to it.</summary>
    public bool Crossed(in Volume other, Vector3 travel) =>
        NarrowPhase.Sweep(
            Solid, other.Solid, Pose.Rotation, other.Pose.Rotation, Pose.Position - travel, other.Pose.Position,
            travel, JVector.Zero, out _, out _, out _, out float fraction)
        && fraction is > 0 and <= 1;
}
