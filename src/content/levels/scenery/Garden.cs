/*
 * Builds plants, arches and gate pieces by joining and moving primitives from Shapes and Fixtures.
 * Clipped foliage goes through Leafy, which grades its colour by height, and flowers come from
 * Rosette, which Posy and HedgeArch scale, turn and place. The order of a transform chain matters:
 * a turn after At swings a part about the origin, while one before it spins the part in place.
 */
namespace Content.Levels;

/// <summary>What a gardener plants and clips, each standing on the origin.</summary>
public static class Garden
{
    public static readonly Color Box = Color.Hex(0x74CF7E);
    /// <summary>
    /// Order matters: Pergola indexes with i % 2 * 3, which gives 0 or 3, so its clusters alternate
    /// Blossom and Lilac and the list needs at least four entries.
    /// </summary>
    public static readonly IReadOnlyList<Color> Petals = [Palette.Blossom, Palette.White, Palette.Butter, Palette.Lilac, Palette.Rose];

    /// <summary>A low clipped hedge, from the origin toward -z.</summary>
    public static Model Hedge(float length) => Leafy(Shapes.Block(1.2f, 1.5f, length, Box, 0.45f, 2), 1.5f).At(0f, 0f, -length / 2f);

    /// <summary>Five petals that face +z.</summary>
    public static Model Rosette(Color petals) =>
    [
        Shapes.Plate([.. Enumerable.Range(0, 15).Select(i => Outlines.Polar(24f * i, i % 3 == 0 ? 0.19f : 0.34f))], petals),
        Shapes.Plate(Outlines.Circle(0.11f, 6), Palette.Gold).At(0f, 0f, 0.03f),
    ];

    /// <summary>A cushion of leaves with a few flowers turned up toward the player.</summary>
    public static Model Posy(Color petals) =>
    [
        Leafy(Shapes.Dome(0.62f, Box, 8), 0.6f),
        Rosette(petals).Scaled(0.85f).At(0f, 0f, 0.62f).Turned(0, 0, 10).Turned(-35, 0, 0).Ring(3).Turned(0, 25, 0).At(0f, 0.08f, 0f),
    ];

    /// <summary>Three clipped balls on a stem, in a tub.</summary>
    public static Model Topiary() =>
    [
        Shapes.Block(1.3f, 1f, 1.3f, Palette.Trim, 0.14f),
        Fixtures.Pole(0.12f, 4f, Palette.DarkWood),
        Model.Repeat(3, i => Leafy(Shapes.Ball(1f, Box, 12).At(0f, 1f, 0f), 2f).Scaled(0.95f - 0.22f * i).At(0f, 1.1f + 1.95f * i - 0.18f * i * i, 0f)),
    ];

    /// <summary>A flowering hedge across the lane, with an arch clipped through it.</summary>
    public static Model HedgeArch(Color petals)
    {
        // Measured to the middle of the tube, whose own radius is 1.2, so the opening is clear for
        // 3.3 to each side of x = 0.
        const float Radius = 4.5f;
        const float Spring = 5.9f;
        Vector3[] line =
        [
            new(Radius, 0f, 0f), new(Radius, Spring / 2f, 0f),
            .. Outlines.Arc(Radius, 0f, 180f, 12, new Vector2(0f, Spring)).Select(point => new Vector3(point, 0f)),
            new(-Radius, Spring / 2f, 0f), new(-Radius, 0f, 0f),
        ];
        Model rosette = Rosette(petals).Scaled(1.5f);
        // Rosettes skip the two feet of the line, hence Length - 2 and i + 1. Each is pushed to z
        // = 1.23, just proud of the 1.2 tube, and tipped 18 degrees left or right before it moves
        // to its point.
        return
        [
            Leafy(Shapes.Tube(line, _ => 1.2f, Box, 12), 9f),
            Model.Repeat(line.Length - 2, i => (i % 3 == 1 ? Rosette(Palette.White) : rosette).At(0f, 0f, 1.23f)
                .Turned(0, i % 2 * 36 - 18, 0).Turned(0, 0, i * 47).At(line[i + 1])),
            Leafy(Shapes.Block(9f, 4.4f, 1.9f, Box, 0.8f, 2), 4.4f).At(9.3f, 0f, -0.2f).Mirrored(),
            Model.Repeat(5, i => rosette.Scaled(0.8f).Turned(0, 0, i * 30).At(6.5f + 1.4f * i, 1.6f + i % 2 * 1.4f, 0.8f)).Mirrored(),
        ];
    }

    /// <summary>White beams across the lane, hung with wisteria.</summary>
    public static Model Pergola()
    {
        // The vine winds at 0.48, just outside the 0.42 pole. Its 20 points climb from the top of
        // the base at 0.8 to 9.92, a little under the pole's end.
        Model column =
        [
            Shapes.Block(1.3f, 0.8f, 1.3f, Palette.Trim, 0.12f),
            Fixtures.Pole(0.42f, 10f, Palette.Trim, 10),
            Shapes.Tube([.. Enumerable.Range(0, 20).Select(i => Quaternion.Euler(0f, 55f * i, 0f) * new Vector3(0.48f, 0.8f + 0.48f * i, 0f))], _ => 0.13f, Box, 5),
        ];
        Model cluster = Shapes.Lathe(Outlines.Of((0f, -1.3f), (0.3f, -0.8f), (0.42f, -0.25f), (0f, 0.2f)), Palette.Lilac, 7);
        // Clusters are stretched about an origin near their top, so they lengthen downward. The
        // middle one has factor 0.8 and ends near y = 9.1, while i = 1 has 1.7 and ends near 7.9,
        // which keeps the centre of the lane highest.
        return
        [
            column.At(4.6f, 0f, 0f).Mirrored().Row(2, new Vector3(0f, 0f, -4f)),
            Shapes.Box(12.5f, 0.6f, 0.6f, Palette.Trim, 0.14f).At(0f, 10.2f, 0f).Row(2, new Vector3(0f, 0f, -4f)),
            Shapes.Box(0.35f, 0.4f, 6.5f, Palette.Trim).At(-5f, 10.7f, -2f).Row(6, Vector3.Right * 2f),
            Greenery.Bush(Box).Scaled(1.3f, 0.7f, 1.3f).At(-4f, 10.6f, -0.8f).Row(3, Vector3.Right * 4f),
            Model.Repeat(13, i => cluster.Painted(Petals[i % 2 * 3]).Scaled(1f, 0.8f + 0.12f * MathF.Abs(i - 6) + i % 2 * 0.3f, 1f).At(0.9f * (i - 6), 10.1f, 0.5f)),
        ];
    }

    /// <summary>Two brick piers with railings to either side, and room between them for a gate.</summary>
    public static Model GatePiers()
    {
        // Only the +x half is laid out; Mirrored keeps it and adds its reflection. The trim starts
        // at x = 3.25, which leaves a gap of 6.5.
        Model side =
        [
            Shapes.Block(1.9f, 7.2f, 1.9f, Palette.Rose, 0.15f).Grounded(4f, 0.8f).At(4.35f, 0f, 0f),
            Shapes.Block(2.2f, 0.45f, 2.2f, Palette.Trim, 0.14f).At(4.35f, 0f, 0f).Row(3, Vector3.Up * 3.5f),
            Shapes.Ball(0.8f, Palette.Gold).At(4.35f, 8.15f, 0f),
            Shapes.Block(12f, 2f, 1f, Palette.Rose, 0.12f).At(11f, 0f, 0f),
            Shapes.Box(12f, 0.25f, 1.2f, Palette.Trim).At(11f, 2.1f, 0f),
            Shapes.Box(12f, 0.2f, 0.2f, Palette.Teal, 0f).At(11f, 4.6f, 0f),
            Model.Group([Fixtures.Pole(0.09f, 5.2f, Palette.Teal, 4), Shapes.Ball(0.2f, Palette.Gold, 6).At(0f, 5.3f, 0f)])
                .At(5.9f, 0f, 0f).Row(14, Vector3.Right * 0.8f),
        ];
        return side.Mirrored();
    }

    /// <summary>A tree for the distance, at a tenth of the triangles of a near one.</summary>
    public static Model FarTree(Color leaves) =>
        [Fixtures.Pole(0.3f, 2.5f, Palette.DarkWood, 4), Shapes.Ball(2f, leaves, 9).Scaled(1f, 1.15f, 1f).At(0f, 4.2f, 0f)];

    /// <summary>
    /// The spots are set on the round cap before the whole group is flattened, so they stay seated
    /// on it. Flattening comes before the lift, or the cap would sink down the stem.
    /// </summary>
    public static Model Toadstool(Color cap) =>
    [
        Shapes.Cone(0.3f, 0.22f, 0.8f, Palette.Trim, 0f, 8),
        Model.Group([Shapes.Dome(0.75f, cap, 12), Shapes.Dome(0.16f, Palette.White, 6).Scaled(1f, 0.4f, 1f).At(0f, 0.71f, 0f).Turned(50, 0, 0).Ring(5)])
            .Scaled(1f, 0.75f, 1f).At(0f, 0.7f, 0f),
    ];

    /// <summary>
    /// Reads y in the shape's space at the time of the call, so the shape should stand on y = 0 and
    /// be height tall, which must not be zero. Topiary therefore lifts its ball to span 0 to 2,
    /// passes 2, and only then scales and stacks it.
    /// </summary>
    private static Model Leafy(Model shape, float height) =>
        shape.Painted(point => Color.Lerp(Box * new Color(0.72f, 0.86f, 0.95f), Color.Lerp(Box, Palette.Leaf, 0.5f), point.Y / height));
}
