/*
 * Assembles walls, towers, gatehouses and a keep out of basic shapes, coloured by the caller. Wall
 * and Keep share Battlements for their tops, and Gatehouse carries the same Arms that a knight
 * leans on in Tourney. Sizes are partly fixed and partly scaled by the arguments, so small walls
 * and towers have limits noted at the methods. TowerTop repeats the roof's height for callers who
 * put something on the tip.
 */
using Content.Props;

namespace Content.Levels;

/// <summary>The masonry of a storybook castle, each piece standing on the origin and facing +z.</summary>
public static class Castle
{
    public static readonly Color Stone = Color.Hex(0xD9CFF5);
    public static readonly Color Sandstone = Color.Hex(0xFFE0BD);

    /// <summary>A battlemented wall along x, centred on the origin.</summary>
    public static Model Wall(float length, float height, Color stone, int seed)
    {
        // The seed fixes the heights of the bricks, so the same arguments give the same wall.
        var random = new RandomSource(seed);
        Model brick = Shapes.Plate(Outlines.Rectangle(1.4f, 0.62f).Rounded(0.15f, 1), stone.Scaled(0.92f));
        // Rounded down, so a wall of 22 gets 10 groups and one shorter than 2.2 gets none.
        int bricks = (int)(length / 2.2f);
        // Bricks stand out 0.03 from the +z face alone, so that side must be turned to the viewer.
        // Groups are centred within length - 3 to keep off the ends, and even ones gain a second
        // brick up and to the right. The height has to exceed 3.6 for the random range to run
        // upward.
        return
        [
            Shapes.Block(length, height, 2f, stone, 0f).Grounded(height, 0.92f),
            Shapes.Block(length, 1f, 2.4f, stone.Scaled(0.92f), 0.15f),
            Model.Repeat(bricks, i => Model.Group([brick, i % 2 == 0 ? brick.At(0.7f, 0.74f, 0f) : []])
                .At((length - 3f) * ((i + 0.5f) / bricks - 0.5f), random.Range(1.8f, height - 1.8f), 1.03f)),
            Battlements(length, 2.6f, stone).At(0f, height, 0f),
        ];
    }

    /// <summary>A round tower under a pointed roof. See <see cref="TowerTop"/> for where its flag flies.</summary>
    public static Model Tower(float radius, float height, Color stone, Color roof)
    {
        // X is in radii and is multiplied below, while Y is in units, so the footing and cornice
        // keep their height on a tower of any width. The height should stay above 3.1, or the
        // points would run back down past the footing.
        Vector2[] shaft =
            Outlines.Of((1.1f, 0f), (1.1f, 1f), (1f, 1.3f), (1f, height - 1.8f), (1.16f, height - 1.2f), (1.16f, height));
        // In radii both ways, since the roof is scaled evenly by the radius. Its last point, 2.2,
        // is the figure that TowerTop uses.
        Vector2[] cone = Outlines.Of((0f, 0f), (1.38f, 0f), (1.36f, 0.1f), (0.72f, 0.75f), (0.3f, 1.5f), (0.02f, 2.2f));
        // The glass lies 0.03 in front of the frame, which is 0.4 thick about its middle.
        Model slit =
        [
            Shapes.Prism(Outlines.Arch(1.15f, 2f, 4), 0.4f, Palette.Trim, 0f),
            Shapes.Plate(Outlines.Arch(0.7f, 1.55f, 4), Palette.Glass).At(0f, 0.22f, 0.23f),
        ];
        // Slits are stacked downward from the top, one for each 5 of height but at least one and
        // at most three. A tower of 11 has two, at 6.4 and 2.2.
        return
        [
            Shapes.Lathe([.. shaft.Select(point => point with { X = point.X * radius })], stone, 16).Grounded(height, 0.8f),
            Shapes.Torus(radius * 1.14f, 0.2f, Palette.Trim, 16, 4).At(0f, height - 1.2f, 0f),
            slit.At(0f, height - 4.6f, radius - 0.1f).Row(Math.Clamp((int)(height / 5f), 1, 3), -Vector3.Up * 4.2f),
            Shapes.Lathe(cone, roof, 16).Painted(point => Color.Lerp(roof, Palette.White, point.Y * 0.12f))
                .Scaled(radius).At(0f, height, 0f),
            Shapes.Ball(0.3f, Palette.Gold, 8).At(0f, TowerTop(radius, height), 0f),
        ];
    }

    /// <summary>
    /// Must change together with the tip of the cone in Tower. A radius of 2.1 and a height of 11
    /// give 15.62, where the gold ball sits and the castle yard plants its pennants.
    /// </summary>
    public static float TowerTop(float radius, float height) => height + 2.2f * radius;

    /// <summary>An archway with its portcullis drawn up and arms on either side.</summary>
    public static Model Gatehouse(Color stone, Color livery) =>
    [
        Fixtures.Archway(stone, 12f, 6.4f, 10.2f),
        Model.Group(
        [
            Shapes.Pole(0.1f, 1.6f, Palette.Iron, 4),
            Shapes.Cone(0.17f, 0f, 0.4f, Palette.Iron, 0f, 4).Turned(180, 0, 0),
        ]).At(-2.25f, 8.95f, 0.5f).Row(6, Vector3.Right * 0.9f),
        Shapes.Box(5f, 0.18f, 0.18f, Palette.Iron, 0f).At(0f, 9.3f, 0.5f),
        Arms(livery).Scaled(0.7f).At(4.1f, 10.4f, 1.1f).Mirrored(),
    ];

    /// <summary>
    /// The star sits 0.03 clear of the shield's front, which is at z = 0.1.
    /// </summary>
    public static Model Arms(Color livery) =>
    [
        Shapes.Prism(ShieldProp.Outline, 0.2f, livery, 0f),
        Shapes.Plate(Outlines.Star(0.55f, 0.26f), Palette.Trim).At(0f, 0f, 0.13f),
    ];

    /// <summary>A swallow-tailed cloth that hangs from the origin.</summary>
    public static Model Banner(Color cloth) =>
    [
        Shapes.Prism(Outlines.Of((-0.9f, 0f), (-0.9f, -4f), (0f, -3.2f), (0.9f, -4f), (0.9f, 0f)), 0.1f, cloth, 0f),
        Shapes.Plate(Outlines.Of((-0.5f, 0f), (0.5f, 0f), (0.62f, 0.8f), (0.25f, 0.45f), (0f, 0.9f),
            (-0.25f, 0.45f), (-0.62f, 0.8f)), Palette.Lamplight).At(0f, -2f, 0.08f),
        Shapes.Rod(new Vector3(-1.1f, 0f, 0f), new Vector3(1.1f, 0f, 0f), 0.12f, Palette.Gold, 6),
    ];

    /// <summary>The great hall that ends the yard, with a shut door and a rose window.</summary>
    public static Model Keep(Color stone, Color roof) =>
    [
        Shapes.Block(16f, 13.5f, 10f, stone, 0.2f).Grounded(10f, 0.8f).At(0f, 0f, -5f),
        Battlements(16.8f, 1.8f, stone).At(0f, 13.5f, -0.4f),
        Shapes.Prism(Outlines.Of((-6f, 0f), (6f, 0f), (0f, 5f)), 7f, roof, 0.2f).At(0f, 13.6f, -5.5f),
        Shapes.Prism(Outlines.Arch(7f, 8.6f, 12), 0.8f, Palette.Trim, 0.15f),
        Fixtures.DoorLeaf(Palette.Terracotta, 5.6f, 7.8f).At(2.8f, 0f, 0.4f).Mirrored(),
        Model.Repeat(3, i => Shapes.Block(10f - i, 0.3f * (i + 1), 5f - 1.2f * i, Palette.Trim, 0.1f)),
        Model.Group(
        [
            Shapes.Torus(1.6f, 0.25f, Palette.Trim, 16, 5).Turned(90, 0, 0),
            Model.Repeat(8, i => Shapes.Plate([Vector2.Zero, .. Outlines.Arc(1.6f, 45f * i, 45f * (i + 1), 2)],
                i % 2 == 0 ? Palette.Powder : Palette.Butter)),
            Shapes.Ball(0.4f, Palette.Gold, 8),
        ]).At(0f, 11f, 0.1f),
        Banner(roof).Scaled(1.15f).At(4.9f, 12f, 0.2f).Mirrored(),
    ];

    /// <summary>
    /// The depth must be over 0.8, as the merlons are that much shallower than the ledge under
    /// them.
    /// </summary>
    private static Model Battlements(float length, float depth, Color stone)
    {
        // Rounded down and then spread over the full length, so the gaps stretch to fit. The
        // keep's 16.8 gives 6 merlons 2.8 apart, with centres from -7 to 7. Under 2.5 there are
        // none.
        int merlons = (int)(length / 2.5f);
        return
        [
            Shapes.Block(length, 0.5f, depth, Palette.Trim, 0.15f),
            Shapes.Block(1.4f, 1.1f, depth - 0.8f, stone, 0.16f).At(length * (0.5f / merlons - 0.5f), 0.45f, 0f)
                .Row(merlons, Vector3.Right * length / merlons),
        ];
    }
}
