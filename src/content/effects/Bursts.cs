/*
 * Lists the particle styles that make up a one-off effect, each adapted from a base in Specks by
 * changing just the values named, so an edit to a base shows here too. The lists are computed
 * properties: a read builds a new array, and the order of declaration does not matter. Pooled
 * takes such a list as a function and wraps it in a template, whose builder turns the styles into
 * emitters.
 */
using Engine.Particles;
using Tandrel.Services;

namespace Content.Effects;

/// <summary>The one-off effects with which the game answers an action.</summary>
public static class Bursts
{
    public static ParticleStyle[] Shot =>
        [Specks.Puffs with { Burst = 7, Size = (0.12f, 0.24f), Speed = (1f, 2f), Lifetime = (0.25f, 0.4f) }];

    /// <summary>
    /// The ring is gone after 0.25 seconds, while the stars keep the base lifetime of 0.4 to 0.7
    /// and fly on without it.
    /// </summary>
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

    /// <summary>A cloud that is there from its first frame, to cover the swap, and has parted when the creature shows.</summary>
    public static ParticleStyle[] Merge =>
    [
        Specks.Puffs with
        {
            Burst = 18, Size = (1.9f, 2.5f), Speed = (0f, 2f), Lifetime = (0.24f, 0.32f), SizeOverLife = Sudden,
            Shape = EmitterShape.Box(new Vector3(2.4f, 3.2f, 1.6f)),
        },
        Specks.Puffs with
        {
            Burst = 18, Size = (0.8f, 1.4f), Speed = (10f, 15f), Lifetime = (0.4f, 0.6f), Shape = EmitterShape.Sphere(1f),
            Colors = [Palette.White, Palette.Blossom, Palette.Lilac, Palette.Powder],
        },
        Specks.Sparks with { Burst = 18, Size = (0.14f, 0.24f), Speed = (18f, 26f), Shape = EmitterShape.Sphere(1f) },
        Specks.Stars with { Burst = 10, Size = (0.6f, 1f), Speed = (13f, 18f), Lifetime = (0.6f, 0.9f) },
        Specks.Confetti with { Burst = 40, Size = (0.25f, 0.42f), Speed = (9f, 18f), Shape = EmitterShape.Cone(70f, 1f) },
        Specks.Flash with { Size = 10f, Colors = [Palette.Spark] },
        Specks.Ripple with { Size = 9f },
    ];

    /// <summary>A fireball about seven units across, and the smoke that it leaves.</summary>
    public static ParticleStyle[] Blast =>
    [
        Specks.Puffs with
        {
            Burst = 7, Size = (2.6f, 3.4f), Speed = (2f, 4f), Lifetime = (0.25f, 0.35f), Shape = EmitterShape.Sphere(0.9f),
            SizeOverLife = Sudden, ColorOverLife = [Palette.White, Palette.Spark, Palette.Gold],
        },
        Fire with { Burst = 20, Size = (1.5f, 2.6f), Speed = (8f, 15f), Shape = EmitterShape.Cone(100f, 0.7f) },
        Fire with { Burst = 7, Size = (1.4f, 2.2f), Speed = (12f, 22f), Shape = EmitterShape.Cone(18f, 0.6f) },
        Specks.Puffs with
        {
            Burst = 12, Delay = 0.22f, Size = (1f, 1.9f), Speed = (5f, 12f), Lifetime = (0.7f, 1.1f), Gravity = -12f,
            Shape = EmitterShape.Cone(70f, 1.2f), Colors = [Palette.Iron, Color.Lerp(Palette.Iron, Palette.Steel, 0.4f)],
        },
        Specks.Sparks with { Burst = 24, Size = (0.14f, 0.26f), Speed = (18f, 30f) },
        Specks.Flash with { Size = 12f, Colors = [Palette.Lamplight] },
        Specks.Ripple with { Size = 12f, Facing = ParticleFacing.Flat },
    ];

    /// <summary>
    /// Starts at 0.85 of full size where the usual Pop starts at 0.4, so a puff of size 2.5 is
    /// already about 2.1 wide on its first frame instead of 1. It stays above 0.85 for about two
    /// thirds of its life and then collapses, which clears the view quickly.
    /// </summary>
    private static Curve Sudden => Curve.Smooth((0f, 0.85f), (0.3f, 1f), (0.65f, 0.9f), (1f, 0f));

    /// <summary>
    /// The colours end in Iron, from which the smoke in Blast is also made, so flame passes into
    /// smoke without a jump. That smoke sets in at 0.22 seconds, before the shortest flame is out
    /// at 0.5.
    /// </summary>
    private static ParticleStyle Fire => Specks.Puffs with
    {
        Lifetime = (0.5f, 0.8f),
        Gravity = -5f,
        Colors = [Palette.White, Palette.Butter],
        ColorOverLife = [Palette.Spark, Palette.Orange, Palette.Flame, Palette.Danger, Palette.Iron],
    };

    /// <summary>An effect for the object pool, to which it returns once it has played.</summary>
    public static AssetReference Pooled(string name, Func<ParticleStyle[]> styles) => AssetReference.To(new Template(name, root =>
    {
        // The styles are asked for when the template runs this builder, not when Pooled is called.
        // The list needs at least one style, because Emit returns the first emitter.
        root.Emit(styles());
        root.Add<EffectPoolObject>();
    }));
}
