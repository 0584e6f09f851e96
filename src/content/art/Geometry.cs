namespace Content.Art;

/// <summary>Vertices and triangles while a shape is being made.</summary>
public sealed class Geometry
{
    public List<ModelVertex> Vertices { get; } = [];

    public List<int> Indices { get; } = [];

    public int Add(ModelVertex vertex)
    {
        Vertices.Add(vertex);
        return Vertices.Count - 1;
    }

    public int Add(Vector3 position, Vector3 normal, Color color) => Add(new ModelVertex(position, normal, color));

    /// <summary>Adds a triangle facing the way its vertices' normals do, in whichever order they are given.</summary>
    public void Triangle(int a, int b, int c)
    {
        (ModelVertex first, ModelVertex second, ModelVertex third) = (Vertices[a], Vertices[b], Vertices[c]);
        Vector3 facing = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
        if (facing.LengthSquared() > 1e-14f)
        {
            bool agrees = Vector3.Dot(facing, first.Normal + second.Normal + third.Normal) >= 0f;
            Indices.AddRange([a, agrees ? b : c, agrees ? c : b]);
        }
    }

    /// <summary>Four vertices in order round their edge.</summary>
    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>Adds rings of vertices and skins each to the next. Answers the index of the first vertex.</summary>
    public int Rings(int rings, int around, Func<int, int, ModelVertex> vertex, bool closed = true)
    {
        int first = Vertices.Count;
        for (int i = 0; i < rings * around; i++)
        {
            Add(vertex(i / around, i % around));
        }

        for (int ring = first; ring < first + (rings - 1) * around; ring += around)
        {
            for (int i = 0; i < (closed ? around : around - 1); i++)
            {
                int next = (i + 1) % around;
                Quad(ring + i, ring + next, ring + around + next, ring + around + i);
            }
        }

        return first;
    }
}
