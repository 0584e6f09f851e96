using Tandrel;

namespace Content.Effects;

/// <summary>The crackling bolt that ties a merging pair together.</summary>
public static class MergeLink
{
    private const int Kinks = 9;

    private static Texture[] Bolts => field ??= [.. Enumerable.Range(1, 4).Select(Bolt)];

    public static Template Template { get; } = new("Merge Link", root => root.Add(new RopeRender
    {
        textures = Bolts,
        lineRender = root.Add(new LineRenderer
        {
            Width = 1.3f,
            CastsShadows = false,
            Material = new Material { Unlit = true, Blending = Blending.Transparent, DoubleSided = true, Texture = Bolts[0] },
        }),
    }));

    private static Texture Bolt(int seed)
    {
        var random = new RandomSource(seed);
        Curve zigzag = Curve.Linear([.. Enumerable.Range(0, Kinks + 1).Select(i =>
            ((float)i / Kinks, i % Kinks == 0 ? 0.5f : 0.5f + (i % 2 - 0.5f) * random.Range(0.1f, 0.55f)))]);
        return Texture.Paint(128, 48, uv =>
        {
            float off = MathF.Abs(uv.Y - zigzag.Evaluate(uv.X));
            return Color.Lerp(Palette.White, Palette.Gold, off / 0.1f).WithAlpha(Maths.SmoothStep(0.2f, 0.1f, off));
        });
    }
}
