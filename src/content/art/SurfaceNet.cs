namespace Content.Art;

/// <summary>
/// Meshes a distance field: a vertex in each grid cell that the surface passes, a quad across each edge that it cuts.
/// </summary>
internal sealed class SurfaceNet
{
    private readonly Geometry _geometry = new();
    private readonly Dictionary<int, int> _vertexOfCell = [];
    private readonly Func<Vector3, ModelVertex> _finish;
    private readonly float[] _samples;
    private readonly int[] _strides;
    private readonly Vector3 _origin;
    private readonly float _cell;

    private SurfaceNet(Bounds bounds, float cell, Func<Vector3, ModelVertex> finish)
    {
        // Centred on the bounds, so that a symmetrical body gets a symmetrical mesh.
        Vector3 half = Vector3.Truncate(bounds.Extents / cell) + new Vector3(3f);
        Vector3 counts = half * 2f + Vector3.One;
        (_origin, _cell, _finish) = (bounds.Center - half * cell, cell, finish);
        _strides = [1, (int)counts.X, (int)(counts.X * counts.Y)];
        _samples = new float[_strides[2] * (int)counts.Z];
    }

    /// <param name="finish">Makes the vertex for a point that lies roughly on the surface.</param>
    public static Geometry Build(Func<Vector3, float> distance, Bounds bounds, float cell, Func<Vector3, ModelVertex> finish)
    {
        var net = new SurfaceNet(bounds, cell, finish);
        net.Sample(distance);
        net.Connect();
        return net._geometry;
    }

    private Vector3 PositionOf(int index) =>
        _origin + new Vector3(index % _strides[1], index % _strides[2] / _strides[1], index / _strides[2]) * _cell;

    private void Sample(Func<Vector3, float> distance)
    {
        for (int index = 0; index < _samples.Length;)
        {
            // Far from the surface only the sign matters, and a distance says how far along the row it holds.
            float value = distance(PositionOf(index));
            int leftInRow = _strides[1] - index % _strides[1];
            int run = Math.Clamp((int)(MathF.Abs(value) * 0.7f / _cell) - 1, 1, leftInRow);
            _samples.AsSpan(index, run).Fill(value);
            index += run;
        }
    }

    private void Connect()
    {
        for (int axis = 0; axis < 3; axis++)
        {
            (int along, int u, int v) = (_strides[axis], _strides[(axis + 1) % 3], _strides[(axis + 2) % 3]);
            for (int index = u + v; index + along < _samples.Length; index++)
            {
                bool inside = _samples[index] < 0f;
                if (inside != _samples[index + along] < 0f)
                {
                    (int a, int b, int c, int d) =
                        (VertexIn(index - u - v), VertexIn(index - v), VertexIn(index), VertexIn(index - u));
                    AddQuad(a, inside ? b : d, c, inside ? d : b);
                }
            }
        }
    }

    // Split along the shorter diagonal, which follows a curved surface better.
    private void AddQuad(int a, int b, int c, int d) =>
        _geometry.Indices.AddRange(Span(a, c) <= Span(b, d) ? [a, b, c, a, c, d] : [a, b, d, b, c, d]);

    private float Span(int a, int b) => Vector3.DistanceSquared(_geometry.Vertices[a].Position, _geometry.Vertices[b].Position);

    private int VertexIn(int cell)
    {
        if (_vertexOfCell.TryGetValue(cell, out int vertex))
        {
            return vertex;
        }

        Vector3 sum = Vector3.Zero;
        int crossings = 0;
        for (int edge = 0; edge < 12; edge++)
        {
            int axis = edge / 4;
            int from = cell + (edge & 1) * _strides[(axis + 1) % 3] + (edge >> 1 & 1) * _strides[(axis + 2) % 3];
            int to = from + _strides[axis];
            if (_samples[from] < 0f != _samples[to] < 0f)
            {
                sum += Vector3.Lerp(PositionOf(from), PositionOf(to), _samples[from] / (_samples[from] - _samples[to]));
                crossings++;
            }
        }

        return _vertexOfCell[cell] = _geometry.Add(_finish(sum / crossings));
    }
}
