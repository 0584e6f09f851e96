/*
 * Builds the small pieces that line the pavements, plus the traffic light that reaches over the
 * road. Lamp and Bench are built once and reused, while the others are built anew on each read or
 * call. Origins are at ground level, so callers only choose a place and mirror the piece for the
 * other side. On the stall, integer division splits ten fruits into two rows of five, the back row
 * 0.2 higher.
 */
namespace Content.Levels;

/// <summary>What stands on a pavement. Each piece is made for the +x side of the road.</summary>
internal static class StreetFurniture
{
    private static readonly Color Paint = Color.Hex(0x5E7FC4);

    /// <summary>
    /// The parts are stacked by height: the post ends at 5.9, the lantern of 0.95 at 6.85 and its
    /// cap of 0.6 at 7.45, just under the ball. Change one and those above it must move.
    /// </summary>
    public static Model Lamp => field ??=
    [
        Shapes.Lathe(Outlines.Of((0.42f, 0), (0.36f, 0.9f), (0.15f, 1.3f), (0.11f, 5.6f), (0.4f, 5.9f), (0, 5.9f)), Paint, 8),
        Shapes.Cone(0.36f, 0.55f, 0.95f, Palette.Lamplight, 0f, 6).At(0f, 5.9f, 0f),
        Shapes.Cone(0.75f, 0f, 0.6f, Paint, 0f, 6).At(0f, 6.85f, 0f),
        Shapes.Ball(0.15f, Palette.Gold, 6).At(0f, 7.5f, 0f),
    ];

    /// <summary>
    /// The back rest is at x = 0.55, so on the +x side a sitter faces the road.
    /// </summary>
    public static Model Bench => field ??=
    [
        Shapes.Block(1.1f, 0.2f, 3.4f, Palette.Wood).At(0f, 0.9f, 0f),
        Shapes.Block(0.18f, 0.8f, 3.4f, Palette.Wood).At(0.55f, 1.3f, 0f),
        Shapes.Prism(Outlines.Of((-0.5f, 0), (0.8f, 0), (0.8f, 2), (0.6f, 2), (0.55f, 0.9f), (-0.5f, 0.9f)), 0.2f, Paint, 0f)
            .At(0f, 0f, 1.3f).Row(2, Vector3.Forward * -2.6f),
    ];

    /// <summary>
    /// The body is 1.1 deep, so the plates at z = 0.57 lie just in front of its face at 0.55.
    /// </summary>
    public static Model PostBox =>
    [
        Shapes.Cylinder(0.3f, 1f, Paint, 0f, 8),
        Shapes.Prism(Outlines.Arch(1.4f, 1.8f), 1.1f, Palette.Powder, 0.1f).At(0f, 0.9f, 0f),
        Shapes.Plate(Outlines.Rectangle(0.8f, 0.14f), Palette.Iron).At(0f, 2.1f, 0.57f),
        Shapes.Plate(Outlines.Rectangle(0.7f, 0.45f), Palette.Trim).At(0f, 1.5f, 0.57f),
    ];

    /// <summary>A fruit seller's barrow.</summary>
    public static Model Stall =>
    [
        Shapes.Block(2.8f, 0.9f, 1.8f, Palette.Wood).At(0f, 0.8f, 0f),
        Shapes.Torus(0.55f, 0.11f, Palette.Trim, 12, 4).Turned(90f, 0f, 0f).At(0.8f, 0.66f, 1f).Mirrored(),
        Model.Repeat(10, i => Shapes.Ball(0.3f, i % 5 < 2 ? Palette.Rose : Palette.Leaf, 6)
            .At(i % 5 * 0.52f - 1.04f, 1.85f + i / 5 * 0.2f, 0.5f - i / 5 * 0.7f)),
        Shapes.Pole(0.07f, 4.6f, Palette.Trim, 4).At(1.3f, 0f, -0.8f).Mirrored(),
        Facades.Awning(Palette.Teal, 2f).Scaled(1.6f).At(0f, 4.7f, -0.9f),
    ];

    /// <summary>A mast whose arm holds the lights over the middle of the road.</summary>
    public static Model TrafficLight(float reach)
    {
        // The bend takes up the top 2 of the mast and the first 2 of the arm, so reach should be
        // more than 2.
        const float Height = 10.4f;
        // Ordered from -x to +x, one unit apart and centred on the end of the arm.
        Color[] lamps = [Palette.Jade, Palette.Gold, Palette.Danger];
        // The lights hang at x = -reach, so a mast placed at x = reach, as SweetCorner does with
        // 4.4, puts them over the middle of the road.
        return
        [
            Shapes.Tube([Vector3.Zero, .. Shapes.Bend(new(0f, Height - 2f, 0f), new(0f, Height, 0f), new(-2f, Height, 0f)),
                new(-reach, Height, 0f)], _ => 0.17f, Paint, 6),
            Shapes.Box(3.3f, 1.25f, 0.7f, Palette.Butter, 0.3f, steps: 2).At(-reach, Height, 0f),
            Model.Repeat(3, i =>
                Model.Group([Shapes.Prism(Outlines.Circle(0.46f, 12), 0.3f, Palette.Iron, 0f), Shapes.Ball(0.36f, lamps[i], 10)])
                .At(i - 1f - reach, Height, 0.3f)),
        ];
    }
}
