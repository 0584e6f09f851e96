/*
 * Draws a frame in two layers: the 3D scene, through an off-screen target whose size follows
 * Scale, and the overlay on top at window size. Draw gathers what the camera sees into the one
 * draw list, which the planning, shadow, uniform and scene steps of DrawScene then all read.
 * CompileShaders goes through a rehearsal on the same target instead of a real frame.
 */
using Engine.Rendering;
using Silk.NET.OpenGL;

namespace Desktop.Graphics;

/// <summary>Draws the current world into the window's back buffer. All that it makes goes with the OpenGL context.</summary>
internal sealed class FrameRenderer : IDisposable
{
    /// <summary>In pixels of the window: what a software rasteriser may leave out of far figures and props.</summary>
    private const float LeastDetail = 1.6f;

    private readonly GL _gl;
    private readonly DrawList _list = new();
    private readonly GpuAssets _assets;
    private readonly ShadowMap _shadows;
    private readonly SceneTarget _target;
    private readonly SurfacePainter _painter;
    private readonly ScenePass _scene;
    private readonly OverlayPass _overlay;
    private readonly SiftingCrew? _crew;

    public FrameRenderer(GL gl, Rasteriser rasteriser)
    {
        _gl = gl;
        _assets = new GpuAssets(gl, rasteriser, _list.Stream);
        _shadows = new ShadowMap(gl, _assets);
        _target = new SceneTarget(gl);
        _painter = new SurfacePainter(gl, _assets);
        // Must be set before the scene pass is made: null is a valid value there, so the wrong
        // order would compile and quietly leave the pass without its crew.
        _crew = rasteriser == Rasteriser.Software ? new SiftingCrew(_assets) : null;
        _scene = new ScenePass(gl, _painter, _crew);
        _overlay = new OverlayPass(gl, _assets);
        // This also leaves the buffer bound to the general uniform target, which is where
        // DrawScene's BufferData writes. Binding another uniform buffer there would send the
        // frame's values astray.
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, gl.GenBuffer());
        gl.DepthFunc(DepthFunction.Lequal);
        // Colours must arrive already multiplied by their alpha: white at half opacity is (0.5,
        // 0.5, 0.5, 0.5).
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.ClearColor(0, 0, 0, 1);
        if (rasteriser == Rasteriser.Software)
        {
            NativeHeap.KeepFreedMemory();
        }
    }

    /// <summary>Pixels of the scene to each pixel of the window, along one side.</summary>
    public float Scale { get; set; } = QualityGovernor.FinestScale;

    public void Draw(int width, int height)
    {
        if (Camera.Main is { } camera)
        {
            // Turns pixels into a share of the window's height: 1.6 in a window 800 high is 0.002.
            _list.Gather(camera, _assets.Rasteriser == Rasteriser.Software ? LeastDetail / height : 0);
            DrawScene(width, height);
        }
        else
        {
            // With no camera DrawScene is skipped, so the window is cleared here, to the black set
            // in the constructor, before the overlay goes on.
            _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            _gl.Clear(ClearBufferMask.ColorBufferBit);
        }

        Overlay overlay = World.Current.Service<Overlay>();
        overlay.Paint();
        _overlay.Draw(overlay, width, height);
        // Also runs after frames without a camera, which had no BeginFrame.
        _assets.EndFrame();
    }

    /// <summary>
    /// Drivers may put off part of a shader's compiling until it first draws, so the rehearsal runs
    /// with the depth test on and the scene's own target bound.
    /// </summary>
    public void CompileShaders(int width, int height)
    {
        _gl.Enable(EnableCap.DepthTest);
        _target.Fit(width, height, Scale);
        _target.Begin();
        Rehearsal.Run(_painter);
    }

    /// <summary>The back buffer as it stands.</summary>
    public Texture Read(int width, int height)
    {
        // OpenGL gives the bottom row first. Four bytes to a pixel suit its default row alignment
        // at any width, and the Rgb picture then drops the alpha.
        var pixels = new Pixel[width * height];
        _gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        var picture = new Texture(width, height, TextureFormat.Rgb);
        picture.SetPixels(pixels);
        return picture;
    }

    private void DrawScene(int width, int height)
    {
        _gl.Enable(EnableCap.DepthTest);
        // Clearing depth obeys this mask, so it must be on before any pass clears its depth.
        _gl.DepthMask(true);
        _gl.Disable(EnableCap.Blend);
        _assets.BeginFrame();
        _target.Fit(width, height, Scale);
        _scene.Plan(_list, _target.Size);
        _shadows.Draw(_list);
        _target.Begin();
        // Built only after the shadows are drawn and the target is fitted, since it copies the
        // shadow matrix and IsDoubled at this moment.
        var uniforms = new FrameUniforms(_list, _shadows, _target.IsDoubled);
        _gl.BufferData<FrameUniforms>(BufferTargetARB.UniformBuffer, [uniforms], BufferUsageARB.StreamDraw);
        _scene.Draw(_list);
        _target.ShowInWindow(width, height);
    }

    public void Dispose() => _crew?.Dispose();
}
