namespace Engine.Rendering;

/// <summary>Triangles made afresh for one frame: skins, lines, particles, text and the overlay.</summary>
public sealed class GeometryStream
{
    private readonly GrowingBuffer<Vertex> _vertices = new();
    private readonly GrowingBuffer<int> _indices = new();

    public ReadOnlySpan<Vertex> Vertices => _vertices.Items;

    public ReadOnlySpan<int> Indices => _indices.Items;

    /// <summary>A quad that reaches <paramref name="right"/> and <paramref name="up"/> from its centre both ways.</summary>
    public void AddQuad(Vector3 center, Vector3 right, Vector3 up, Color color, Rect? uv = null)
    {
        Vector2 min = uv?.Min ?? Vector2.Zero;
        Vector2 max = uv?.Max ?? Vector2.One;
        Vector3 normal = Vector3.Cross(up, right);
        int first = _vertices.Count;
        Span<Vertex> corners = _vertices.Append(4);
        corners[0] = new Vertex(center - right - up, normal, color, min);
        corners[1] = new Vertex(center - right + up, normal, color, new Vector2(min.X, max.Y));
        corners[2] = new Vertex(center + right + up, normal, color, max);
        corners[3] = new Vertex(center + right - up, normal, color, new Vector2(max.X, min.Y));
        JoinQuad(first, first + 1, first + 2, first + 3);
    }

    /// <summary>A copy of a small mesh, placed and tinted.</summary>
    public void AddMesh(Mesh mesh, in Matrix4x4 placement, Color tint)
    {
        Span<Vertex> vertices = AddCopy(mesh);
        foreach (ref Vertex vertex in vertices)
        {
            vertex.Position = Vector3.Transform(vertex.Position, placement);
            vertex.Normal = Vector3.TransformNormal(vertex.Normal, placement);
            vertex.Color *= tint;
        }
    }

    /// <summary>Copies a mesh as it is at rest and hands back the vertices to be moved.</summary>
    internal Span<Vertex> AddCopy(Mesh mesh)
    {
        int first = _vertices.Count;
        int[] source = mesh.Indices;
        Span<int> indices = _indices.Append(source.Length);
        for (int i = 0; i < source.Length; i++)
        {
            indices[i] = first + source[i];
        }

        Span<Vertex> vertices = _vertices.Append(mesh.Positions.Length);
        for (int i = 0; i < vertices.Length; i++)
        {
            vertices[i] = mesh.VertexAt(i);
        }

        return vertices;
    }

    /// <returns>The index of the new vertex.</returns>
    internal int AddVertex(in Vertex vertex)
    {
        _vertices.Add(vertex);
        return _vertices.Count - 1;
    }

    internal void JoinTriangle(int a, int b, int c)
    {
        Span<int> indices = _indices.Append(3);
        indices[0] = a;
        indices[1] = b;
        indices[2] = c;
    }

    internal void JoinQuad(int a, int b, int c, int d)
    {
        JoinTriangle(a, b, c);
        JoinTriangle(a, c, d);
    }

    internal void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
    }
}
