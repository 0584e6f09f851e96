/*
 * Owns a vertex array with its vertex and index buffers, which Fill loads and Draw hands on to the
 * TriangleFeed. The constructor records the attribute layout and the index buffer in the vertex
 * array, so binding that array later brings both back. A ranged Draw reads whatever indices were
 * stored last, whether by Fill or by the Draw that takes its own.
 */
using Engine.Rendering;
using Silk.NET.OpenGL;

namespace Desktop.Graphics;

/// <summary>Vertices and indices on the graphics card.</summary>
internal sealed unsafe class GeometryBuffer : IDisposable
{
    private readonly GL _gl;
    private readonly TriangleFeed _feed;
    private readonly uint _layout;
    private readonly uint _vertices;
    private readonly uint _indices;

    public GeometryBuffer(GL gl, TriangleFeed feed)
    {
        (_gl, _feed) = (gl, feed);
        (_layout, _vertices, _indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(_layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        // Vertex must hold its floats in this order, as each offset is the sum of the sizes before
        // it: 0, 12, 24 and 40 bytes.
        ReadOnlySpan<int> floatsPerAttribute = [3, 3, 4, 2];
        int offset = 0;
        for (int i = 0; i < floatsPerAttribute.Length; i++)
        {
            gl.EnableVertexAttribArray((uint)i);
            gl.VertexAttribPointer((uint)i, floatsPerAttribute[i], GLEnum.Float, false, (uint)sizeof(Vertex), (void*)offset);
            offset += floatsPerAttribute[i] * sizeof(float);
        }
    }

    public void Fill(GeometryStream stream) => Fill(stream.Vertices, stream.Indices, BufferUsageARB.StreamDraw);

    public void Fill(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, BufferUsageARB usage)
    {
        _gl.BindVertexArray(_layout);
        // A vertex array remembers its element buffer but not the array buffer binding, so only
        // the vertices are bound anew.
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
    }

    public void Draw(int firstIndex, int count)
    {
        if (count > 0)
        {
            _gl.BindVertexArray(_layout);
            _feed.Draw(firstIndex, count);
        }
    }

    /// <summary>Draws a choice of triangles, which takes the place of the buffer's own indices.</summary>
    public void Draw(ReadOnlySpan<int> indices)
    {
        if (!indices.IsEmpty)
        {
            _gl.BindVertexArray(_layout);
            // This replaces the contents of _indices, so Fill must run again before a ranged Draw
            // can use the earlier ones.
            _gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StreamDraw);
            _feed.Draw(0, indices.Length);
        }
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_layout);
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_indices);
    }
}
