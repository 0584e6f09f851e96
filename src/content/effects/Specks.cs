/*
 * Holds the base styles that effects copy and adapt. Each is built once, so copies that keep its
 * mesh and material share them. Solid particles take a mesh about one unit across, which lets Size
 * be read as their width, while Flash and Ripple are flat images painted by Sheer. The private
 * curves, colours and materials stand above the styles because static members are set in order of
 * declaration, and a style placed before them would pick up null.
 */
using Engine.Particles;

namespace Content.Effects;

/// <summary>The kinds of particle that effects are made of. Each is a style to finish with a burst or a rate.</summary>
public static class Specks
{
    /// <summary>
    /// Swells from 0.4 to full size in the first 15% of life, 0.06 of 0.4 seconds, and ends at zero
    /// so that a particle does not vanish at a visible size.
    /// </summary>
    private static readonly Curve Pop = Curve.Smooth((0f, 0.4f), (0.15f, 1f), (0.55f, 0.85f), (1f, 0f));
    private static readonly Color[] FadeOut = [Palette.White, Palette.White.WithAlpha(0.8f), Palette.White.WithAlpha(0f)];
    private static readonly Material Soft = new() { Gloss = 0f, Emission = new Color(0.22f, 0.2f, 0.24f) };
    private static readonly Material Smoke = new() { Gloss = 0f, Emission = new Color(0.05f, 0.04f, 0.08f) };

    /// <summary>Round, solid smoke. Coloured, it is also fire and foam.</summary>
    public static ParticleStyle Puffs { get; } = new()
    {
        Mesh = Shapes.Ball(0.5f, Color.Hex(0xF4F1FF), 12).ToMesh(),
        Material = Smoke,
        Facing = ParticleFacing.Tumble,
        SizeOverLife = Pop,
        Lifetime = (0.4f, 0.7f),
        Drag = 5f,
    };

    /// <summary>
    /// Sets no size, speed or burst, so whoever uses it has to supply them.
    /// </summary>
    public static ParticleStyle Stars { get; } = new()
    {
        Mesh = Shapes.Prism(Outlines.Star(0.5f, 0.25f), 0.16f, Palette.White, 0.06f).ToMesh(),
        Material = Soft,
        Colors = [Palette.Gold, Palette.Spark],
        SizeOverLife = Pop,
        Lifetime = (0.4f, 0.7f),
        Spin = (-240f, 240f),
        Drag = 4f,
    };

    /// <summary>Streaks along their own way: sparks, or water under another colour.</summary>
    public static ParticleStyle Sparks { get; } = new()
    {
        Mesh = Shapes.Ball(0.5f, Palette.White, 6).ToMesh(),
        Material = Materials.Glow,
        Facing = ParticleFacing.Motion,
        Colors = [Palette.Spark, Palette.White],
        SizeOverLife = Pop,
        Lifetime = (0.2f, 0.45f),
        Size = (0.08f, 0.16f),
        Drag = 3f,
    };

    /// <summary>
    /// The longest side is 1, so a piece of size 0.3 is 0.3 long, 0.18 wide and 0.024 thick.
    /// </summary>
    public static ParticleStyle Confetti { get; } = new()
    {
        Mesh = Shapes.Box(1f, 0.6f, 0.08f, Palette.White, 0f).ToMesh(),
        Material = Soft,
        Facing = ParticleFacing.Tumble,
        Colors = [Palette.Pink, Palette.Gold, Palette.Jade, Palette.Violet, Palette.Water],
        SizeOverLife = Pop,
        Lifetime = (0.8f, 1.3f),
        Size = (0.2f, 0.34f),
        Spin = (300f, 700f),
        Gravity = 9f,
        Drag = 2.5f,
    };

    /// <summary>One soft disc of light.</summary>
    public static ParticleStyle Flash { get; } = new()
    {
        Material = Sheer(radius => Maths.SmoothStep(1f, 0.1f, radius)),
        Burst = 1,
        Lifetime = 0.22f,
        ColorOverLife = FadeOut,
        SizeOverLife = Curve.Smooth((0f, 0.5f), (0.4f, 1f)),
    };

    /// <summary>One ring that spreads out to its size.</summary>
    public static ParticleStyle Ripple { get; } = new()
    {
        Material = Sheer(radius => Maths.SmoothStep(0.74f, 0.86f, radius) * Maths.SmoothStep(0.98f, 0.93f, radius)),
        Burst = 1,
        Lifetime = 0.35f,
        ColorOverLife = FadeOut,
        SizeOverLife = new Curve(new Curve.Key(0f, 0.15f, OutSlope: 2.2f), new Curve.Key(1f, 1f)),
    };

    /// <summary>
    /// Paints a round image by distance from the centre: 0 in the middle, 1 where the circle
    /// touches the edge, about 1.41 in the corners. The function must therefore give 0 from 1
    /// onward, or the square would show. Flash gets there at 1 and Ripple at 0.98, after a band
    /// that is fully opaque from 0.86 to 0.93. The paint is white, which leaves the colour to the
    /// style.
    /// </summary>
    private static Material Sheer(Func<float, float> opacityAtRadius) => new()
    {
        Unlit = true,
        DoubleSided = true,
        Blending = Blending.Transparent,
        Texture = Texture.Paint(96, 96, uv => Palette.White.WithAlpha(opacityAtRadius((uv * 2f - Vector2.One).Length()))),
    };
}
