/*
 * Draws an overlay's batches in their list order from one buffer, refilled at each call. Depth
 * testing is off, so that order alone decides what covers what.
 */
using Engine.Rendering;
using Silk.NET.OpenGL;

namespace Desktop.Graphics;

/// <summary>Draws the flat layer of screens over the finished scene.</summary>
internal sealed class OverlayPass(GL gl, GpuAssets assets)
{
    private readonly ShaderProgram _program = new(gl, "overlay");
    private readonly GeometryBuffer _buffer = assets.NewBuffer();
    private readonly Texture _white = Texture.Stripes(Color.White);

    public void Draw(Overlay overlay, int width, int height)
    {
        _program.Use();
        _program.Set("screenSize", new Vector2(width, height));
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        _buffer.Fill(overlay.Stream);
        foreach (OverlayBatch batch in overlay.Batches)
        {
            // Without a texture of its own, a batch would otherwise be drawn with the one the last
            // batch left bound.
            assets.Bind(batch.Texture ?? _white);
            _buffer.Draw(batch.FirstIndex, batch.IndexCount);
        }
    }
}
