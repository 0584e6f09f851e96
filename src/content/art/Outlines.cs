/*
 * Builds flat figures as arrays of points in order round their edge. Circle and Arch are made from
 * Arc, which places its points through Polar, and Rounded turns a finished figure into a new
 * array. The closed figures run anticlockwise, as Contour.Cover needs, and the edge from last
 * point to first is implied.
 */
namespace Content.Art;

/// <summary>Flat figures for <see cref="Shapes.Prism"/>, <see cref="Shapes.Plate"/> and <see cref="Shapes.Lathe"/>.</summary>
public static class Outlines
{
    public static Vector2[] Of(params (float X, float Y)[] points) => [.. points.Select(point => new Vector2(point.X, point.Y))];

    /// <summary>The point at an angle anticlockwise from +x.</summary>
    public static Vector2 Polar(float degrees, float radius = 1f) =>
        new Vector2(MathF.Cos(degrees * Maths.DegreesToRadians), MathF.Sin(degrees * Maths.DegreesToRadians)) * radius;

    /// <summary>Both ends included.</summary>
    public static Vector2[] Arc(float radius, float fromDegrees, float toDegrees, int steps, Vector2 center = default) =>
        [.. Enumerable.Range(0, steps + 1)
            .Select(i => center + Polar(fromDegrees + (toDegrees - fromDegrees) * i / steps, radius))];

    /// <summary>
    /// The point at 360 degrees falls on the first, so it is dropped: 16 sides make 17 points and
    /// keep 16.
    /// </summary>
    public static Vector2[] Circle(float radius, int sides = 16) => Arc(radius, 0f, 360f, sides)[..^1];

    public static Vector2[] Rectangle(float width, float height) =>
        Of((-width / 2, -height / 2), (width / 2, -height / 2), (width / 2, height / 2), (-width / 2, height / 2));

    /// <summary>A round-topped doorway standing on y = 0.</summary>
    public static Vector2[] Arch(float width, float height, int steps = 8) =>
        [new(-width / 2, 0f), new(width / 2, 0f), .. Arc(width / 2, 0f, 180f, steps, new Vector2(0f, height - width / 2))];

    /// <summary>
    /// Starts at a tip straight up and alternates the radii: 5 points give 10 corners, 36 degrees
    /// apart.
    /// </summary>
    public static Vector2[] Star(float outer, float inner, int points = 5) =>
        [.. Enumerable.Range(0, points * 2).Select(i => Polar(90f + 180f * i / points, i % 2 == 0 ? outer : inner))];

    /// <summary>The figure with its corners rounded off. An open one keeps its two ends.</summary>
    public static Vector2[] Rounded(this Vector2[] points, float radius, int steps = 2, bool closed = true)
    {
        List<Vector2> rounded = [];
        for (int i = 0; i < points.Length; i++)
        {
            Vector2 corner = points[i];
            if (!closed && (i == 0 || i == points.Length - 1))
            {
                rounded.Add(corner);
                continue;
            }

            Vector2 from = Toward(corner, points[(i + points.Length - 1) % points.Length]);
            Vector2 to = Toward(corner, points[(i + 1) % points.Length]);
            // Bends from one cut to the other, drawn toward the corner. With 2 steps the middle
            // point is half corner and a quarter of each cut. Steps must be at least 1, or t is
            // zero divided by zero.
            for (int step = 0; step <= steps; step++)
            {
                float t = (float)step / steps;
                rounded.Add(Vector2.Lerp(Vector2.Lerp(from, corner, t), Vector2.Lerp(corner, to, t), t));
            }
        }

        return [.. rounded];

        // Stops at 49% of the edge, so that the cuts from its two ends cannot cross: an edge 1
        // long keeps at least 0.02 straight.
        Vector2 Toward(Vector2 corner, Vector2 neighbour) =>
            corner + (neighbour - corner).Normalized * MathF.Min(radius, Vector2.Distance(corner, neighbour) * 0.49f);
    }
}
