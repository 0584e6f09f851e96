using Silk.NET.OpenGL;

namespace Desktop.Graphics;

/// <summary>
/// Hands triangles to the driver in helpings. A software rasteriser sorts triangles on the calling thread and fills them on
/// others, but starts filling only when flushed; flushing along the way lets the two overlap.
/// </summary>
internal sealed class TriangleFeed(GL gl, Rasteriser rasteriser)
{
    private const int IndicesPerFlush = 3 * 24_000;

    private int _unflushed;

    /// <summary>Draws from the bound vertex array.</summary>
    public unsafe void Draw(int firstIndex, int count)
    {
        while (count > 0)
        {
            int helping = Math.Min(count, IndicesPerFlush - _unflushed);
            gl.DrawElements(PrimitiveType.Triangles, (uint)helping, GLEnum.UnsignedInt, (void*)(firstIndex * sizeof(int)));
            firstIndex += helping;
            count -= helping;
            _unflushed = (_unflushed + helping) % IndicesPerFlush;
            if (_unflushed == 0 && rasteriser == Rasteriser.Software)
            {
                gl.Flush();
            }
        }
    }
}
