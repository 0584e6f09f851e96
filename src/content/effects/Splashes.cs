using Engine.Particles;

namespace Content.Effects;

/// <summary>What flying water looks like.</summary>
public static class Splashes
{
    /// <summary>Finish it with a rate or a burst, a shape and a speed.</summary>
    public static ParticleStyle Drops { get; } = new()
    {
        Gravity = 22f,
        Lifetime = (0.55f, 0.85f),
        Size = (0.16f, 0.32f),
        SizeOverLife = Curve.Linear((0f, 1f), (0.7f, 0.9f), (1f, 0f)),
        Colors = [Palette.Water, Palette.Water, Color.Hex(0xBFF0FF)],
        Facing = ParticleFacing.Motion,
        Stretch = 0.025f,
        Mesh = Shapes.Ball(0.5f, Palette.White, 6).ToMesh(),
        Material = Materials.Toy,
    };
}
