/*
 * Draws the depth of shadow casters, as seen from the sun, into two maps that share one matrix.
 * Draw has Follow settle the matrix, redraws the scenery map if Fingerprint has changed, copies it
 * over the frame's map and adds the moving casters there. WorldToTexture follows from the matrix
 * of the latest Draw, so it must be read after that to match the map.
 */
using Engine.Rendering;
using Silk.NET.OpenGL;

namespace Desktop.Graphics;

/// <summary>
/// The sun's view of the ground ahead of the camera. Scenery is drawn into a map of its own, which is kept until the camera has
/// travelled or the scenery has changed; each frame starts from a copy of that and adds only what moves.
/// </summary>
internal sealed class ShadowMap
{
    public const int Size = 1024;

    /// <summary>The distance from the camera at which shadows have faded away.</summary>
    public const int Range = 52;

    /// <summary>
    /// The map spans 62 units each way across the sun's direction, about a point 25 ahead of the
    /// eye, and 220 along it.
    /// </summary>
    private const float Ahead = 25;
    private const float Radius = 31;
    private const float HalfDepth = 110;
    /// <summary>
    /// The wanted centre may stray this far before the map moves. A smaller value would have the
    /// scenery drawn again more often.
    /// </summary>
    private const float Slack = 5;

    private readonly GL _gl;
    private readonly GpuAssets _assets;
    private readonly ShaderProgram _program;
    private readonly uint _sceneryTarget;
    private readonly uint _frameTarget;
    private Vector3 _center;
    private Vector3 _toSun;
    private Matrix4x4 _worldToClip;
    /// <summary>
    /// Null until the first Draw, so that the first fingerprint differs from it whatever its value.
    /// </summary>
    private int? _keptScenery;

    public ShadowMap(GL gl, GpuAssets assets)
    {
        (_gl, _assets, _program) = (gl, assets, new ShaderProgram(gl, "shadow"));

        // The frame's map is made last, and so stays bound to the shadow unit for good.
        gl.ActiveTexture(TextureUnit.Texture0 + ShaderProgram.ShadowUnit);
        _sceneryTarget = CreateTarget();
        _frameTarget = CreateTarget();
        gl.ActiveTexture(TextureUnit.Texture0 + ShaderProgram.PictureUnit);
        // The offset is set once and Draw merely switches it on and off. It pushes stored depths
        // away from the sun, which keeps lit surfaces from shadowing themselves.
        gl.PolygonOffset(1.5f, 12);
    }

    /// <summary>
    /// Clip space runs from -1 to 1 and texture space from 0 to 1, so each axis, depth included, is
    /// halved and moved by 0.5.
    /// </summary>
    public Matrix4x4 WorldToTexture =>
        _worldToClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));

    public void Draw(DrawList list)
    {
        // This comes first because the fingerprint, the culling and the drawing all use the matrix
        // it settles.
        Follow(list);
        _program.Use();
        _gl.Viewport(0, 0, Size, Size);
        _gl.Enable(EnableCap.PolygonOffsetFill);
        int scenery = Fingerprint(list);
        if (scenery != _keptScenery)
        {
            _keptScenery = scenery;
            _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _sceneryTarget);
            _gl.Clear(ClearBufferMask.DepthBufferBit);
            DrawCasters(list, scenery: true);
        }

        // The copy overwrites the last frame's moving casters, so this map needs no clearing.
        // Copying depth needs equal formats, which CreateTarget gives both maps.
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _sceneryTarget);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, _frameTarget);
        _gl.BlitFramebuffer(0, 0, Size, Size, 0, 0, Size, Size, ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
        DrawCasters(list, scenery: false);
        _gl.Disable(EnableCap.PolygonOffsetFill);
    }

    private void Follow(DrawList list)
    {
        Vector3 wanted = list.Eye + list.Forward * Ahead;
        if (list.ToSun == _toSun && Vector3.Distance(wanted, _center) < Slack)
        {
            return;
        }

        (_center, _toSun) = (wanted, list.ToSun);
        // A view straight along its own up vector has no defined sideways axis, so a sun almost
        // overhead or underfoot takes Z instead.
        Vector3 up = Math.Abs(_toSun.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        // Looking from the origin makes the view a pure rotation, so the grid of texels stays
        // fixed in the world while the centre moves.
        Matrix4x4 view = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -_toSun, up);

        // Moving by whole texels keeps the edges of shadows from crawling.
        const float texel = 2 * Radius / Size;
        // A texel is 62 / 1024, about 0.0605 units. A coordinate of 10 is 165.16 texels, which
        // rounds to 165 and gives 9.99.
        Vector3 offset = Vector3.Round(Vector3.Transform(_center, view) / texel) * texel;
        _worldToClip = view * Matrix4x4.CreateTranslation(-offset) * Matrix4x4.CreateScale(1 / Radius, 1 / Radius, 1 / HalfDepth);
    }

    private int Fingerprint(DrawList list)
    {
        var region = new Frustum(_worldToClip);
        var hash = new HashCode();
        // Kept depths are valid for one matrix only, so a moved map must change the hash even if
        // the same items are in it.
        hash.Add(_worldToClip);
        foreach (ref readonly DrawItem item in list.Items)
        {
            if (item.CastsShadow && item.IsScenery && region.Touches(item.Bounds))
            {
                hash.Add(HashCode.Combine(item.Mesh, item.FirstIndex, item.Placement.Translation));
            }
        }

        return hash.ToHashCode();
    }

    private void DrawCasters(DrawList list, bool scenery)
    {
        var region = new Frustum(_worldToClip);
        foreach (ref readonly DrawItem item in list.Items)
        {
            // Scenery skips the camera tests because its map outlives this frame and must still
            // serve when the camera turns. Moving casters are drawn anew each frame, so those out
            // of view or beyond the fading distance can be left out.
            if (item.CastsShadow && item.IsScenery == scenery && region.Touches(item.Bounds)
                && (scenery || (list.MayShow(item.Bounds) && item.Bounds.DistanceTo(list.Eye) < Range)))
            {
                _program.Set("toClip", item.Placement * _worldToClip);
                _assets.Draw(item, new Viewpoint(_worldToClip, new Vector2(Size)));
            }
        }
    }

    /// <summary>
    /// Leaves its texture bound to the active unit, which the constructor relies on.
    /// </summary>
    private unsafe uint CreateTarget()
    {
        uint texture = _gl.GenTexture();
        _gl.BindTexture(TextureTarget.Texture2D, texture);
        _gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, Size, Size, 0, PixelFormat.DepthComponent,
            PixelType.UnsignedShort, null);
        _gl.SetSampling(GLEnum.Linear, repeats: false);
        // A shader's lookup then yields the outcome of a depth comparison rather than the stored
        // depth.
        _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);

        uint target = _gl.GenFramebuffer();
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, target);
        _gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, GLEnum.Texture2D, texture, 0);
        // With no colour attachment, both must be none for OpenGL 3.3 to count the framebuffer as
        // complete.
        _gl.DrawBuffer(DrawBufferMode.None);
        _gl.ReadBuffer(ReadBufferMode.None);
        return target;
    }
}
