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

    private readonly GeometryBuffer _buffer;
    private readonly Bounds[] _runs;

    public GpuMesh(Mesh mesh, GeometryBuffer buffer)
    {
        var vertices = new Vertex[mesh.Positions.Length];
        for (int i = 0; i < vertices.Length; i++)
        {
            vertices[i] = mesh.VertexAt(i);
        }

        _buffer = buffer;
        _buffer.Fill(vertices, mesh.Indices, BufferUsageARB.StaticDraw);
        _runs = new Bounds[(mesh.Indices.Length + RunLength - 1) / RunLength];
        for (int i = 0; i < mesh.Indices.Length; i++)
        {
            Vector3 corner = mesh.Positions[mesh.Indices[i]];
            _runs[i / RunLength] = i % RunLength == 0 ? new Bounds(corner, corner) : _runs[i / RunLength].Including(corner);
        }
    }

    /// <param name="view">What is seen, in the mesh's own space.</param>
    public void Draw(int firstIndex, int count, in Frustum view)
    {
        int end = firstIndex + count;
        int start = firstIndex;
        for (int run = firstIndex / RunLength; run * RunLength < end; run++)
        {
            if (!view.Touches(_runs[run]))
            {
                _buffer.Draw(start, run * RunLength - start);
                start = (run + 1) * RunLength;
            }
        }

        _buffer.Draw(start, end - start);
    }

    public void Dispose() => _buffer.Dispose();
}
