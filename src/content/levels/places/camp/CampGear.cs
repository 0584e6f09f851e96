/*
 * Models camp scenery from basic shapes. Pieces that shine return a Lit, which takes the solid
 * body first, then the parts in glowing colours, then any halos; the rest return a plain Model.
 * Glowing plates are set a few hundredths in front of the surface behind them, so a change to a
 * wall's depth has to move its plates too. Symmetrical pieces are modelled on the +x side and
 * mirrored. Pool and Doorway supply the light on the ground and the lit openings that several of
 * them share.
 */
namespace Content.Levels;

/// <summary>What campers put up, each standing on the origin and facing +z.</summary>
public static class CampGear
{
    /// <summary>
    /// StringOfLights goes round these in order, starting again after the last.
    /// </summary>
    private static readonly Color[] Bulbs = [Palette.Glow, Color.Hex(0xFFA8C8), Color.Hex(0xA8FFE0), Color.Hex(0xFFB870)];

    public static Lit Tent(Color canvas)
    {
        // The canvas is 4.4 deep, so its front is at z = 2.2. The doorway at 2.23 lies just before
        // it, and the flaps, from 2.2 to 2.36, stand out past the glow at its sides.
        Vector2[] gable = Outlines.Of((-2.4f, 0), (2.4f, 0), (1.15f, 1.7f), (0, 3.7f), (-1.15f, 1.7f));
        Vector2[] flap = Outlines.Of((0.85f, 0.05f), (1.45f, 0.25f), (0.02f, 2.75f));
        return new Lit(
        [
            Shapes.Prism(gable.Rounded(0.25f), 4.4f, canvas, 0.12f).Banded(0.35f, 0.7f, Palette.Trim).Grounded(1.5f, 0.75f),
            Shapes.Prism(flap, 0.16f, Palette.Trim).At(0f, 0f, 2.28f).Mirrored(),
            Shapes.Rod(new Vector3(0f, 3.6f, 2.6f), new Vector3(0f, 3.6f, -2.5f), 0.12f, Woodland.Bark, 6),
            Shapes.Strut(new Vector3(0f, 3.55f, 2.4f), new Vector3(2.7f, 0f, 3.2f), 0.035f, Palette.Trim).Mirrored(),
        ], Doorway(Outlines.Of((-0.95f, 0.02f), (0.95f, 0.02f), (0, 2.7f))).At(0f, 0f, 2.23f), Pool(2.8f).At(0f, 0f, 2.8f));
    }

    public static Lit Caravan(Color paint)
    {
        // Six wide and 3.6 high, starting 0.6 off the ground to leave room for the wheel. The
        // corner radius of 1.6 stays below half the height, so the two curves at each end do not
        // meet.
        Vector2[] side = Outlines.Of((-3f, 0.6f), (3f, 0.6f), (3f, 4.2f), (-3f, 4.2f)).Rounded(1.6f, 5);
        Model porthole = Shapes.Torus(0.62f, 0.1f, Palette.Trim, 14, 5).Turned(90f, 0f, 0f);
        // The front is at z = 1.5. The door reaches 1.57, so its little window has to sit at 1.6,
        // while the porthole's glow needs only 1.53.
        return new Lit(
        [
            Shapes.Prism(side, 3f, Palette.Trim, 0.3f).Banded(0f, 2.1f, paint),
            Machines.Wheel(0.7f, 3.2f).At(-1f, 0f, 0f),
            Shapes.Block(0.25f, 0.8f, 0.25f, Palette.Steel, 0f).At(2f, 0f, 1f),
            Shapes.Prism(Outlines.Arch(1.5f, 2.8f, 6), 0.1f, Palette.Rose).At(1.2f, 0.8f, 1.52f),
            porthole.At(-1.2f, 2.85f, 1.52f),
            Facades.Awning(Palette.Rose, 2.4f).Scaled(1f, 0.6f, 0.7f).At(1.2f, 4.1f, 1.4f),
        ],
        [
            Shapes.Plate(Outlines.Circle(0.6f, 14), Palette.Glow).At(-1.2f, 2.85f, 1.53f),
            Shapes.Plate(Outlines.Circle(0.36f, 10), Palette.Glow).At(1.2f, 2.7f, 1.6f),
        ]);
    }

    public static Lit Lodge(Color roof)
    {
        // Counts the front logs, at 0.45, 1.35 and on up to 4.95. The side walls have one fewer
        // and start half a step higher, at 0.9, so that the logs interlock at the corners. A step
        // of 0.9 is less than a log's thickness of 1, which leaves no slits.
        const int Courses = 6;
        // The box is shifted before it is turned, so that it pivots near its upper end and reaches
        // 0.25 past the ridge to overlap its mirror image. Its lower end comes out about 5.8 to
        // the side and 9.7 - 7.35 · sin 38° ≈ 5.2 up, just outside the foot of the gable.
        Model slope = Shapes.Box(7.6f, 0.6f, 9f, roof, 0.25f, steps: 2).At(3.55f, 0f, 0f).Turned(0f, 0f, -38f).At(0f, 9.7f, 0f);
        // The bars are 0.2 in front of the frame's centre and the frame's face 0.15. The lit pane
        // goes between them, at 0.17, so the bars show dark against it.
        Model frame =
        [
            Shapes.Box(2.1f, 2.1f, 0.3f, Palette.Trim),
            Shapes.Plate(Outlines.Rectangle(1.8f, 0.14f), Palette.Trim).At(0f, 0f, 0.2f).Ring(4, Vector3.Forward),
        ];
        return new Lit(
        [
            Woodland.Log(new Vector3(-5.4f, 0.45f, 3.5f), new Vector3(5.4f, 0.45f, 3.5f), 0.5f).Row(Courses, Vector3.Up * 0.9f),
            Woodland.Log(new Vector3(4.6f, 0.9f, -4f), new Vector3(4.6f, 0.9f, 4.3f), 0.5f).Row(Courses - 1, Vector3.Up * 0.9f)
                .Mirrored(),
            Shapes.Prism(Outlines.Of((-5f, 5.2f), (5f, 5.2f), (0, 9.4f)), 7.2f, Palette.Wood),
            slope.Mirrored(),
            Shapes.Block(1.4f, 3.5f, 1.4f, Palette.Stone, 0.2f).At(-3f, 7f, 1f),
            Shapes.Prism(Outlines.Arch(2.7f, 4.2f), 0.3f, Palette.Trim).At(0f, 0f, 4f),
            frame.At(2.9f, 2.9f, 4f).Mirrored(),
            Shapes.Torus(0.8f, 0.15f, Palette.Trim, 14, 5).Turned(90f, 0f, 0f).At(0f, 6.9f, 3.65f),
        ],
        [
            Doorway(Outlines.Arch(2.1f, 3.9f)).At(0f, 0f, 4.18f),
            Shapes.Plate(Outlines.Rectangle(1.7f, 1.7f), Palette.Glow).At(2.9f, 2.9f, 4.17f).Mirrored(),
            Shapes.Plate(Outlines.Circle(0.8f, 14), Palette.Glow).At(0f, 6.9f, 3.65f),
        ]);
    }

    /// <summary>A lamp on a post, whose flame is <paramref name="height"/> up.</summary>
    public static Lit Lantern(float height) => new(
        [
            Shapes.Pole(0.14f, height - 0.3f, Woodland.Bark),
            Shapes.Cylinder(0.32f, 0.12f, Palette.Iron, 0f, 6).At(0f, height - 0.42f, 0f),
            Shapes.Cone(0.48f, 0.06f, 0.34f, Palette.Iron, 0f, 6).At(0f, height + 0.28f, 0f),
        ],
        Shapes.Cone(0.24f, 0.33f, 0.6f, Palette.Glow, 0f, 6).At(0f, height - 0.3f, 0f),
        [Lit.Halo(1.4f).At(0f, height, 0.5f), Pool(3.4f)]);

    /// <summary>Coloured bulbs slung across the lane, high enough to run under.</summary>
    public static Lit StringOfLights(float halfWidth, float height)
    {
        // Bulbs hang from line[1] to line[11]. The first point of the wire, at the pole, gets
        // none.
        const int Count = 11;
        Vector3[] line =
            Shapes.Bend(new(-halfWidth, height, 0f), new(0f, height - 3f, 0f), new(halfWidth, height, 0f), Count + 1);
        Model pole = Shapes.Pole(0.16f, height + 0.4f, Woodland.Bark).At(halfWidth, 0f, 0f);
        // Each bulb is lowered by its own radius of 0.22, so its top touches the wire. The halo
        // shares its centre but floats 0.3 in front, where the bulb does not cut into it.
        return new Lit(
            [pole.Mirrored(), Shapes.Tube(line, _ => 0.035f, Palette.Iron, 4)],
            Model.Repeat(Count, i => Shapes.Ball(0.22f, Bulbs[i % Bulbs.Length], 8).At(line[i + 1] - Vector3.Up * 0.22f)),
            Model.Repeat(Count, i => Lit.Halo(0.75f).At(line[i + 1] + new Vector3(0f, -0.22f, 0.3f))));
    }

    /// <summary>Two posts and a crossbar of whole trunks, with a sign that shows a tent.</summary>
    public static Model LogGate() =>
    [
        Woodland.Log(new Vector3(4.2f, 0f, 0f), new Vector3(4.2f, 11f, 0f), 0.55f).Mirrored(),
        Woodland.Log(new Vector3(-5.8f, 9.6f, 0.7f), new Vector3(5.8f, 9.6f, 0.7f), 0.5f),
        Woodland.Log(new Vector3(4.2f, 7.2f, 0.3f), new Vector3(2.2f, 9.5f, 0.3f), 0.28f).Mirrored(),
        Fence(4).At(4.7f, 0f, 0f).Mirrored(),
        Model.Group(
        [
            Shapes.Prism(Outlines.Rectangle(4.4f, 2.3f).Rounded(0.7f, 3), 0.3f, Palette.Trim, 0.1f),
            Shapes.Plate(Outlines.Of((-1.1f, -0.75f), (1.1f, -0.75f), (0, 0.85f)), Palette.Terracotta).At(0f, 0f, 0.17f),
            Shapes.Plate(Outlines.Of((-0.35f, -0.75f), (0.35f, -0.75f), (0, 0.15f)), Palette.Trim).At(0f, 0f, 0.19f),
            Shapes.Plate(Outlines.Star(0.36f, 0.17f), Palette.Gold).At(1.4f, 0.3f, 0.17f).Mirrored(),
        ]).At(0f, 10.2f, 1.4f),
    ];

    /// <summary>A hut on stilts that straddles the lane.</summary>
    public static Lit Lookout(Color roof)
    {
        // The hut, fence, windows and roof are all placed from this height, and the stilts end at
        // it, so the lookout can be raised here. The lower end of the brace has a height of its
        // own.
        const float Floor = 9.2f;
        // The row copies the front leg to z = -1.6 and the mirror doubles both, which makes four.
        // The brace is outside the row and appears at the front only.
        Model stilts =
        [
            Woodland.Log(new Vector3(4.9f, -0.2f, 1.6f), new Vector3(3.8f, Floor, 1.6f), 0.42f).Row(2, Vector3.Forward * -3.2f),
            Woodland.Log(new Vector3(4.1f, 6.9f, 1.6f), new Vector3(2.2f, Floor, 1.6f), 0.22f),
        ];
        // The frame's face is at 1.6, and the glow goes at 1.62. The lit arch is 0.35 smaller each
        // way and raised by 0.17, which leaves an even border.
        Model window = Shapes.Prism(Outlines.Arch(1.4f, 1.8f, 6), 0.2f, Palette.Trim).At(1.2f, Floor + 1.3f, 1.5f);
        return new Lit(
        [
            stilts.Mirrored(),
            Shapes.Block(9.6f, 0.5f, 4.4f, Palette.Wood, 0.18f).At(0f, Floor, 0f),
            Fence(3).Scaled(1f, 0.65f, 1f).At(-4.5f, Floor + 0.4f, 2f),
            Shapes.Block(5f, 3.2f, 3f, Palette.Peach, 0.2f).At(0f, Floor + 0.4f, 0f),
            window.Mirrored(),
            Shapes.Prism(Outlines.Of((-3.7f, 0), (3.7f, 0), (0, 2.1f)).Rounded(0.5f), 4f, roof, 0.2f).At(0f, Floor + 3.4f, 0f),
        ],
        Doorway(Outlines.Arch(1.05f, 1.45f, 6)).At(1.2f, Floor + 1.47f, 1.62f).Mirrored());
    }

    /// <summary>From the origin toward +x, three units to a bay.</summary>
    public static Model Fence(int bays) =>
    [
        Shapes.Cylinder(0.22f, 1.9f, Woodland.Bark, 0.08f, 7).Row(bays + 1, Vector3.Right * 3f),
        Shapes.Pole(0.12f, bays * 3f, Palette.Wood).Turned(0f, 0f, -90f).At(0f, 0.7f, 0f).Row(2, Vector3.Up * 0.7f),
    ];

    /// <summary>A pole of carved owls, one on another.</summary>
    public static Model OwlPole(params Color[] owls)
    {
        // One eye is modelled in front, swung 25 degrees to the side and mirrored into a pair. The
        // body's height of 2.3 is also the step between owls, so a change there must be made in
        // the stacking below.
        Model Owl(Color color) =>
        [
            Shapes.Cylinder(1f, 2.3f, color, 0.25f, 12),
            Model.Group(
            [
                Shapes.Dome(0.42f, Palette.Trim, 10).Scaled(1f, 0.5f, 1f).Turned(90f, 0f, 0f),
                Shapes.Plate(Outlines.Circle(0.18f, 8), Palette.Iron).At(0f, 0f, 0.22f),
            ]).At(0f, 1.45f, 0.93f).Turned(0f, 25f, 0f).Mirrored(),
            Shapes.Cone(0.24f, 0f, 0.6f, Palette.Gold, 0f, 4).Turned(115f, 0f, 0f).At(0f, 1.05f, 0.9f),
        ];
        Vector2[] feathers = Outlines.Of((0.8f, 0.4f), (2f, 1f), (2.6f, 2f), (0.8f, 1.6f)).Rounded(0.3f);
        // The wings belong to the top owl: with three owls they are lifted by 2 · 2.3 = 4.6. The
        // pole needs at least one owl to carry them.
        Model wing = Shapes.Prism(feathers, 0.3f, Palette.Trim, 0.08f).At(0f, (owls.Length - 1) * 2.3f, 0f);
        return [Model.Repeat(owls.Length, i => Owl(owls[i]).At(0f, i * 2.3f, 0f)), wing.Mirrored()];
    }

    /// <summary>Afloat on y = 0, along z.</summary>
    public static Model Canoe(Color paint) => Model.Group(
    [
        Shapes.Dome(1f, paint, 14).Turned(180f, 0f, 0f),
        Shapes.Torus(1f, 0.1f, Palette.Trim, 14, 4),
        Shapes.Cylinder(0.98f, 0.02f, Woodland.Bark, 0f, 14).At(0f, -0.08f, 0f),
    ]).Deformed(point => new Vector3(
        point.X * (0.9f - 0.4f * point.Z * point.Z), point.Y * 0.8f + 0.5f + 0.4f * point.Z * point.Z, point.Z * 2.8f));

    /// <summary>
    /// A halo stands upright, so it is laid on its back to light the ground, and raised 0.1 to stay
    /// clear of the surface.
    /// </summary>
    private static Model Pool(float radius) => Lit.Halo(radius, 0.75f).Turned(-90f, 0f, 0f).At(0f, 0.1f, 0f);

    /// <summary>
    /// The colour shifts with height above the outline's own base, so callers move the door only
    /// after this. At the peak of the tent's 2.7 opening the weight is 0.9.
    /// </summary>
    private static Model Doorway(Vector2[] outline) =>
        Shapes.Plate(outline, Palette.Glow).Painted(point => Color.Lerp(Palette.Lamplight, Color.Hex(0xFFB85C), point.Y / 3f));
}
