using Engine.Particles;

namespace Content.Effects;

/// <summary>What electricity looks like, at its source and on its victims.</summary>
public static class Lightning
{
    public static readonly Color Arc = Color.Hex(0x4FB8FF);

    public static readonly Vector2[] Zigzag =
        Outlines.Of((0.2f, 0.5f), (-0.2f, -0.04f), (-0.02f, -0.06f), (-0.18f, -0.5f), (0.22f, 0.1f), (0.04f, 0.11f));

    /// <summary>Flickering without end; finish it with a rate and a shape.</summary>
    public static ParticleStyle Bolts { get; } = new()
    {
        Loop = true,
        Speed = (2f, 7f),
        Lifetime = (0.1f, 0.2f),
        Size = (1f, 1.7f),
        Colors = [Palette.Spark, Palette.Gold, Arc],
        Mesh = Shapes.Plate(Zigzag, Palette.White).ToMesh(),
    };
}
