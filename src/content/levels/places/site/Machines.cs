/*
 * Models the machines of a building site from simple shapes, without placing or moving them.
 * Lorry, Wheel and Cab are shared: Tipper is a Lorry with a load, and the cab serves several
 * machines. DiggerArm, MixerDrum and CraneJib are kept apart from their bodies because they move,
 * and they are modelled about the point they turn on. Whoever mounts them needs DiggerShoulder and
 * CraneHeight to fit them to the bodies.
 */
namespace Content.Levels;

/// <summary>A building site's toy machines, side on and heading for +x, each standing on the origin.</summary>
public static class Machines
{
    /// <summary>
    /// Keep this a multiple of 2: CraneMast casts it to whole bays of 2, so 23 would still give 11
    /// bays, while the jib would be mounted at 23.
    /// </summary>
    public const float CraneHeight = 22f;

    public static readonly Color Rubber = Color.Hex(0x6C6E9A);
    public static readonly Vector3 DiggerShoulder = new(1.2f, 2.4f, -0.8f);

    public static Model Digger(Color paint)
    {
        // Two half circles, listed in one turning direction, which the prism joins by straight
        // runs into a track. Centre height and radius are both 0.65, so it rests on y = 0.
        Vector2[] track =
            [.. Outlines.Arc(0.65f, -90f, 90f, 5, new(1.6f, 0.65f)), .. Outlines.Arc(0.65f, 90f, 270f, 5, new(-1.6f, 0.65f))];
        // Laid along z from -1.65 to 1.65, a hub stands out 0.1 on either side of the track, which
        // is 3.1 wide.
        Model hub = Shapes.Cylinder(0.38f, 3.3f, Palette.Stone, 0.06f, 10).Turned(90f, 0f, 0f).At(-1.55f, 0.65f, -1.65f);
        return
        [
            Shapes.Prism(track, 3.1f, Rubber, 0.15f),
            hub.Row(4, Vector3.Right * 1.03f),
            Shapes.Block(4f, 1.4f, 2.8f, paint, 0.35f, steps: 2).At(-0.3f, 1.35f, 0f),
            Cab(paint).At(0.3f, 2.4f, 0.3f),
            Shapes.Cylinder(0.16f, 1.3f, Rubber, 0.04f, 8).At(-1.6f, 2.7f, 0.6f),
        ];
    }

    /// <summary>Hinged at the origin, which fits a digger at <see cref="DiggerShoulder"/>.</summary>
    public static Model DiggerArm(Color paint) =>
    [
        Shapes.Prism(Outlines.Of((-0.4f, 0), (0.5f, 0), (1.2f, 3.3f), (3.3f, 4.4f), (3.1f, 5f), (0.3f, 4f)).Rounded(0.4f),
            0.7f, paint, 0.12f),
        Shapes.Box(0.55f, 3f, 0.55f, paint, 0.14f).Turned(0f, 0f, 8f).At(3.25f, 3.7f, 0f),
        Shapes.Strut(new Vector3(0.6f, 4.2f, 0f), new Vector3(3.05f, 5.2f, 0f), 0.13f, Palette.Trim),
        Shapes.Cylinder(0.25f, 0.9f, Rubber, 0.05f, 8).Turned(90f, 0f, 0f).At(3.1f, 4.6f, -0.45f),
        Shapes.Prism(Outlines.Arc(0.95f, -150f, 50f, 7), 1.4f, Rubber, 0.1f).At(3f, 1.6f, 0f),
        Shapes.Cone(0.18f, 0f, 0.5f, Palette.Trim, 0f, 4).Turned(0f, 0f, 60f).At(2.3f, 1.1f, -0.5f)
            .Row(3, Vector3.Forward * 0.5f),
    ];

    /// <summary>With a flat bed, 1.8 high, from x = -3.2 to 1.</summary>
    public static Model Lorry(Color paint) =>
    [
        Shapes.Block(6.4f, 0.8f, 2.5f, Palette.Steel, 0.15f).At(0f, 0.9f, 0f),
        Wheel(0.85f, 3f).At(-2.2f, 0f, 0f).Row(2, Vector3.Right * 1.8f),
        Wheel(0.85f, 3f).At(2.2f, 0f, 0f),
        Shapes.Block(2.5f, 1.3f, 2.7f, paint, 0.3f, steps: 2).At(2.25f, 1.1f, 0f),
        Cab(paint).Scaled(1.05f, 1f, 1.3f).At(2.1f, 2f, 0f),
        Shapes.Ball(0.27f, Palette.Lamplight, 8).At(3.45f, 1.7f, -0.8f).Row(2, Vector3.Forward * 1.6f),
    ];

    /// <summary>Along y from the origin, striped so that it is seen to turn.</summary>
    public static Model MixerDrum(Color stripe)
    {
        // The profile starts and ends on the axis, which closes both ends of the drum. It is
        // rounded as an open line, because the axis is no edge of it.
        Vector2[] profile = Outlines.Of((0, 0), (1.1f, 0), (1.65f, 1.2f), (1.5f, 2.6f), (0.7f, 4.2f), (0, 4.2f))
            .Rounded(0.4f, 2, closed: false);
        // The twist grows by 22 degrees for each unit of height, about 92 at the top, and bends
        // the straight stripes into spirals. Plain upright stripes would not look like a mixer's.
        return Shapes.Gores(profile, stripe, Palette.Trim, pairs: 4)
            .Deformed(point => Quaternion.Euler(0f, point.Y * 22f, 0f) * point);
    }

    /// <summary>
    /// The bin starts at 1.7, the top of the lorry's chassis (0.9 + 0.8). The load's base at 3.4
    /// lies below the rim, so only the heap shows. The ribs are 3 wide against the bin's 2.8 and
    /// stand out 0.1 on each side.
    /// </summary>
    public static Model Tipper(Color paint, Color load) =>
    [
        Lorry(paint),
        Shapes.Prism(Outlines.Of((-3.1f, 1.7f), (0.8f, 1.7f), (0.8f, 3.9f), (-3.8f, 3.5f)), 2.8f, Palette.Peach, 0.2f),
        Shapes.Block(0.25f, 1.6f, 3f, Palette.Trim).At(-2.4f, 1.85f, 0f).Row(3, Vector3.Right * 1.2f),
        Shapes.Dome(1.3f, load, 12).Scaled(1.55f, 1f, 1f).At(-1.3f, 3.4f, 0f),
    ];

    /// <summary>
    /// Drum and rear wheels have the radius 1.1, and their axles lie at that height, so both touch
    /// the ground.
    /// </summary>
    public static Model Roller(Color paint) =>
    [
        Shapes.Cylinder(1.1f, 2.8f, Palette.Stone, 0.15f).Turned(90f, 0f, 0f).At(1.7f, 1.1f, -1.4f),
        Shapes.Box(1.8f, 0.5f, 3.1f, paint, 0.2f).Turned(0f, 0f, -25f).At(1.1f, 1.4f, 0f),
        Wheel(1.1f, 2.9f).At(-1.4f, 0f, 0f),
        Shapes.Block(3.4f, 1.5f, 2.2f, paint, 0.4f, steps: 2).At(-0.8f, 1f, 0f),
        Cab(paint).At(-0.9f, 2.2f, 0f),
    ];

    public static Model CraneMast(Color paint) =>
        [Shapes.Block(3.4f, 1f, 3.4f, Palette.Stone, 0.2f), Steelwork.Lattice(2f, (int)(CraneHeight / 2f), paint)];

    /// <summary>All of a tower crane that slews, round the top of its mast.</summary>
    public static Model CraneJib(Color paint, Model load) =>
    [
        Steelwork.Lattice(1.3f, 16, paint).Turned(0f, 0f, -90f).At(-6f, 0.7f, 0f),
        Shapes.Cone(0.8f, 0.15f, 5f, paint, 0f, 4),
        Shapes.Strut(Vector3.Up * 4.9f, new Vector3(11f, 1.3f, 0f), 0.09f, Palette.Trim),
        Shapes.Strut(Vector3.Up * 4.9f, new Vector3(-5.5f, 1.3f, 0f), 0.09f, Palette.Trim),
        Shapes.Box(2.4f, 2.2f, 1.8f, Palette.Stone, 0.2f).At(-4.9f, 0f, 0f),
        Cab(Palette.Trim).At(1f, -1.6f, 1.4f),
        Shapes.Strut(new Vector3(12f, 0f, 0f), new Vector3(12f, -4f, 0f), 0.08f, Rubber),
        Shapes.Strut(Vector3.Up * -4f, new Vector3(1.8f, -5.6f, 0f), 0.06f, Rubber).Mirrored().At(12f, 0f, 0f),
        load.At(12f, -6f, 0f),
    ];

    /// <summary>Both wheels of an axle that runs along z.</summary>
    public static Model Wheel(float radius, float track) => Model.Group(
    [
        Shapes.Cylinder(radius, track, Rubber, 0.2f, 14),
        Shapes.Cylinder(radius * 0.5f, track + 0.14f, Palette.Trim, 0f, 10).At(0f, -0.07f, 0f),
    ]).Turned(90f, 0f, 0f).At(0f, radius, -track / 2f);

    /// <summary>
    /// The panes are two boxes running right through the cab, one for the sides and one for front
    /// and back. Each is 0.06 longer than the body, so the glass stands out 0.03 and does not
    /// flicker against the paint.
    /// </summary>
    private static Model Cab(Color paint) =>
    [
        Shapes.Block(2.1f, 2.1f, 2f, paint, 0.35f, steps: 2),
        Shapes.Box(1.4f, 1.1f, 2.06f, Palette.Glass, 0.1f).At(0f, 1.15f, 0f),
        Shapes.Box(2.16f, 1.1f, 1.35f, Palette.Glass, 0.1f).At(0f, 1.15f, 0f),
        Shapes.Dome(0.26f, Palette.Terracotta, 8).Scaled(1f, 1.6f, 1f).At(0f, 2.08f, 0f),
    ];
}
