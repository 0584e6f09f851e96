/*
 * Builds plants and garden structures from primitive shapes, as new models on each call. Most of
 * the clipped greenery goes through Leafy, which shades a shape by its height, so a shape is first
 * set on y = 0, then painted, and only then moved to its place. Where a pattern varies, it does so
 * by index and not by chance, so a model comes out the same each time.
 */
namespace Content.Levels;

/// <summary>What a gardener plants and clips, each standing on the origin.</summary>
public static class Garden
{
    public static readonly Color Boxwood = Color.Hex(0x74CF7E);
    /// <summary>
    /// The order matters: Pergola picks entries 0 and 3 by index, and the ice cream cart takes the
    /// first three.
    /// </summary>
    public static readonly IReadOnlyList<Color> Petals =
        [Palette.Blossom, Palette.White, Palette.Butter, Palette.Lilac, Palette.Rose];

    /// <summary>A low clipped hedge, from the origin toward -z.</summary>
    public static Model Hedge(float length) =>
        Leafy(Shapes.Block(1.2f, 1.5f, length, Boxwood, 0.45f, 2), 1.5f).At(0f, 0f, -length / 2f);

    /// <summary>Five petals that face +z.</summary>
    public static Model Rosette(Color petals) =>
    [
        Shapes.Plate([.. Enumerable.Range(0, 15).Select(i => Outlines.Polar(24f * i, i % 3 == 0 ? 0.19f : 0.34f))], petals),
        Shapes.Plate(Outlines.Circle(0.11f, 6), Palette.Gold).At(0f, 0f, 0.03f),
    ];

    /// <summary>A cushion of leaves with a few flowers turned up toward the player.</summary>
    public static Model Posy(Color petals) =>
    [
        Leafy(Shapes.Dome(0.62f, Boxwood, 8), 0.6f),
        Model.Repeat(3, i => Rosette(petals).Scaled(0.8f).At(0f, 0f, 0.66f).Turned(i == 1 ? -62 : -30, 34 * (i - 1), 0)),
    ];

    /// <summary>Three clipped balls on a stem, in a tub.</summary>
    public static Model Topiary() =>
    [
        Shapes.Block(1.3f, 1f, 1.3f, Palette.Trim, 0.14f),
        Shapes.Pole(0.12f, 4f, Palette.DarkWood),
        Model.Repeat(3, i => Leafy(Shapes.Ball(1f, Boxwood, 12).At(0f, 1f, 0f), 2f).Scaled(0.95f - 0.22f * i)
            .At(0f, 1.1f + 1.95f * i - 0.18f * i * i, 0f)),
    ];

    /// <summary>A flowering hedge across the lane, with an arch grown through it.</summary>
    public static Model HedgeArch(Color petals)
    {
        const float Radius = 4.6f;
        // The height at which the arc takes over. The sides climb in steps of 1.33 from 0.6 to
        // 4.59, so the arc's start at 5.9 is about one step further.
        const float Spring = 5.9f;
        Vector2[] side = [.. Enumerable.Range(0, 4).Select(i => new Vector2(Radius, 0.6f + 1.33f * i))];
        // The points are used one by one, so it does no harm that the left side runs upward again.
        // A point's index does decide the size, flower colour and tilt of its clump.
        Vector2[] line =
            [.. side, .. Outlines.Arc(Radius, 0f, 180f, 10, new Vector2(0f, Spring)), .. side.Select(p => p with { X = -p.X })];
        // The ball is raised by 0.4 for the shading and lowered again, so the clump stays centred.
        // The flower is set at 1.28, just outside the ball's 1.25, before it is turned, and so
        // swings round the surface, 20 degrees to one side or the other by turns.
        Model Clump(int i) =>
        [
            Leafy(Shapes.Ball(1.25f, Boxwood, 12).At(0f, 0.4f, 0f), 1.3f).At(0f, -0.4f, 0f),
            Rosette(i % 3 == 1 ? Palette.White : petals).Scaled(1.35f).At(0f, 0f, 1.28f).Turned(-12, i % 2 * 40 - 20, 0),
        ];
        // The arch comes first, then a hedge of four stretched clumps to either side, from x = 6.9
        // to 13.8. The hedge stands 0.4 farther back, so the arch stays in front.
        return
        [
            Model.Repeat(line.Length, i => Clump(i).Scaled(i % 2 == 0 ? 1.08f : 0.92f).At(new Vector3(line[i], 0f))),
            Model.Repeat(4, i => Clump(i).Scaled(1.45f, 1.9f - i % 2 * 0.3f, 1f).At(6.9f + 2.3f * i, 1.5f, -0.4f)).Mirrored(),
        ];
    }

    /// <summary>White beams across the lane, hung with wisteria.</summary>
    public static Model Pergola()
    {
        // A spiral round the column: 27 steps of 40 degrees make three full turns, while the
        // height goes from 0.8, the top of the plinth, to 9.98. Its radius of 0.48 keeps it just
        // outside the column's 0.42.
        Vector3[] vine = [.. Enumerable.Range(0, 28).Select(i =>
            Quaternion.Euler(0f, 40f * i, 0f) * new Vector3(0.48f, 0.8f + 0.34f * i, 0f))];
        Model column =
        [
            Shapes.Block(1.3f, 0.8f, 1.3f, Palette.Trim, 0.12f),
            Shapes.Pole(0.42f, 10f, Palette.Trim, 10),
            Shapes.Tube(vine, _ => 0.13f, Boxwood, 5),
        ];
        // The integer division makes the bunches longer toward the sides: three or four buds near
        // the middle, five or six at the ends. Buds shrink by 0.06 each, so the sixth still has a
        // radius of 0.14; from the ninth on it would be negative.
        Model Raceme(int i) => Model.Repeat(3 + Math.Abs(i - 5) / 2 + i % 2, bud =>
            Shapes.Ball(0.44f - 0.06f * bud, Color.Lerp(Petals[i % 2 * 3], Palette.White, 0.08f * bud), 7)
                .At(bud % 2 * 0.12f, -bud * (0.45f - 0.025f * bud), 0f));
        Model leaves = Leafy(Shapes.Ball(0.9f, Boxwood, 10).At(0f, 0.6f, 0f), 1.2f);
        return
        [
            column.At(4.6f, 0f, 0f).Mirrored().Row(2, new Vector3(0f, 0f, -4f)),
            Shapes.Box(12.5f, 0.6f, 0.6f, Palette.Trim, 0.14f).At(0f, 10.2f, 0f).Row(2, new Vector3(0f, 0f, -4f)),
            Shapes.Box(0.35f, 0.4f, 6.5f, Palette.Trim).At(-5f, 10.7f, -2f).Row(6, Vector3.Right * 2f),
            Model.Repeat(11, i => leaves.Scaled(i % 2 == 0 ? 1.15f : 0.9f).At(1.05f * (i - 5), 10.3f, 0f)),
            Model.Repeat(11, i => Raceme(i).At(1.02f * (i - 5), 10.2f, 0.75f)),
        ];
    }

    /// <summary>Two brick piers with railings to either side, and room between them for a gate.</summary>
    public static Model GatePiers()
    {
        // The bands round the pier are 2.2 wide at x = 4.35, so their inner faces are at 3.25 and
        // the mirrored pair leaves 6.5 clear for a gate. The low wall starts at x = 5, inside the
        // pier, which ends at 5.3.
        Model side =
        [
            Shapes.Block(1.9f, 7.2f, 1.9f, Palette.Rose, 0.15f).Grounded(4f, 0.8f).At(4.35f, 0f, 0f),
            Shapes.Block(2.2f, 0.45f, 2.2f, Palette.Trim, 0.14f).At(4.35f, 0f, 0f).Row(3, Vector3.Up * 3.5f),
            Shapes.Ball(0.8f, Palette.Gold).At(4.35f, 8.15f, 0f),
            Shapes.Block(12f, 2f, 1f, Palette.Rose, 0.12f).At(11f, 0f, 0f),
            Shapes.Box(12f, 0.25f, 1.2f, Palette.Trim).At(11f, 2.1f, 0f),
            Shapes.Box(12f, 0.2f, 0.2f, Palette.Teal, 0f).At(11f, 4.6f, 0f),
            Model.Group([Shapes.Pole(0.09f, 5.2f, Palette.Teal, 4), Shapes.Ball(0.2f, Palette.Gold, 6).At(0f, 5.3f, 0f)])
                .At(5.9f, 0f, 0f).Row(14, Vector3.Right * 0.8f),
        ];
        return side.Mirrored();
    }

    /// <summary>A tree for the distance, at a tenth of the triangles of a near one.</summary>
    public static Model FarTree(Color leaves) =>
        [Shapes.Pole(0.3f, 2.5f, Palette.DarkWood, 4), Shapes.Ball(2f, leaves, 9).Scaled(1f, 1.15f, 1f).At(0f, 4.2f, 0f)];

    /// <summary>
    /// A spot is set on the crown of the cap and then turned by 50 degrees, which slides it down
    /// the side, before the ring repeats it. Cap and spots are flattened together, so the spots
    /// stay on the surface.
    /// </summary>
    public static Model Toadstool(Color cap) =>
    [
        Shapes.Cone(0.3f, 0.22f, 0.8f, Palette.Trim, 0f, 8),
        Model.Group(
        [
            Shapes.Dome(0.75f, cap, 12),
            Shapes.Dome(0.16f, Palette.White, 6).Scaled(1f, 0.4f, 1f).At(0f, 0.71f, 0f).Turned(50, 0, 0).Ring(5),
        ]).Scaled(1f, 0.75f, 1f).At(0f, 0.7f, 0f),
    ];

    /// <summary>
    /// Shades from a darkened Boxwood at y = 0 to a mix with Palette.Leaf at the given height,
    /// which must not be zero. It reads the heights the shape has at the time of the call, so
    /// moving a shape before the call changes its shading and moving it afterwards does not.
    /// </summary>
    private static Model Leafy(Model shape, float height) =>
        shape.Painted(point =>
            Color.Lerp(Boxwood * new Color(0.72f, 0.86f, 0.95f), Color.Lerp(Boxwood, Palette.Leaf, 0.5f), point.Y / height));
}
