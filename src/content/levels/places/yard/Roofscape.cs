/*
 * Fills the view round the yard with a town that stands on StreetLevel, far below the roofs at y =
 * 0. Around lines both sides of the lane with rows of houses, closes the far end with more, and
 * adds spires, hills and ground. A single random source passes through all of it in order, so an
 * added or removed draw changes whatever is built later. Heights such as eaves are measured from
 * the player's level, not from the street.
 */
namespace Content.Levels;

/// <summary>The old town seen from above: gables, dormers, chimneys and a few spires, with hills behind.</summary>
internal static class Roofscape
{
    public const float StreetLevel = -18f;

    private static readonly Color[] Tiles =
    [
        Palette.Terracotta,
        Color.Hex(0xF59F7A),
        Palette.RoseTile,
        Color.Hex(0x7FA3E0),
        Color.Hex(0x5CC5B5),
    ];
    private static readonly Color[] Plaster = [Palette.Trim, Palette.Butter, Palette.Lamplight, Palette.Brick, Palette.Mint];
    private static readonly Color[] Hills = [Color.Hex(0x2FC4A8), Color.Hex(0x4FD090)];

    public static Model Around(float endZ, int seed)
    {
        var random = new RandomSource(seed);
        // The number of houses follows from the lane's length: with endZ = -130 and a spacing of
        // 14, 160 / 14 gives 11, the last at z = -142. Rows further out have higher eaves and
        // wider gaps.
        Model Row(float x, float eaves, float spacing) => Model.Repeat((int)((30f - endZ) / spacing), i =>
            House(eaves + random.Range(-2f, 2.5f), random).At(x + random.Range(-1f, 1f), 0f, -2f - i * spacing));
        Model Side() => [Row(17f, -2f, 14f), Row(31f, 0f, 17f), Row(48f, 2f, 22f), Row(70f, 4f, 30f)];
        // Side is called twice, so the left draws its own houses and is no mirror image of the
        // right. The hills are pushed out to z = -190 before they are turned, which fans them from
        // -96 to 96 degrees round the middle of the lane.
        return
        [
            Side(),
            Side().Flipped(),
            Model.Repeat(22, i => House(random.Range(0f, 6f), random).At((i - 10.5f) * 8f, 0f, endZ - 32f - i % 2 * 18f)),
            Model.Repeat(5, i => Spire(random.Range(11f, 16f), Tiles[i]).At(Course.Side(i) * (23f + i), 0f, -105f - i * 32f)),
            Model.Repeat(9, i => Shapes.Dome(1f, Hills[i % 2], 20).Scaled(95f, random.Range(30f, 46f), 40f)
                .At(0f, StreetLevel, -190f).Turned(0f, (i - 4) * 24f, 0f).At(0f, 0f, endZ / 2f)),
            Paving.Land(Palette.Stone).At(0f, StreetLevel, endZ / 2f),
        ];
    }

    /// <summary>
    /// Eaves of -2 give walls 16 high, up from the street at -18. Windows go on the +z and -x
    /// walls; the quarter turn takes them to +x and +z, so the +z side shows windows either way.
    /// </summary>
    private static Model House(float eaves, RandomSource random)
    {
        float size = random.Range(9.5f, 11f);
        Color wall = random.Pick(Plaster);
        Model windows = Facades.FarWindow(Palette.Glass).At(-3f, eaves - 3.4f, size / 2f).Row(3, Vector3.Right * 3f)
            .Row(2, Vector3.Up * -4.2f);
        Model house =
        [
            RoofFittings.Hut(size, eaves - StreetLevel, size, wall, random.Pick(Tiles), 3).At(0f, StreetLevel, 0f),
            windows,
            windows.Turned(0f, -90f, 0f),
            Shapes.Plate(Outlines.Circle(0.75f, 8), Palette.Glass).At(0f, eaves + 1.3f, size / 2f + 0.1f),
            Shapes.Block(1.3f, 4.2f, 1.3f, Palette.Rose, 0f).At(-2.4f, eaves + 1f, 2f),
            Shapes.Block(1.8f, 0.45f, 1.8f, Palette.Trim, 0f).At(-2.4f, eaves + 5.2f, 2f),
        ];
        return random.Value < 0.45f ? house.Turned(0f, 90f, 0f) : house;
    }

    private static Model Spire(float height, Color tile) =>
    [
        Shapes.Block(5f, height - StreetLevel, 5f, Palette.Lamplight, 0f).At(0f, StreetLevel, 0f),
        Shapes.Plate(Outlines.Arch(1.8f, 3.4f, 4), Palette.Glass).At(0f, height - 4.6f, 2.6f).Ring(4),
        Shapes.Block(5.6f, 0.5f, 5.6f, Palette.Peach, 0f).At(0f, height - 0.5f, 0f).Row(3, Vector3.Up * -5f),
        Shapes.Lathe(Outlines.Of((0, 0), (3.9f, 0), (1.6f, 2.6f), (0, 8f)), tile, 8).At(0f, height, 0f),
        Shapes.Ball(0.5f, Palette.Gold, 6).At(0f, height + 8f, 0f),
    ];
}
