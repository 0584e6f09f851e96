using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>A convex solid about the origin: a box, or a hull of points, swept along a segment and rounded by a radius.</summary>
internal readonly record struct Convex(Vector3 HalfSize, Vector3 HalfSegment, float Radius, Vector3[]? Points = null)
    : ISupportMappable
{
    /// <summary>True once it has been scaled down to nothing.</summary>
    public bool IsEmpty => !((HalfSize + Vector3.Abs(HalfSegment)).Length() + Radius > 0.005f);

    public static Convex Box(Vector3 halfSize) => new(Vector3.Abs(halfSize), Vector3.Zero, 0);

    public static Convex Sphere(float radius) => new(Vector3.Zero, Vector3.Zero, radius);

    /// <summary>Half the size of the axis-aligned box that holds it when it is turned.</summary>
    public Vector3 Extents(Quaternion rotation)
    {
        Vector3 extents = Vector3.Abs(Vector3.Transform(HalfSegment, rotation)) + new Vector3(Radius);
        if (HalfSize == Vector3.Zero)
        {
            return extents;
        }

        Matrix4x4 axes = Matrix4x4.CreateFromQuaternion(rotation);
        return extents + (Vector4.Abs(axes.X) * HalfSize.X + Vector4.Abs(axes.Y) * HalfSize.Y + Vector4.Abs(axes.Z) * HalfSize.Z)
            .AsVector3();
    }

    /// <summary>The point of the solid that lies farthest in a direction.</summary>
    public Vector3 Farthest(Vector3 direction)
    {
        if (Points is not null)
        {
            return FarthestOf(Points, direction);
        }

        Vector3 point = Vector3.CopySign(HalfSize, direction);
        if (Radius > 0)
        {
            point += Vector3.Dot(HalfSegment, direction) < 0 ? -HalfSegment : HalfSegment;
            point += direction * (Radius / MathF.Max(direction.Length(), 1e-20f));
        }

        return point;
    }

    void ISupportMappable.SupportMap(in JVector direction, out JVector result) => result = Farthest(direction);

    void ISupportMappable.GetCenter(out JVector point) => point = JVector.Zero;

    private static Vector3 FarthestOf(Vector3[] points, Vector3 direction)
    {
        Vector3 farthest = default;
        float reach = float.NegativeInfinity;
        foreach (Vector3 point in points)
        {
            float along = Vector3.Dot(point, direction);
            if (along > reach)
            {
                (farthest, reach) = (point, along);
            }
        }

        return farthest;
    }
}
