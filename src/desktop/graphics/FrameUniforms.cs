/*
 * Copies a frame's camera, light, fog and sky values out of the draw list and the shadow map, to
 * be uploaded as one block. The fields lie in memory in the order written, so adding, moving or
 * resizing one needs the same change in frame.glsl.
 */
using Engine.Rendering;

namespace Desktop.Graphics;

/// <summary>What every shader of a frame shares, field for field as frame.glsl declares it.</summary>
internal readonly struct FrameUniforms(DrawList list, ShadowMap shadows, bool isDoubled)
{
    public readonly Matrix4x4 WorldToClip = list.WorldToClip;
    public readonly Matrix4x4 WorldToShadow = shadows.WorldToTexture;
    public readonly Vector4 EyeAndFogStart = new(list.Eye, list.Atmosphere.fogStart);
    public readonly Vector4 ToSunAndFogDensity = new(list.ToSun, list.Atmosphere.fogDensity);
    public readonly Color SunLight = list.Atmosphere.sunLight;
    public readonly Color SkyLight = list.Atmosphere.skyLight;
    /// <summary>
    /// The light's own alpha is replaced by a flag: 1 when the target is doubled, otherwise 0.
    /// </summary>
    public readonly Color GroundLightAndShadowSharing = list.Atmosphere.groundLight with { A = isDoubled ? 1 : 0 };
    public readonly Color FogColor = list.Atmosphere.fog;
    public readonly Color SkyTop = list.Atmosphere.skyTop;
    public readonly Color SkyMiddle = list.Atmosphere.skyMiddle;
    public readonly Color Horizon = list.Atmosphere.horizon;
    /// <summary>
    /// Scaled by the slope, so that a shader can add multiples of this and ViewUp to ViewForward to
    /// get the direction through a point of the view.
    /// </summary>
    public readonly Vector4 ViewRight = new(list.Right * list.Slope.X, 0);
    public readonly Vector4 ViewUp = new(list.Up * list.Slope.Y, 0);
    public readonly Vector4 ViewForward = new(list.Forward, 0);
}
