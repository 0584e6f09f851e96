/*
 * Models the loose things of a building site, ready to be placed by the caller. Pipe and Brickwork
 * are the building blocks: PipeStack piles up the first, Pallet stacks the second, and larger
 * pieces such as gates can be made from them directly.
 */
namespace Content.Levels;

/// <summary>What lies about on a building site, each standing on the origin.</summary>
public static class SiteClutter
{
    public static readonly Color Sand = Color.Hex(0xF8DBB0);

    /// <summary>
    /// Built once, when the class is initialised, and then shared; WarningSign below is built anew
    /// each time it is read.
    /// </summary>
    public static Model Cone { get; } =
    [
        Shapes.Block(0.9f, 0.12f, 0.9f, Palette.Peach, 0f),
        Shapes.Cone(0.36f, 0.08f, 1.15f, Palette.Peach, 0f, 8).Banded(0.5f, 0.78f, Palette.White),
    ];

    /// <summary>Three and a half units long, facing +z.</summary>
    public static Model Barrier(Color stripe) =>
    [
        Steelwork.HazardBar(3.5f, 0.55f, 0.2f, Palette.Trim, stripe).At(0f, 0.75f, 0.12f).Row(2, Vector3.Up * 0.8f),
        Model.Group(
        [
            Shapes.Block(0.22f, 2f, 0.22f, Palette.Steel, 0f),
            Shapes.Block(0.4f, 0.2f, 1.1f, Palette.Steel, 0f),
            Shapes.Ball(0.25f, Palette.Butter, 8).At(0f, 2.15f, 0f),
        ]).At(1.35f, 0f, 0f).Mirrored(),
    ];

    /// <summary>
    /// The profile is for radius 1, and the deformation scales it and adds lumps of up to 8
    /// percent. The sine takes the unscaled point, so heaps of any size have the same lumps. Points
    /// at y = 0 stay there, so the foot remains on the ground. A radius of 5 gives a height of 5 *
    /// 0.78 = 3.9.
    /// </summary>
    public static Model Heap(float radius, Color color) =>
        Shapes.Lathe(Outlines.Of((1.1f, 0), (0.85f, 0.13f), (0.5f, 0.5f), (0.25f, 0.72f), (0, 0.78f)), color, 12)
            .Deformed(point => radius * point * (1f + 0.08f * MathF.Sin(5f * point.X + 3f * point.Z)))
            .Grounded(radius * 0.6f, 0.85f);

    /// <summary>Lying along z on y = 0.</summary>
    public static Model Pipe(float radius, float length, Color color, int sides = 12)
    {
        float bore = radius * 0.8f;
        // This outline covers the ends and the outer wall. The inner wall is a lathe of its own,
        // so that it can be darker, and it runs from the far end back to 0, carrying on round the
        // outline, which makes it face into the bore.
        Vector2[] outside = Outlines.Of((bore, 0), (radius, 0), (radius, length), (bore, length));
        return Model.Group(
        [
            Shapes.Lathe(outside.Rounded(radius * 0.05f, 1, closed: false), color, sides),
            Shapes.Lathe(Outlines.Of((bore, length), (bore, 0)), color.Scaled(0.86f), sides),
        ]).Turned(90f, 0f, 0f).At(0f, radius, -length / 2f);
    }

    public static Model PipeStack(Color color)
    {
        Model pipe = Pipe(0.85f, 4.5f, color);
        // The lower two lie 1.74 apart, just over two radii of 0.85. The third, 0.87 across and
        // 1.46 up from each, is about 1.7 from both, so it rests on them.
        return [pipe.At(0.87f, 0f, 0f).Mirrored(), pipe.At(0f, 1.46f, 0.2f)];
    }

    /// <summary>Courses of bricks facing +z; each course is given as the first and the last half brick along x.</summary>
    public static Model Brickwork(Color color, params (int From, int To)[] courses)
    {
        Model[] shades =
            [.. new[] { 1f, 0.96f, 0.92f }.Select(shade => Shapes.Block(1.52f, 0.8f, 1.3f, color.Scaled(shade), 0.1f))];
        // Both ends are included, and bricks step by two halves: (5, 17) gives (17 - 5) / 2 + 1 =
        // 7. To - From should be even, or the division drops the last half: (5, 8) gives bricks at
        // 5 and 7 only. A pitch of 1.56 for bricks 1.52 long leaves a joint of 0.04. Stepping the
        // shade by 2 of 3 makes adjoining bricks in a course differ.
        return Model.Repeat(courses.Length, course => Model.Repeat((courses[course].To - courses[course].From) / 2 + 1, i =>
            shades[(i * 2 + course * course) % 3].At((courses[course].From + 2 * i) * 0.78f, course * 0.82f, 0f)));
    }

    /// <summary>
    /// Scaled by 0.52, a brick is 0.68 deep, so two walls set 0.72 apart fill the pallet with a
    /// narrow gap between them.
    /// </summary>
    public static Model Pallet(Color bricks) =>
    [
        Shapes.Block(2.7f, 0.3f, 2f, Palette.Wood),
        Brickwork(bricks, (-2, 2), (-2, 2), (-1, 1)).Scaled(0.52f).At(0f, 0.3f, -0.36f).Row(2, Vector3.Forward * 0.72f),
    ];

    /// <summary>
    /// The front is at z = 2, half the depth of 4, and the window, door and knob are set there, so
    /// the cabin faces +z.
    /// </summary>
    public static Model Cabin(Color wall) =>
    [
        Shapes.Block(6.5f, 4f, 4f, wall, 0.25f).Grounded(2f, 0.8f),
        Shapes.Block(7f, 0.45f, 4.5f, Palette.Trim, 0.18f).At(0f, 3.9f, 0f),
        Facades.Window(arched: false, lit: true).Scaled(1f, 0.65f, 1f).At(-1.4f, 1.3f, 2f),
        Shapes.Block(1.6f, 3.2f, 0.2f, Palette.Trim).At(1.5f, 0f, 2f),
        Shapes.Ball(0.14f, Palette.Gold, 6).At(1f, 1.6f, 2.15f),
    ];

    /// <summary>
    /// The board is 0.16 thick, so its face lies at 0.08. The plates follow at 0.1 and 0.12, each a
    /// little in front of the last, so that they don't flicker.
    /// </summary>
    public static Model WarningSign =>
    [
        Shapes.Pole(0.1f, 3f, Palette.Steel),
        Model.Group(
        [
            Shapes.Prism(Outlines.Of((-1.13f, -0.65f), (1.13f, -0.65f), (0f, 1.3f)).Rounded(0.35f), 0.16f, Palette.Rose),
            Shapes.Plate(Outlines.Of((-0.72f, -0.42f), (0.72f, -0.42f), (0f, 0.84f)), Palette.Trim).At(0f, 0f, 0.1f),
            Shapes.Plate(Outlines.Rectangle(0.16f, 0.48f), Palette.Iron).At(0f, 0.18f, 0.12f),
            Shapes.Plate(Outlines.Circle(0.1f, 6), Palette.Iron).At(0f, -0.23f, 0.12f),
        ]).At(0f, 3.1f, 0.15f),
    ];
}
