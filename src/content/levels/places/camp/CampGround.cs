/*
 * Lays the camp's ground as thin sheets stacked by height: grass, trail border, trail, then creek
 * bed, water and boards. Winding and HalfWidth define the trail for both its mesh and the plants
 * beside it, so the two stay in step. IsDry keeps scattered pieces out of the creek. Model is
 * built anew on each read.
 */
namespace Content.Levels;

/// <summary>The campsite's floor: a trail that winds through a meadow and crosses a creek on boards.</summary>
internal static class CampGround
{
    private const float CreekWidth = 38f;

    /// <summary>
    /// With a width of 38 along z, the water reaches from 3 to 41 beyond the stop.
    /// </summary>
    private static readonly float Creek = Course.Stop(2) - 22f;
    private static readonly float End = Course.LastGate - 4f;
    private static readonly Color Grass = Color.Hex(0x74CFA0);
    private static readonly Color Dirt = Color.Hex(0xF8D6BC);

    /// <summary>
    /// The small differences in height keep the sheets from flickering through one another.
    /// </summary>
    public static Model Model =>
    [
        Paving.Land(Grass).At(0f, -0.08f, End / 2f),
        Trail(0.25f, Grass.Scaled(0.93f)).At(0f, -0.065f, 0f),
        Trail(0f, Dirt).At(0f, -0.05f, 0f),
        Strewn(),
        Crossing().At(0f, 0f, Creek),
    ];

    /// <summary>
    /// Leaves 2 clear on each bank, so z must be more than 21 from the middle.
    /// </summary>
    public static bool IsDry(float z) => MathF.Abs(z - Creek) > CreekWidth / 2f + 2f;

    private static float Winding(float z) => 0.7f * MathF.Sin(z * 0.2f);

    /// <summary>The trail is narrow at the player's feet, as the picture is, and opens into a clearing for the fight.</summary>
    private static float HalfWidth(float z) => 2.4f - 1.05f * MathF.Cos((z + 2f) / Course.StageLength * MathF.Tau);

    private static Model Trail(float margin, Color color) =>
        Shapes.Sheet(2f, Course.Start - End, color, 1, 260).At(0f, 0f, (Course.Start + End) / 2f).Edited(vertex =>
        {
            (float side, float z) = (vertex.Position.X, vertex.Position.Z);
            // The sheet is 2 wide, so side is -1 or 1 and scales the half width, which runs from
            // 1.35 to 3.45. Adding side to the phase makes the two edges waver differently.
            float edge = HalfWidth(z) + margin + 0.13f * MathF.Sin(z * 1.3f + side);
            return vertex with { Position = new Vector3(Winding(z) + side * edge, 0f, z) };
        });

    private static Model Strewn()
    {
        var random = new RandomSource(9);
        Model stone = Shapes.Cone(0.5f, 0.42f, 0.06f, Color.Hex(0xFFE6D6), 0f, 7);
        Model tuft = Woodland.Tuft(Palette.Mint);
        Model[] plants =
            [tuft, tuft, tuft, Woodland.Flower(Palette.Trim), Woodland.Flower(Palette.Blossom), Woodland.Flower(Palette.Powder)];
        // Spaces pieces evenly from 0 to End and drops the wet ones before piece is called, so
        // they use up no random numbers.
        Model Scatter(int count, Func<float, Model> piece) =>
            [.. Enumerable.Range(0, count).Select(i => End * i / count).Where(IsDry).Select(z => piece(z).At(Winding(z), 0f, z))];
        return
        [
            Scatter(170, _ => stone.Scaled(random.Range(0.3f, 1f), 1f, random.Range(0.4f, 0.8f))
                .At(random.Range(-1.3f, 1.3f), -0.05f, 0f)),
            Scatter(420, z => random.Pick(plants).Scaled(random.Range(0.8f, 1.2f))
                .At((random.Range(0, 2) * 2 - 1) * (HalfWidth(z) + random.Range(0.4f, 2.8f)), -0.08f, 0f)),
        ];
    }

    private static Model Crossing()
    {
        var random = new RandomSource(3);
        // The arc stops 20 degrees short on either side, and the centre point turns that gap into
        // a notch.
        Model pad = Shapes.Decal([Vector2.Zero, .. Outlines.Arc(0.6f, 20f, 340f, 8)], Palette.Mint);
        // Pads keep at least 4.8 - 0.6 = 4.2 from the middle, clear of the boards' edge at 3.9.
        return
        [
            Shapes.Sheet(300f, CreekWidth + 1.5f, Dirt).At(0f, -0.03f, 0f),
            Shapes.Sheet(300f, CreekWidth, Palette.Glass, 1, 2)
                .Painted(point => Color.Lerp(Color.Hex(0xD9B4F0), Color.Hex(0x62B8F5), point.Z / CreekWidth * 1.4f + 0.6f))
                .At(0f, -0.01f, 0f),
            Paving.Slabs(7.8f, CreekWidth / 2f + 1f, -CreekWidth / 2f - 1f, 1, 1f, Color.Hex(0xF7C79C)).At(0f, 0.05f, 0f),
            Model.Repeat(36, i => pad.Turned(0f, random.Range(0f, 360f), 0f)
                .At(Course.Side(i) * random.Range(4.8f, 9f), 0.03f, i - 18f)),
        ];
    }
}
