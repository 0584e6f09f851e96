using Engine.Rendering;
using Silk.NET.OpenGL;

namespace Desktop.Graphics;

/// <summary>
/// A mesh on the graphics card, in short runs of triangles with a box around each, so that only the part of a whole street
/// that is in view is drawn. Meshes are built shape by shape, so neighbours in the index list are neighbours in space.
/// </summary>
internal sealed class GpuMesh : IDisposable
{
    private const int RunLength = 3 * 128;

    private readonly Bounds[] _runs;

    public GpuMesh(Mesh mesh, GeometryBuffer buffer)
    {
        var vertices = new Vertex[mesh.Positions.Length];
        for (int i = 0; i < vertices.Length; i++)
        {
            vertices[i] = mesh.VertexAt(i);
        }

        Buffer = buffer;
        Buffer.Fill(vertices, mesh.Indices, BufferUsageARB.StaticDraw);
        _runs = new Bounds[(mesh.Indices.Length + RunLength - 1) / RunLength];
        for (int i = 0; i < mesh.Indices.Length; i++)
        {
            Vector3 corner = mesh.Positions[mesh.Indices[i]];
            _runs[i / RunLength] = i % RunLength == 0 ? new Bounds(corner, corner) : _runs[i / RunLength].Including(corner);
        }
    }

    public GeometryBuffer Buffer { get; }

    /// <summary>Adds the stretches of a range of indices that may be in view.</summary>
    /// <param name="view">What is seen, in the mesh's own space.</param>
    public void FindInView(Range indices, in Frustum view, List<Range> stretches)
    {
        (int start, int end) = (indices.Start.Value, indices.End.Value);
        for (int run = start / RunLength; run * RunLength < end; run++)
        {
            if (!view.Touches(_runs[run]))
            {
                AddUpTo(run * RunLength);
                start = (run + 1) * RunLength;
            }
        }

        AddUpTo(end);

        void AddUpTo(int stop)
        {
            if (stop > start)
            {
                stretches.Add(start..stop);
            }
        }
    }

    public void Dispose() => Buffer.Dispose();
}
