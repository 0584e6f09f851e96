namespace Content.Levels;

/// <summary>Floors on y = 0, centred on x = 0 and running from a near z to a far one.</summary>
public static class Paving
{
    public static Model Plain(float width, float nearZ, float farZ, Color color) =>
        Shapes.Sheet(width, nearZ - farZ, color).At(0f, 0f, (nearZ + farZ) / 2f);

    /// <summary>Round the origin, and wide enough to reach the horizon on every side.</summary>
    public static Model Land(Color color) => Shapes.Sheet(1600f, 1600f, color);

    /// <summary>A chequer laid corner to corner.</summary>
    public static Model Diamonds(float width, float nearZ, float farZ, int across, Color light, Color dark)
    {
        float half = width / across / 2f;
        Model corner = Shapes.Decal(Outlines.Of((half, 0), (half, half), (0, half)), light);
        Model cell = [Shapes.Decal(Outlines.Circle(half, 4), dark), corner.Ring(4)];
        return Tiles(width, nearZ, farZ, across, half * 2f, (_, _) => cell);
    }

    /// <summary>Bricks or planks, each in a shade of its own, with darker joints between them.</summary>
    public static Model Slabs(float width, float nearZ, float farZ, int across, float length, Color color, int seed = 1)
    {
        var random = new RandomSource(seed);
        const float Joint = 0.08f;
        Model Slab(float shade) => Shapes.Sheet(width / across - Joint, length - Joint, color.Scaled(shade));
        Model[] shades = [Slab(1f), Slab(0.975f), Slab(0.95f)];
        return
        [
            Tiles(width, nearZ, farZ, across, length, (_, _) => random.Pick(shades)),
            Plain(width, nearZ, farZ, color.Scaled(0.87f)).At(0f, -0.03f, 0f),
        ];
    }

    /// <summary>A tile's length, near the one wished for, at which whole tiles fill a stretch.</summary>
    public static float Fitted(float stretch, float wished) => stretch / MathF.Round(stretch / wished) + 0.001f;

    /// <summary>A grid of tiles, each made round the origin from its column and row.</summary>
    public static Model Tiles(float width, float nearZ, float farZ, int across, float length, Func<int, int, Model> tile) =>
        Model.Repeat(across * (int)MathF.Ceiling((nearZ - farZ) / length), i => tile(i % across, i / across)
            .At(width * ((i % across + 0.5f) / across - 0.5f), 0f, nearZ - (i / across + 0.5f) * length));
}
