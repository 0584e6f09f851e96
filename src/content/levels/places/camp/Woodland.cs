/*
 * Builds trees, plants, logs, rocks and mountains from a few simple shapes, mostly profiles of
 * (radius, height) points spun round the y axis. Pieces are shaped and coloured at a handy size
 * first, then scaled, tilted and moved into place, so the order of the chained calls matters.
 * Callers get plain models standing on the origin and do their own placing and scaling.
 */
namespace Content.Levels;

/// <summary>What grows and lies in a pine wood, each standing on the origin.</summary>
public static class Woodland
{
    public static readonly Color Bark = Color.Hex(0xC98B68);
    /// <summary>
    /// Campsite builds a near and a far pine for each entry and also picks entries 0 and 1
    /// directly, so keep at least two.
    /// </summary>
    public static readonly Color[] Needles = [Color.Hex(0x4FBFA0), Color.Hex(0x44A9AE), Color.Hex(0x68C795), Color.Hex(0x5C9FC9)];

    private static readonly Color Granite = Color.Hex(0xB4AEDC);
    private static readonly Color Snow = Color.Hex(0xFFE6F2);

    /// <summary>About 8 tall, in three plump tiers.</summary>
    public static Model Pine(Color needles)
    {
        // Radius and height of one tier, 1.38 tall, with a rim that curls up slightly at the
        // bottom.
        Vector2[] skirt =
            Outlines.Of((0, 0.1f), (0.85f, 0), (1, 0.1f), (0.93f, 0.27f), (0.42f, 0.85f), (0.1f, 1.33f), (0, 1.38f));
        // Painted before scaling, so the three tiers share one fade from a light rim to a darker
        // tip. They overlap: the lowest reaches 1.4 + 2.5 * 1.38 = 4.85 while the next starts at
        // 3.3, and the top one ends at 5.1 + 2 * 1.38 = 7.86.
        Model tier = Shapes.Lathe(skirt, needles, 10)
            .Painted(point => Color.Lerp(needles * new Color(1.25f, 1.1f, 1f), needles.Scaled(0.8f), point.Y));
        return
        [
            Shapes.Pole(0.38f, 1.9f, Bark),
            tier.Scaled(2.5f).At(0f, 1.4f, 0f),
            tier.Scaled(2f).At(0f, 3.3f, 0f),
            tier.Scaled(1.4f, 2f, 1.4f).At(0f, 5.1f, 0f),
        ];
    }

    /// <summary>The same at a sixth of the triangles.</summary>
    public static Model FarPine(Color needles) => Model.Repeat(3, i =>
        Shapes.Lathe(Outlines.Of((2.6f - 0.55f * i, 0), (0, 3.9f - 0.3f * i)), needles.Scaled(0.85f + 0.07f * i), 6)
            .At(0f, 0.6f + 2f * i, 0f));

    /// <summary>About two across.</summary>
    public static Model Boulder { get; } = Shapes.Ball(1f, Granite, 10)
        .Deformed(point => point * (1f + 0.1f * MathF.Sin(3f * point.X + 2f * point.Y) + 0.07f * MathF.Sin(4f * point.Z)))
        .Scaled(1f, 0.8f, 0.9f).At(0f, 0.45f, 0f).Grounded(1f, 0.7f);

    /// <summary>
    /// One three-sided blade is leaned outward and set off centre, then Ring repeats it round the y
    /// axis. Ringing it before the tilt would lean the whole tuft one way.
    /// </summary>
    public static Model Tuft(Color color) =>
        Shapes.Lathe(Outlines.Of((0.09f, 0), (0, 0.5f)), color, 3).Turned(22f, 0f, 0f).At(0f, 0f, 0.07f).Ring(3);

    /// <summary>
    /// The yellow centre lies 0.02 in front of the petals so the two plates don't share a plane,
    /// and the head is tipped to look half upward.
    /// </summary>
    public static Model Flower(Color petals) =>
    [
        Shapes.Pole(0.025f, 0.35f, Palette.Mint, 3),
        Model.Group(
        [
            Shapes.Plate(Outlines.Star(0.21f, 0.12f), petals),
            Shapes.Plate(Outlines.Circle(0.07f, 5), Palette.Butter).At(0f, 0f, 0.02f),
        ]).Turned(-45f, 0f, 0f).At(0f, 0.38f, 0f),
    ];

    /// <summary>
    /// Spots are pushed out to the dome's radius and then turned about its centre, which lays them
    /// on the surface. The squash comes last so that cap and spots flatten together.
    /// </summary>
    public static Model Toadstool(Color cap) =>
    [
        Shapes.Pole(0.14f, 0.45f, Palette.Trim),
        Model.Group(
        [
            Shapes.Dome(0.42f, cap, 10),
            Shapes.Plate(Outlines.Circle(0.08f, 6), Palette.Trim).At(0f, 0f, 0.42f).Turned(-38f, 0f, 0f).Ring(5),
        ]).Scaled(1f, 0.75f, 1f).At(0f, 0.4f, 0f),
    ];

    /// <summary>Between two points, with pale sawn ends.</summary>
    public static Model Log(Vector3 from, Vector3 to, float radius)
    {
        // The pale core is 0.06 longer and starts 0.03 lower, so it pokes out 0.03 at both ends.
        // The two points must differ, as the log takes its direction from to - from.
        float length = Vector3.Distance(from, to);
        return Model.Group(
        [
            Shapes.Cylinder(radius, length, Bark, 0f, 8),
            Shapes.Cylinder(radius * 0.75f, length + 0.06f, Palette.Butter, 0f, 8).At(0f, -0.03f, 0f),
        ]).Turned(Quaternion.FromTo(Vector3.Up, to - from)).At(from);
    }

    /// <summary>One unit tall and two across, with snow on top.</summary>
    public static Model Mountain(Color rock) =>
        Shapes.Lathe(Outlines.Of((1.15f, 0), (0.62f, 0.38f), (0.36f, 0.66f), (0.22f, 0.83f), (0.09f, 0.97f), (0, 1)), rock, 16)
            .Deformed(point => point + Vector3.Right * 0.05f * MathF.Sin(6f * point.Y + 4f * point.Z))
            .Stencilled(point => 0.7f + 0.05f * MathF.Sin(8f * MathF.Atan2(point.Z, point.X) + 1.5f) - point.Y, Snow);
}
