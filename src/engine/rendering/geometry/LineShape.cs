/*
 * Turns a row of points into ribbon or rope triangles appended to a GeometryStream. The
 * constructor measures the length, which both shapes divide by, so IsDrawable has to be true
 * before AddRibbon or AddRope is called. AddRibbon sets two vertices at each point, turned to the
 * eye. AddRope walks back from the last point in even steps, has AddRing place the vertices of the
 * strands, and joins them to the ring before with JoinRings.
 */
namespace Engine.Rendering;

/// <summary>Makes the triangles of a line of some width through a row of points.</summary>
internal readonly ref struct LineShape
{
    private const int Sides = 7;
    private const int RingsPerTurn = 12;
    private const int MostRings = 200;
    private const float WidthsPerTurn = 7;

    private readonly ReadOnlySpan<Vector3> _points;
    private readonly float _startWidth;
    private readonly float _endWidth;
    private readonly float _length;

    public LineShape(ReadOnlySpan<Vector3> points, float startWidth, float endWidth)
    {
        _points = points;
        (_startWidth, _endWidth) = (startWidth, endWidth);
        for (int i = 1; i < points.Length; i++)
        {
            _length += Vector3.Distance(points[i - 1], points[i]);
        }
    }

    /// <summary>
    /// Fewer than two points give length 0 and fail here, as do NaN and infinite lengths; one end
    /// may still taper to zero width.
    /// </summary>
    public bool IsDrawable => _length > 1e-3f && float.IsFinite(_length) && _startWidth + _endWidth > 0;

    public void AddRibbon(GeometryStream stream, Vector3 eye)
    {
        float travelled = 0;
        for (int i = 0; i < _points.Length; i++)
        {
            Vector3 point = _points[i];
            travelled += Vector3.Distance(point, _points[Math.Max(i - 1, 0)]);
            float along = travelled / _length;
            Vector3 toEye = eye - point;
            // Where the line points straight at the eye the cross product vanishes and UnitY
            // stands in.
            Vector3 side = Unit(Vector3.Cross(TangentAt(i), toEye), Vector3.UnitY) * WidthAt(along) / 2;
            int first = stream.AddVertex(new Vertex(point - side, toEye, Color.White, new Vector2(along, 0)));
            stream.AddVertex(new Vertex(point + side, toEye, Color.White, new Vector2(along, 1)));
            if (i > 0)
            {
                stream.JoinQuad(first - 2, first - 1, first + 1, first);
            }
        }
    }

    /// <summary>The twist is counted from the far end, so that a rope looks paid out as it lengthens, not stretched.</summary>
    public void AddRope(GeometryStream stream, int strands)
    {
        // Widths of 0.2 give 0.2 * 7 / 12, about 0.117, so a length of 1 takes 9 steps and 10
        // rings, the last held at 1. A length of 100 is capped at steps of 0.5, which also
        // lengthens each turn.
        float step = Math.Max((_startWidth + _endWidth) / 2 * WidthsPerTurn / RingsPerTurn, _length / MostRings);
        int rings = (int)MathF.Ceiling(_length / step) + 1;
        int segment = _points.Length - 1;
        float passed = 0;
        Vector3 side = Vector3.Zero;
        for (int ring = 0; ring < rings; ring++)
        {
            float distance = Math.Min(ring * step, _length);
            float span = Vector3.Distance(_points[segment], _points[segment - 1]);
            // Stopping at segment 1 keeps segment - 1 inside the points when rounding carries
            // distance past the summed spans.
            while (segment > 1 && passed + span < distance)
            {
                passed += span;
                segment--;
                span = Vector3.Distance(_points[segment], _points[segment - 1]);
            }

            float t = span > 0 ? (distance - passed) / span : 0;
            Vector3 center = Vector3.Lerp(_points[segment], _points[segment - 1], t);
            Vector3 tangent = Unit(Vector3.Lerp(TangentAt(segment), TangentAt(segment - 1), t), Vector3.UnitZ);

            // Carrying the side over from the last ring keeps the rope from flipping where it points straight up.
            side = Unit(side - tangent * Vector3.Dot(side, tangent), Unit(Vector3.Cross(Vector3.UnitY, tangent), Vector3.UnitX));
            // Read before AddRing appends, as JoinRings counts back one whole ring from here.
            int first = stream.Vertices.Length;
            AddRing(stream, strands, center, side, Vector3.Cross(tangent, side), 1 - distance / _length, distance / step);
            if (ring > 0)
            {
                JoinRings(stream, strands, first - strands * Sides, first);
            }
        }
    }

    private static void JoinRings(GeometryStream stream, int strands, int previous, int current)
    {
        for (int i = 0; i < strands * Sides; i++)
        {
            // Wraps within a strand: with 7 sides, corner 6 joins 0 and corner 13 joins 7.
            int next = (i + 1) % Sides == 0 ? i + 1 - Sides : i + 1;
            stream.JoinQuad(previous + i, current + i, current + next, previous + next);
        }
    }

    private static Vector3 Unit(Vector3 vector, Vector3 otherwise) =>
        vector.LengthSquared() > 1e-10f ? Vector3.Normalize(vector) : otherwise;

    private void AddRing(GeometryStream stream, int strands, Vector3 center, Vector3 side, Vector3 up, float along, float ring)
    {
        float radius = WidthAt(along) / 2;
        // Strand centres sit 0.38 of the radius out and each strand's own radius is the other
        // 0.62, so together they just reach the line's width: 0.038 + 0.062 for a width of 0.2.
        float offset = strands > 1 ? radius * 0.38f : 0;
        for (int strand = 0; strand < strands; strand++)
        {
            float twist = MathF.Tau * ((strands > 1 ? ring / RingsPerTurn : 0) + (float)strand / strands);
            Vector3 core = center + (side * MathF.Cos(twist) + up * MathF.Sin(twist)) * offset;
            for (int corner = 0; corner < Sides; corner++)
            {
                float around = MathF.Tau * corner / Sides;
                (float sin, float cos) = MathF.SinCos(around);
                Vector3 normal = side * cos + up * sin;

                // The side of a strand that lies against the others is in their shade.
                float occlusion = strands > 1 ? 0.75f + 0.25f * MathF.Cos(around - twist) : 1;
                var uv = new Vector2(along, (strand + 0.5f) / strands);
                stream.AddVertex(new Vertex(core + normal * (radius - offset), normal, new Color(1, 1, 1, occlusion), uv));
            }
        }
    }

    /// <summary>
    /// The end points use their one neighbour. The fallback is not of unit length, so callers
    /// normalise what they derive from it.
    /// </summary>
    private Vector3 TangentAt(int index) =>
        Unit(_points[Math.Min(index + 1, _points.Length - 1)] - _points[Math.Max(index - 1, 0)], _points[^1] - _points[0]);

    private float WidthAt(float along) => float.Lerp(_startWidth, _endWidth, along);
}
