namespace Content.Art;

/// <summary>The solids that models are put together from. Edges are bevelled, since nothing in this world is sharp.</summary>
public static class Shapes
{
    private static readonly Vector2[] Quadrants = Outlines.Of((1, 1), (-1, 1), (-1, -1), (1, -1));

    /// <summary>A box round the origin: 44 triangles at one step of rounding, 92 at two, 12 without a bevel.</summary>
    public static Model Box(float width, float height, float depth, Color color, float bevel = 0.08f, int steps = 1)
    {
        Vector3 half = new Vector3(width, height, depth) / 2f;
        bevel = MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        if (bevel <= 0f)
        {
            return Prism(Outlines.Rectangle(width, height), depth, color, bevel: 0f);
        }

        // A sphere pulled apart at its three equators.
        Vector3 core = half - new Vector3(bevel);
        int span = steps + 1;
        var geometry = new Geometry();
        geometry.Rings(2 * span, 4 * span, (ring, i) =>
        {
            Vector2 lift = Outlines.Polar(90f * (ring / span - 1 + (float)(ring % span) / steps));
            Vector2 turn = Outlines.Polar(90f * (i / span + (float)(i % span) / steps)) * lift.X;
            Vector3 normal = new(turn.X, lift.Y, turn.Y);
            Vector3 corner = new(Quadrants[i / span].X, ring < span ? -1f : 1f, Quadrants[i / span].Y);
            return new ModelVertex(core * corner + normal * bevel, normal, color);
        });
        foreach (int cap in (int[])[0, geometry.Vertices.Count - 4 * span])
        {
            geometry.Quad(cap, cap + span, cap + 2 * span, cap + 3 * span);
        }

        return new Model(geometry);
    }

    /// <summary>A <see cref="Box"/> standing on y = 0.</summary>
    public static Model Block(float width, float height, float depth, Color color, float bevel = 0.08f, int steps = 1) =>
        Box(width, height, depth, color, bevel, steps).At(0f, height / 2f, 0f);

    /// <summary>Round the origin; about as many triangles as the square of its sides.</summary>
    public static Model Ball(float radius, Color color, int sides = 14) =>
        Revolve([.. Outlines.Arc(1f, -90f, 90f, Math.Max(sides / 2, 2)).Select(n => (n * radius, n))], color, sides, 360f);

    /// <summary>The upper half of a ball, on y = 0 and open below.</summary>
    public static Model Dome(float radius, Color color, int sides = 16) =>
        Revolve([.. Outlines.Arc(1f, 0f, 90f, Math.Max(sides / 4, 2)).Select(n => (n * radius, n))], color, sides, 360f);

    /// <summary>Standing on y = 0.</summary>
    public static Model Cylinder(float radius, float height, Color color, float bevel = 0.06f, int sides = 16) =>
        Cone(radius, radius, height, color, bevel, sides);

    /// <summary>Standing on y = 0; a top radius of 0 makes a point.</summary>
    public static Model Cone(float bottomRadius, float topRadius, float height, Color color, float bevel = 0.06f, int sides = 16)
    {
        Vector2[] profile = [.. Outlines.Of((0, 0), (bottomRadius, 0), (topRadius, height), (0, height)).Distinct()];
        return Lathe(bevel > 0f ? profile.Rounded(bevel, steps: 1, closed: false) : profile, color, sides);
    }

    /// <summary>A ring lying in the plane y = 0, or part of one from +x toward +z.</summary>
    public static Model Torus(
        float radius, float thickness, Color color, int sides = 20, int tubeSides = 8, float degrees = 360f) =>
        Revolve(
            [.. Outlines.Arc(1f, 0f, 360f, tubeSides).Select(n => (new Vector2(radius, 0f) + n * thickness, n))],
            color, sides, degrees);

    /// <summary>A profile of (radius, height) points, from the bottom up, swept round the y axis.</summary>
    public static Model Lathe(Vector2[] profile, Color color, int sides = 16, float degrees = 360f) =>
        Revolve([.. Contour.Normals(profile, closed: false).Select(entry => (entry.Point, entry.Normal))], color, sides, degrees);

    /// <summary>A <see cref="Lathe"/> in stripes of two colours, like a beach ball, with so many sides to a stripe.</summary>
    public static Model Gores(Vector2[] profile, Color one, Color other, int pairs = 6, int sides = 2)
    {
        float degrees = 180f / pairs;
        Model pair = [Lathe(profile, one, sides, degrees), Lathe(profile, other, sides, degrees).Turned(0f, degrees, 0f)];
        return pair.Ring(pairs);
    }

    /// <summary>A bare upright tube, the cheapest round thing there is.</summary>
    public static Model Pole(float radius, float height, Color color, int sides = 6) =>
        Lathe(Outlines.Of((radius, 0), (radius, height)), color, sides);

    /// <summary>An open-ended bar of eight triangles between two points.</summary>
    public static Model Strut(Vector3 from, Vector3 to, float radius, Color color) =>
        Pole(radius, Vector3.Distance(from, to), color, 4).Turned(Quaternion.FromTo(Vector3.Up, to - from)).At(from);

    /// <summary>A round-ended bar between two points.</summary>
    public static Model Rod(Vector3 from, Vector3 to, float radius, Color color, int sides = 8) =>
        Tube([from, to], _ => radius, color, sides);

    /// <summary>A round-ended hose through points, with its radius given along it from 0 to 1.</summary>
    public static Model Tube(IReadOnlyList<Vector3> path, Func<float, float> radius, Color color, int sides = 8)
    {
        const int CapRings = 2;
        int last = path.Count - 1;
        var frames = new Quaternion[path.Count];
        Quaternion frame = Quaternion.Identity;
        for (int i = 0; i <= last; i++)
        {
            // Turning each frame from the last keeps the hose from twisting.
            Vector3 heading = path[Math.Min(i + 1, last)] - path[Math.Max(i - 1, 0)];
            frames[i] = frame = Quaternion.FromTo(frame * Vector3.Forward, heading) * frame;
        }

        var geometry = new Geometry();
        geometry.Rings(path.Count + 2 * CapRings, sides, (ring, side) =>
        {
            int point = Math.Clamp(ring - CapRings, 0, last);
            Vector2 tip = Outlines.Polar(90f * (ring - CapRings - point) / CapRings);
            Vector3 normal = frames[point] * new Vector3(Outlines.Polar(360f * side / sides, tip.X), tip.Y);
            return new ModelVertex(path[point] + normal * radius((float)point / last), normal, color);
        });
        return new Model(geometry);
    }

    /// <summary>
    /// Points along the curve that leaves one point toward a second and ends at a third, for a <see cref="Tube"/>.
    /// </summary>
    public static Vector3[] Bend(Vector3 from, Vector3 toward, Vector3 to, int steps = 6) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => (float)i / steps)
            .Select(t => Vector3.Lerp(Vector3.Lerp(from, toward, t), Vector3.Lerp(toward, to, t), t))];

    /// <summary>A figure in the xy plane given a depth along z, half to each side.</summary>
    public static Model Prism(Vector2[] outline, float depth, Color color, float bevel = 0.04f)
    {
        List<(Vector2 Point, Vector2 Normal, Vector2 Mitre)> edge = Contour.Normals(Contour.Anticlockwise(outline), closed: true);
        float half = depth / 2f;
        bevel = MathF.Min(bevel, half);
        (float Z, float Facing)[] rings =
            bevel > 0f ? [(-half, -1), (bevel - half, 0), (half - bevel, 0), (half, 1)] : [(-half, 0), (half, 0)];
        var geometry = new Geometry();
        geometry.Rings(rings.Length, edge.Count, (ring, i) => rings[ring].Facing == 0f
            ? new ModelVertex(new Vector3(edge[i].Point, rings[ring].Z), new Vector3(edge[i].Normal, 0f), color)
            : new ModelVertex(
                new Vector3(edge[i].Point - edge[i].Mitre * bevel, rings[ring].Z), Vector3.Forward * rings[ring].Facing, color));
        Vector2[] face = [.. edge.Select(entry => entry.Point - entry.Mitre * bevel).Distinct()];
        Contour.Cover(geometry, face, half, 1f, color);
        Contour.Cover(geometry, face, -half, -1f, color);
        return new Model(geometry);
    }

    /// <summary>A figure without thickness that faces +z: the cheapest way to put a window or a sign on a wall.</summary>
    public static Model Plate(Vector2[] outline, Color color)
    {
        var geometry = new Geometry();
        Contour.Cover(geometry, Contour.Anticlockwise(outline), 0f, 1f, color);
        return new Model(geometry);
    }

    /// <summary>A <see cref="Plate"/> laid on the floor, with its top toward -z.</summary>
    public static Model Decal(Vector2[] outline, Color color) => Plate(outline, color).Turned(-90f, 0f, 0f);

    /// <summary>A rectangle round the origin that faces up; with more cells it can be painted or deformed.</summary>
    public static Model Sheet(float width, float depth, Color color, int cellsAcross = 1, int cellsAlong = 1)
    {
        var geometry = new Geometry();
        geometry.Rings(cellsAlong + 1, cellsAcross + 1, closed: false, vertex: (row, i) => new ModelVertex(
            new Vector3(width * ((float)i / cellsAcross - 0.5f), 0f, depth * ((float)row / cellsAlong - 0.5f)),
            Vector3.Up, color));
        return new Model(geometry);
    }

    private static Model Revolve((Vector2 Point, Vector2 Normal)[] profile, Color color, int sides, float degrees)
    {
        bool whole = degrees >= 360f;
        var geometry = new Geometry();
        geometry.Rings(profile.Length, whole ? sides : sides + 1, closed: whole, vertex: (ring, side) =>
        {
            Vector2 turn = Outlines.Polar(degrees * side / sides);
            (Vector2 point, Vector2 normal) = profile[ring];
            return new ModelVertex(
                new Vector3(turn.X * point.X, point.Y, turn.Y * point.X),
                new Vector3(turn.X * normal.X, normal.Y, turn.Y * normal.X),
                color);
        });
        return new Model(geometry);
    }
}
