using Content.Art;
using Engine.Particles;
using Tandrel.Services;

namespace Content.Effects;

/// <summary>The one-off effects with which the game answers an action.</summary>
public static class Bursts
{
    public static ParticleStyle[] Shot =>
        [Specks.Puffs with { Burst = 7, Size = (0.12f, 0.24f), Speed = (1f, 2f), Lifetime = (0.25f, 0.4f) }];

    public static ParticleStyle[] Landing =>
    [
        Specks.Stars with { Burst = 5, Size = (0.35f, 0.55f), Speed = (4f, 6.5f), Shape = EmitterShape.Ring(0.3f, 100f) },
        Specks.Ripple with { Size = 2.2f, Lifetime = 0.25f },
    ];

    public static ParticleStyle[] Knockout =>
    [
        Specks.Stars with { Burst = 9, Size = (0.4f, 0.75f), Speed = (6f, 10f) },
        Specks.Puffs with { Burst = 6, Size = (0.5f, 0.9f), Speed = (3f, 6f) },
    ];

    public static ParticleStyle[] Merge =>
    [
        Specks.Puffs with { Burst = 18, Size = (1.2f, 2f), Speed = (4f, 8f), Lifetime = (0.35f, 0.55f), Shape = EmitterShape.Sphere(0.9f) },
        Specks.Stars with { Burst = 10, Size = (0.5f, 0.85f), Speed = (9f, 14f) },
        Specks.Confetti with { Burst = 30, Speed = (7f, 14f), Shape = EmitterShape.Cone(75f) },
        Specks.Ripple with { Size = 8f },
    ];

    /// <summary>A fireball about six units across.</summary>
    public static ParticleStyle[] Blast =>
    [
        Specks.Puffs with
        {
            Burst = 18, Size = (1.5f, 2.6f), Speed = (5f, 11f), Gravity = -4f, Shape = EmitterShape.Sphere(0.7f),
            ColorOverLife = [Palette.White, Palette.Spark, Palette.Orange, Palette.Flame, Palette.Danger],
        },
        Specks.Puffs with
        {
            Burst = 9, Delay = 0.15f, Size = (1f, 1.9f), Speed = (3f, 8f), Lifetime = (0.7f, 1.1f), Gravity = -9f,
            Colors = [Palette.Steel, Palette.Stone],
        },
        Specks.Sparks with { Burst = 20, Size = (0.14f, 0.26f), Speed = (14f, 24f) },
        Specks.Flash with { Size = 9f, Colors = [Palette.Lamplight] },
        Specks.Ripple with { Size = 12f, Facing = ParticleFacing.Flat },
    ];

    /// <summary>An effect for the object pool, to which it returns once it has played.</summary>
    public static AssetReference Pooled(string name, Func<ParticleStyle[]> styles) => AssetReference.To(new Template(name, root =>
    {
        root.Emit(styles());
        root.Add<EffectPoolObject>();
    }));
}
