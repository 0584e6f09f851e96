using Engine.Rendering;
using Silk.NET.OpenGL;

namespace Desktop.Graphics;

/// <summary>Draws one item with the shader and the settings that its surface asks for.</summary>
internal sealed class SurfacePainter(GL gl, GpuAssets assets)
{
    private const float MostCoarseGloss = 0.3f;

    private readonly Dictionary<SurfaceFeatures, ShaderProgram> _programs = [];

    /// <summary>How deep a triangle of an item must lie to be drawn as far, where that makes a difference.</summary>
    public float FarFrom(in DrawItem item) => IsSplitByDepth(item) ? ShadowMap.Range : float.PositiveInfinity;

    /// <param name="sifted">The item's triangles, sifted by <see cref="FarFrom"/>; left out, they are sifted here.</param>
    public void Draw(in DrawItem item, in Viewpoint view, TriangleSieve? sifted = null)
    {
        // An object scaled to nothing has no inverse, and nothing to show.
        if (!Matrix4x4.Invert(item.Placement, out Matrix4x4 inverse))
        {
            return;
        }

        SurfaceFeatures features = FeaturesOf(item.Surface);
        if (assets.Rasteriser == Rasteriser.Hardware)
        {
            Use(features, item, inverse);
            assets.Draw(item, view);
            return;
        }

        sifted ??= assets.Sift(item, view, FarFrom(item));
        if (!IsSplitByDepth(item))
        {
            Use(features | (item.Surface.Material.Unlit ? 0 : SurfaceFeatures.Thrifty), item, inverse);
            assets.Draw(item, sifted.Near);
            return;
        }

        if (!sifted.Near.IsEmpty)
        {
            // A highlight shows between the vertices only where those are far apart, as they are on water.
            bool hasHighlights = item.Surface.Material.Gloss > MostCoarseGloss && item.IsWide;
            Use(features | SurfaceFeatures.Thrifty | (hasHighlights ? 0 : SurfaceFeatures.Coarse), item, inverse);
            assets.Draw(item, sifted.Near);
        }

        if (!sifted.Far.IsEmpty)
        {
            Use(features | SurfaceFeatures.Coarse | SurfaceFeatures.Far, item, inverse);
            assets.Draw(item, sifted.Far);
        }
    }

    /// <summary>
    /// Under a software rasteriser, plainly lit solids are lit at their vertices, with shadows near the eye and without beyond.
    /// </summary>
    private bool IsSplitByDepth(in DrawItem item) =>
        assets.Rasteriser == Rasteriser.Software && FeaturesOf(item.Surface) == SurfaceFeatures.Lit
        && !item.Surface.Material.DoubleSided;

    private void Use(SurfaceFeatures features, in DrawItem item, in Matrix4x4 inverse)
    {
        Surface surface = item.Surface;
        Material material = surface.Material;
        ShaderProgram program = ProgramFor(features);
        program.Use();
        program.Set("placement", item.Placement);
        program.Set("normalPlacement", Matrix4x4.Transpose(inverse));
        program.Set("texturePlacement", surface.TexturePlacement);
        program.Set("tint", surface.Color);
        program.Set("emission", surface.Emission);
        program.Set("gloss", material.Gloss);
        program.Set("fogShare", material.Fog);
        program.Set("drain", Drain(surface.Color));
        program.Set("dissolve", surface.Dissolve);
        program.Set("coverage", material.Blending == Blending.Additive ? 0 : 1);
        if (surface.Texture is not null)
        {
            assets.Bind(surface.Texture);
        }

        gl.Switch(EnableCap.Blend, material.Blending != Blending.Opaque);
        gl.DepthMask(material.Blending == Blending.Opaque);
    }

    /// <summary>How much hue a tint takes away: none when it is white or has a hue of its own, all from mid grey down.</summary>
    private static float Drain(Color tint)
    {
        float brightest = Math.Max(tint.R, Math.Max(tint.G, tint.B));
        float chroma = brightest - Math.Min(tint.R, Math.Min(tint.G, tint.B));
        return Math.Clamp(2 * (1 - brightest), 0, 1) * Math.Max(1 - 20 * chroma, 0);
    }

    private static SurfaceFeatures FeaturesOf(in Surface surface) =>
        (surface.Material.Unlit ? 0 : SurfaceFeatures.Lit)
        | (surface.Texture is null ? 0 : SurfaceFeatures.Textured)
        | (surface.Material.Blending == Blending.Opaque ? 0 : SurfaceFeatures.Blended)
        | (surface.Dissolve > 0 ? SurfaceFeatures.Dissolving : 0);

    private ShaderProgram ProgramFor(SurfaceFeatures features)
    {
        if (!_programs.TryGetValue(features, out ShaderProgram? program))
        {
            string[] switches = features.ToString().ToUpperInvariant().Split(", ");
            string[] defines = [$"SHADOW_SIZE {ShadowMap.Size}.0", $"SHADOW_RANGE {ShadowMap.Range}.0", .. switches];
            _programs[features] = program = new ShaderProgram(gl, "surface", defines);
        }

        return program;
    }
}
