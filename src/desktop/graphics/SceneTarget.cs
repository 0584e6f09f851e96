using Silk.NET.OpenGL;

namespace Desktop.Graphics;

/// <summary>
/// The picture that the scene is drawn into, larger than the window, so that shrinking it smooths the edges. A software
/// rasteriser pays no more for this than for multisampling, and it can be turned down by degrees.
/// </summary>
internal sealed class SceneTarget(GL gl)
{
    private const float MostPixels = 3840 * 2160;

    private readonly uint _target = gl.GenFramebuffer();
    private readonly uint _color = gl.GenRenderbuffer();
    private readonly uint _depth = gl.GenRenderbuffer();
    private readonly int _longestSide = gl.GetInteger(GetPName.MaxRenderbufferSize);
    private (int Width, int Height) _size;

    /// <summary>Each pixel of the window is the mean of exactly four of the picture.</summary>
    public bool IsDoubled { get; private set; }

    public Vector2 Size => new(_size.Width, _size.Height);

    /// <summary>Sizes the picture for a window of some size.</summary>
    public void Fit(int width, int height, float scale)
    {
        scale = Math.Min(scale, MathF.Sqrt(MostPixels / width / height));
        (int, int) size = (Side(width * scale), Side(height * scale));
        IsDoubled = size == (2 * width, 2 * height);
        if (_size != size)
        {
            _size = size;
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, _target);
            Attach(_color, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
            Attach(_depth, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
        }
    }

    /// <summary>Draws into the picture from here on, starting with an empty depth buffer.</summary>
    public void Begin()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _target);
        gl.Viewport(0, 0, (uint)_size.Width, (uint)_size.Height);
        gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Fills the window with the picture, and leaves the window bound.</summary>
    public void ShowInWindow(int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        gl.BlitFramebuffer(
            0, 0, _size.Width, _size.Height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Linear);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    private int Side(float pixels) => Math.Clamp((int)MathF.Round(pixels), 1, _longestSide);

    private void Attach(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, format, (uint)_size.Width, (uint)_size.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
