/*
 * Builds the template of the bolt: a sound as it appears, and a line drawn with four textures that
 * RopeRender is given. Bolt paints them from fixed seeds, so they come out alike on every run.
 */
using Content.Sounds;
using Tandrel;

namespace Content.Effects;

/// <summary>The crackling bolt that ties a merging pair together.</summary>
public static class MergeLink
{
    private const int Kinks = 9;

    // Cool against the warm ropes that cross it, and dark enough at the edge to stand out on a pale floor.
    private static readonly Color Halo = Palette.Violet;

    /// <summary>
    /// Must stay below Halo: static fields are set in order of declaration, and painting reads it.
    /// </summary>
    private static readonly Texture[] Bolts = [.. Enumerable.Range(1, 4).Select(Bolt)];

    public static Template Template { get; } = new("Merge Link", root =>
    {
        Fanfare.AddTo(root, SoundEffects.Stretch);
        root.Add(new RopeRender
        {
            textures = Bolts,
            lineRender = root.Add(new LineRenderer
            {
                Width = 2f,
                CastsShadows = false,
                Material = new Material { Unlit = true, Blending = Blending.Transparent, DoubleSided = true, Texture = Bolts[0] },
            }),
        });
    });

    private static Texture Bolt(int seed)
    {
        var random = new RandomSource(seed);
        Curve trunk = Zigzag(random, seed);
        Curve branch = Zigzag(random, seed + 1);
        return Texture.Paint(128, 48, uv =>
        {
            // The added 0.035 and the steeper slope make the branch thinner: it fades out 0.09
            // from its line, the trunk 0.2.
            float offBranch = 0.035f + 1.8f * MathF.Abs(uv.Y - branch.Evaluate(uv.X));
            float off = MathF.Min(MathF.Abs(uv.Y - trunk.Evaluate(uv.X)), offBranch);
            Color glow = Color.Lerp(Palette.Water, Halo, Maths.SmoothStep(0.07f, 0.12f, off));
            return Color.Lerp(Palette.White, glow, Maths.SmoothStep(0.035f, 0.07f, off))
                .WithAlpha(Maths.SmoothStep(0.2f, 0.1f, off));
        });
    }

    /// <summary>
    /// Both ends lie at 0.5 so that repeats join. Kinks between alternate sides by at most 0.3,
    /// which leaves room for the 0.2 of glow.
    /// </summary>
    private static Curve Zigzag(RandomSource random, int firstSide) => Curve.Linear([.. Enumerable.Range(0, Kinks + 1).Select(i =>
        ((float)i / Kinks, i % Kinks == 0 ? 0.5f : 0.5f + ((i + firstSide) % 2 - 0.5f) * random.Range(0.05f, 0.6f)))]);
}
