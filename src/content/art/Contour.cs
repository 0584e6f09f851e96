namespace Content.Art;

/// <summary>The normals and the triangles of a flat figure.</summary>
internal static class Contour
{
    // Corners sharper than about 60 degrees are shaded as creases.
    private const float CreaseCosine = 0.5f;

    public static Vector2[] Anticlockwise(Vector2[] outline) =>
        outline.Select((point, i) => Cross(point, outline[(i + 1) % outline.Length])).Sum() >= 0f
            ? outline
            : [.. Enumerable.Reverse(outline)];

    /// <summary>
    /// Each point with the normal on the right of the way of travel, twice at a crease. Long edges outweigh short ones,
    /// so that a flat face stays flat beside its bevel. The mitre moves a point one unit away from both of its edges.
    /// </summary>
    public static List<(Vector2 Point, Vector2 Normal, Vector2 Mitre)> Normals(Vector2[] points, bool closed)
    {
        List<(Vector2, Vector2, Vector2)> shaded = [];
        for (int i = 0; i < points.Length; i++)
        {
            Vector2 before = closed || i > 0
                ? Side(points[(i + points.Length - 1) % points.Length], points[i])
                : Side(points[0], points[1]);
            Vector2 after = closed || i < points.Length - 1 ? Side(points[i], points[(i + 1) % points.Length]) : before;
            float cosine = Vector2.Dot(before.Normalized, after.Normalized);
            Vector2 mitre = (before.Normalized + after.Normalized) / MathF.Max(1f + cosine, 0.3f);
            if (cosine >= CreaseCosine)
            {
                shaded.Add((points[i], (before + after).Normalized, mitre));
            }
            else
            {
                shaded.Add((points[i], before.Normalized, mitre));
                shaded.Add((points[i], after.Normalized, mitre));
            }
        }

        return shaded;
    }

    /// <summary>Covers an anticlockwise outline, convex or not, by clipping ears off it.</summary>
    public static void Cover(Geometry geometry, Vector2[] outline, float z, float facing, Color color)
    {
        int first = geometry.Vertices.Count;
        Array.ForEach(outline, point => geometry.Add(new Vector3(point, z), Vector3.Forward * facing, color));
        List<int> left = [.. Enumerable.Range(0, outline.Length)];
        while (left.Count >= 3)
        {
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            (int a, int b, int c) = Corner(ear);
            geometry.Triangle(first + a, first + b, first + c);
            left.RemoveAt(ear);
        }

        (int, int, int) Corner(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int i)
        {
            (int before, int tip, int after) = Corner(i);
            (Vector2 a, Vector2 b, Vector2 c) = (outline[before], outline[tip], outline[after]);
            return Cross(b - a, c - b) >= 0f && !left.Select(other => outline[other]).Any(p =>
                p != a && p != b && p != c
                && Cross(b - a, p - a) >= 0f && Cross(c - b, p - b) >= 0f && Cross(a - c, p - c) >= 0f);
        }
    }

    private static Vector2 Side(Vector2 from, Vector2 to) => new(to.Y - from.Y, from.X - to.X);

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
