namespace Content.Levels;

/// <summary>What floats above a level.</summary>
public static class Sky
{
    private static Model Puff => field ??= new Blob(
        Lump.Ball(new Vector3(0f, 0.5f, 0f), 1f, Palette.White),
        Lump.Ball(new Vector3(1.05f, 0.2f, 0.1f), 0.72f, Palette.White),
        Lump.Ball(new Vector3(-1f, 0.15f, 0f), 0.66f, Palette.White),
        Lump.Ball(new Vector3(1.8f, 0f, 0f), 0.45f, Palette.White),
        Lump.Ball(new Vector3(-1.7f, -0.05f, 0.1f), 0.42f, Palette.White)).ToModel(0.2f, shadeReach: 0.3f);

    /// <summary>One cloud, about 4 wide.</summary>
    public static Model Cloud(Color color) =>
        Puff.Painted(point => color * Color.Lerp(new Color(0.8f, 0.82f, 0.97f), new Color(0.95f, 0.96f, 1f), point.Y + 0.3f));

    /// <summary>Banks of cloud beyond the far end of the course, and some to its sides for a wide window.</summary>
    public static Model Clouds(int seed, Color color)
    {
        var random = new RandomSource(seed);
        Model puff = Cloud(color);
        (float X, float Y, float Z, float Size)[] banks =
        [
            (42, 50, -320, 14), (-62, 47, -335, 17), (-4, 22, -350, 18), (110, 30, -320, 20), (-135, 26, -315, 22),
            (210, 62, -250, 20), (-215, 58, -240, 19),
        ];
        return [.. banks.Select(bank =>
            puff.Scaled(random.Value < 0.5f ? bank.Size : -bank.Size, bank.Size * 0.85f, bank.Size * 0.7f)
                .At(bank.X + random.Range(-10f, 10f), bank.Y + random.Range(-3f, 3f), bank.Z))];
    }

    /// <summary>A striped balloon about 12 tall, with its basket at the origin.</summary>
    public static Model Balloon(Color stripe)
    {
        Vector2[] profile = [new(0.9f, 2f), new(2.2f, 4f), .. Outlines.Arc(4f, -25f, 90f, 6, new Vector2(0f, 8f))];
        return
        [
            Shapes.Gores(profile, stripe, Palette.Trim),
            Shapes.Block(1.5f, 1.1f, 1.5f, Palette.Wood, 0.25f),
            Shapes.Rod(new Vector3(0.55f, 1f, 0.55f), new Vector3(0.65f, 2.1f, 0.65f), 0.06f, Palette.Trim, 4).Ring(4),
        ];
    }
}
