using Silk.NET.OpenGL;

namespace Desktop.Graphics;

/// <summary>The multisampled picture that the scene is drawn into before it is smoothed onto the window.</summary>
internal sealed class SceneTarget(GL gl)
{
    private const uint Samples = 4;

    private readonly uint _target = gl.GenFramebuffer();
    private readonly uint _color = gl.GenRenderbuffer();
    private readonly uint _depth = gl.GenRenderbuffer();
    private (int Width, int Height) _size;

    public void Begin(int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _target);
        if (_size != (width, height))
        {
            _size = (width, height);
            Attach(_color, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
            Attach(_depth, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
        }

        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    public void ResolveToWindow() => gl.Copy(_target, 0, _size.Width, _size.Height, ClearBufferMask.ColorBufferBit);

    private void Attach(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, Samples, format, (uint)_size.Width, (uint)_size.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
