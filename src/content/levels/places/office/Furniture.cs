/*
 * Builds office pieces out of primitive shapes; each call returns a model that the caller then
 * turns and places. What stands on the floor has its foot at y = 0, while the chart, whiteboard
 * and clock are centred on the origin and have to be lifted to where they hang. Chart serves both
 * the desk's screen and the whiteboard. Shelves draws its binders from the caller's random source,
 * and so moves that sequence on.
 */
namespace Content.Levels;

/// <summary>What stands in an office. Each piece is on the origin and faces +z.</summary>
public static class Furniture
{
    /// <summary>
    /// Shared by the desk top and the shelves, which darken it to 0.85 for their back board.
    /// </summary>
    private static readonly Color Birch = Color.Hex(0xFFDDB0);

    /// <summary>3 wide, with a screen, papers and a mug.</summary>
    public static Model Desk(Color accent) =>
    [
        Shapes.Block(3f, 0.22f, 1.7f, Birch, 0.1f).At(0f, 1.55f, 0f),
        Model.Group(
        [
            Shapes.Block(0.2f, 1.55f, 1.4f, Palette.Trim).At(-1.3f, 0f, 0f),
            Shapes.Block(1f, 1.55f, 1.4f, Palette.Trim).At(0.9f, 0f, 0f),
        ]).Grounded(1.2f, 0.7f),
        Shapes.Box(0.8f, 0.55f, 0.1f, accent, 0.04f).At(0.9f, 0.45f, 0.72f).Row(2, Vector3.Up * 0.66f),
        Model.Group(
        [
            Shapes.Block(0.3f, 0.5f, 0.14f, Palette.Steel, 0f),
            Shapes.Box(1.55f, 1.05f, 0.16f, Palette.Trim).At(0f, 0.85f, 0.1f),
            Chart(1.3f, 0.8f, Palette.Glass).At(0f, 0.85f, 0.19f),
        ]).At(-0.25f, 1.77f, -0.4f),
        Shapes.Block(1.1f, 0.07f, 0.4f, Palette.Stone, 0f).At(-0.25f, 1.77f, 0.4f),
        Shapes.Block(0.55f, 0.16f, 0.7f, Palette.White, 0f).Turned(0f, 14f, 0f).At(0.95f, 1.77f, -0.2f),
        Shapes.Cylinder(0.15f, 0.32f, accent, 0f, 8).At(-1.2f, 1.77f, 0.45f),
    ];

    /// <summary>
    /// The back is turned before it is moved, so it tilts about its own middle. Being 1.2 tall
    /// round 1.7, it starts at 1.1, where the seat, 0.3 thick round 0.95, ends.
    /// </summary>
    public static Model Chair(Color cloth) =>
    [
        Shapes.Rod(new Vector3(0f, 0.2f, 0f), new Vector3(0.55f, 0.09f, 0f), 0.08f, Palette.Steel, 4).Ring(5),
        Shapes.Pole(0.09f, 0.9f, Palette.Steel),
        Shapes.Box(1.15f, 0.3f, 1.1f, cloth, 0.15f, 2).At(0f, 0.95f, 0f),
        Shapes.Box(1.05f, 1.2f, 0.28f, cloth, 0.14f, 2).Turned(-8f, 0f, 0f).At(0f, 1.7f, -0.55f),
    ];

    /// <summary>
    /// Arm and cushion are built on one side and mirrored. A cushion is 1.3 wide round x = 0.67, so
    /// it starts at 0.02 and leaves a slit of 0.04 between the two.
    /// </summary>
    public static Model Sofa(Color cloth) => Model.Group(
    [
        Shapes.Block(3.2f, 0.8f, 1.5f, cloth.Scaled(0.92f), 0.2f),
        Shapes.Block(3.2f, 1.9f, 0.5f, cloth, 0.24f, 2).At(0f, 0f, -0.6f),
        Shapes.Block(0.5f, 1.35f, 1.6f, cloth, 0.24f, 2).At(1.6f, 0f, 0f).Mirrored(),
        Shapes.Block(1.3f, 0.35f, 1.2f, Palette.Trim, 0.16f, 2).At(0.67f, 0.7f, 0.2f).Mirrored(),
    ]).Grounded(1f, 0.7f);

    /// <summary>
    /// The bottle is banded in its own space and only then lifted, so the band's 0.7 to 0.82 count
    /// from its neck. It starts at 1.95 on a body 2 tall, and the overlap hides the joint.
    /// </summary>
    public static Model WaterCooler() =>
    [
        Shapes.Block(1f, 2f, 1f, Palette.Trim, 0.16f).Grounded(1.2f, 0.7f),
        Shapes.Box(0.6f, 0.6f, 0.08f, Palette.Steel, 0.03f).At(0f, 1.3f, 0.5f),
        Shapes.Ball(0.09f, Palette.Rose, 6).At(0.15f, 1.45f, 0.58f).Mirrored(),
        Shapes.Lathe(Outlines.Of((0.15f, 0), (0.5f, 0.3f), (0.5f, 1.3f), (0, 1.35f)).Rounded(0.15f, closed: false),
            Palette.Powder, 12).Banded(0.7f, 0.82f, Palette.FloorLight).At(0f, 1.95f, 0f),
    ];

    /// <summary>2.6 wide and 4.6 tall, full of binders.</summary>
    public static Model Shelves(RandomSource random) =>
    [
        Shapes.Block(2.6f, 4.6f, 0.3f, Birch.Scaled(0.85f), 0f).At(0f, 0f, -0.3f),
        Shapes.Block(0.16f, 4.6f, 1f, Birch, 0.05f).At(1.3f, 0f, 0f).Mirrored(),
        Shapes.Block(2.7f, 0.16f, 1f, Birch, 0.05f).Row(4, Vector3.Up * 1.5f),
        Model.Repeat(15, i => Shapes.Block(0.38f, random.Range(0.8f, 1.15f), 0.7f, random.Pick(Palette.Walls), 0f)
            .At((i % 5 - 2) * 0.45f, 0.16f + i / 5 * 1.5f, 0.05f)),
    ];

    /// <summary>A pot of broad leaves, about 4 tall.</summary>
    public static Model Plant(Color pot)
    {
        // The ball is lifted by its half height of 1.2, so that the leaf is rooted at the origin
        // and later turns pivot on the root. The bend grows with the square of the height, up to
        // 0.12 * 2.4 * 2.4 = 0.69 at the tip.
        Model leaf = Shapes.Ball(1f, Palette.Leaf, 8).Scaled(0.36f, 1.2f, 0.1f).At(0f, 1.2f, 0f)
            .Painted(point => Color.Lerp(Palette.Teal, Palette.Leaf, point.Y / 1.8f))
            .Deformed(point => point + Vector3.Forward * point.Y * point.Y * 0.12f);
        // The turn of 30 degrees puts the three larger leaves into gaps between the six low ones,
        // which are 60 degrees apart.
        return
        [
            Shapes.Cone(0.5f, 0.7f, 1.2f, pot, 0.1f, 12).Grounded(0.8f, 0.7f),
            leaf.Turned(14f, 0f, 0f).Ring(6).Scaled(0.85f).At(0f, 1f, 0f),
            leaf.Turned(-6f, 30f, 0f).Ring(3).Scaled(1.15f).At(0f, 1f, 0f),
        ];
    }

    /// <summary>Rising bars on a ground, round the origin.</summary>
    public static Model Chart(float width, float height, Color ground) =>
    [
        Shapes.Plate(Outlines.Rectangle(width, height), ground),
        Model.Repeat(4, i => Shapes.Plate(Outlines.Rectangle(0.15f, 1f), Palette.Walls[i]).At(0f, 0.5f, 0f)
            .Scaled(width, height * (0.25f + i * 0.17f), 1f).At(width * (0.3f - i * 0.2f), -height * 0.38f, 0.02f)),
    ];

    /// <summary>
    /// The board is 0.2 deep round the origin, so its face is at 0.1 and the chart at 0.12 lies
    /// just clear of it.
    /// </summary>
    public static Model Whiteboard() =>
        [Shapes.Box(3.3f, 2.5f, 0.2f, Palette.Steel), Chart(3f, 2.2f, Palette.White).At(0f, 0f, 0.12f)];

    /// <summary>
    /// Face and hands lie at growing z so that they don't flicker. The thinner hand is about 0.61
    /// long, the thicker one 0.41.
    /// </summary>
    public static Model Clock() =>
    [
        Shapes.Torus(0.85f, 0.13f, Palette.Teal, 18, 6).Turned(90f, 0f, 0f),
        Shapes.Plate(Outlines.Circle(0.85f), Palette.White).At(0f, 0f, 0.04f),
        Shapes.Rod(Vector3.Zero, new Vector3(-0.5f, 0.35f, 0f), 0.05f, Palette.Ink, 4).At(0f, 0f, 0.08f),
        Shapes.Rod(Vector3.Zero, new Vector3(0.32f, 0.25f, 0f), 0.06f, Palette.Ink, 4).At(0f, 0f, 0.08f),
    ];
}
