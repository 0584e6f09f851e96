namespace Engine.Physics;

/// <summary>The convex hull of a set of points, such as a mesh's vertices.</summary>
public sealed class HullCollider : Collider
{
    public IReadOnlyList<Vector3> Points { get; set => Reshape(ref field, [.. value.Distinct()]); } = [];

    private protected override Convex Build(Vector3 scale, out Vector3 offset)
    {
        // Collision detection needs the origin inside the solid, which the mean of the points always is.
        offset = Vector3.Zero;
        for (int i = 0; i < Points.Count; i++)
        {
            offset += Points[i] / Points.Count;
        }

        Vector3[] points = new Vector3[Points.Count];
        Vector3 halfSize = Vector3.Zero;
        for (int i = 0; i < points.Length; i++)
        {
            points[i] = (Points[i] - offset) * scale;
            halfSize = Vector3.Max(halfSize, Vector3.Abs(points[i]));
        }

        return new Convex(halfSize, Vector3.Zero, 0, points);
    }
}
