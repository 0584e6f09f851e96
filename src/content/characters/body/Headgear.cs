/*
 * Builds each piece of headgear in the coordinates of the skeleton at rest, so that it needs no
 * further placing. Hats modelled standing on y = 0 go through Tilted, others are set off from
 * Crown or the centre of the head, and horns and most of the hair are given outright. Spike makes
 * the tapering curved pieces. Nothing is cached here: each call builds a new model.
 */
namespace Content.Characters;

/// <summary>Hats, hair and horns, each where it sits on the skeleton at rest.</summary>
public static class Headgear
{
    /// <summary>
    /// Straight up, the head's shape gives its centre plus its full height radius: y = 2.88 + 0.72
    /// = 3.6.
    /// </summary>
    private static readonly Vector3 Crown = HeadShape.Toward(Vector3.Up);
    private static readonly Color Ivory = Color.Hex(0xFFEFC2);

    public static Model Tuft(Color color) => Model.Repeat(4, i =>
    {
        // Lean runs over -1.5, -0.5, 0.5 and 1.5, so the outer tips reach 0.335 and the inner ones
        // 0.485 above the crown. The roots start 0.06 below it, which buries their round ends.
        float lean = i - 1.5f;
        Vector3 tip = new(0.24f * lean + 0.08f, 0.56f - 0.15f * MathF.Abs(lean), i % 2 * 0.14f - 0.04f);
        Vector3 root = new(0.08f * lean, -0.06f, 0.08f);
        return Spike(root, new(0.1f * lean, 0.3f, 0.1f), tip, t => 0.1f + 0.2f * t - 0.26f * t * t, color);
    }).At(Crown);

    /// <summary>
    /// The middle point pulls the horn outward before it turns up, and the radius shrinks from
    /// 0.185 to 0.04.
    /// </summary>
    public static Model Horns() =>
        Spike(new(0.55f, 3.3f, 0f), new(0.98f, 3.45f, 0f), new(0.82f, 3.9f, 0.08f), t => 0.185f - 0.145f * t * t, Ivory)
            .Mirrored();

    public static Model Beanie(Color color) => Tilted(
    [
        Shapes.Dome(0.7f, color, 18).Scaled(1f, 0.72f, 0.94f),
        Shapes.Torus(0.69f, 0.095f, Palette.White, 18, 6).Scaled(1f, 1.2f, 0.94f),
        Shapes.Ball(0.16f, Palette.White, 10).At(0f, 0.6f, 0f),
    ]);

    /// <summary>
    /// The stalk ends about 0.09 from the middle of the bulb, well within its radius of 0.17, so no
    /// gap shows.
    /// </summary>
    public static Model Antenna(Color bulb) =>
    [
        Spike(Vector3.Zero, new(0f, 0.3f, 0f), new(-0.14f, 0.46f, 0f), _ => 0.045f, Palette.Ink).At(Crown),
        Shapes.Ball(0.17f, bulb, 12).At(Crown + new Vector3(-0.18f, 0.54f, 0f)),
    ];

    /// <summary>Worn with the peak to one side, so that it never hides the eyes from above.</summary>
    public static Model Cap(Color color) => Tilted(
    [
        Shapes.Dome(0.76f, color, 18).Scaled(1f, 0.7f, 0.94f),
        Shapes.Ball(0.48f, Palette.White, 12).Scaled(1.1f, 0.14f, 1f).Turned(0f, -24f, 14f).At(0.66f, 0.1f, 0.29f),
        Shapes.Ball(0.08f, Palette.White, 6).At(0f, 0.54f, 0f),
    ]);

    public static Model Mohawk(Color color) => Model.Repeat(5, i =>
    {
        // The angles go from 36 degrees at the front through 12, -12 and -36 to -60 at the back.
        // The spikes are 0.36, 0.43, 0.5, 0.43 and 0.36 long, highest in the middle.
        Vector3 direction = Quaternion.Euler(36f - 24f * i, 0f, 0f) * Vector3.Up;
        Vector3 root = HeadShape.Toward(direction);
        return Shapes.Tube([root, root + direction * (0.36f + 0.07f * Math.Min(i, 4 - i))], t => 0.19f - 0.15f * t, color, 7);
    });

    public static Model Bandana(Color color)
    {
        Model tail = Shapes.Ball(0.2f, color, 8).Scaled(1.25f, 0.55f, 0.35f).At(0.26f, 0f, 0f);
        Model knot = [Shapes.Ball(0.12f, color, 8), tail.Turned(0f, 0f, 35f), tail.Turned(0f, 0f, -30f)];
        // Set on the round dome of radius 0.7 and flattened together with it below; added after
        // that scaling, the spots would stand off the cloth.
        Model spots = Shapes.Ball(0.085f, Palette.White, 6).Scaled(1f, 0.3f, 1f).At(0f, 0.7f, 0f).Turned(52f, 0f, 0f).Ring(7);
        Model cloth = [Shapes.Dome(0.7f, color, 18), spots];
        Model hem = Shapes.Torus(0.7f, 0.05f, color, 18, 4).Scaled(1f, 1f, 0.94f);
        return Tilted([cloth.Scaled(1.02f, 0.6f, 0.95f), hem, knot.At(0.76f, 0.02f, 0f)]);
    }

    public static Model Headphones(Color color)
    {
        Model shell = Shapes.Dome(0.27f, color, 12).Scaled(1f, 0.75f, 1f).At(0f, 0.11f, 0f);
        Model cup = [Shapes.Cylinder(0.31f, 0.12f, Palette.White, 0.04f, 12), shell];
        // Half a ring from +x through +z, turned up to arch over the head. Its radius of 0.88
        // matches the outer face of the white cups, which start at 0.76 and are 0.12 thick.
        Model band = Shapes.Torus(0.88f, 0.07f, color, 10, 6, 180f).Turned(-90f, 0f, 0f).Scaled(1f, 0.9f, 1.8f);
        return Model.Group([cup.Turned(0f, 0f, -90f).At(0.76f, 0f, 0f).Mirrored(), band.At(0f, 0.02f, 0f)]).At(HeadShape.Centre);
    }

    public static Model TrafficCone() => Model.Group(
    [
        Shapes.Block(0.98f, 0.11f, 0.98f, Palette.Flame, 0.05f),
        Shapes.Cone(0.39f, 0.07f, 0.95f, Palette.Flame, 0.04f, 12).Banded(0.38f, 0.62f, Palette.White),
    ]).Turned(-6f, 0f, 12f).At(Crown + new Vector3(-0.14f, -0.09f, 0f));

    public static Model Coronet()
    {
        Model pearl = Shapes.Ball(0.075f, Palette.Gold, 6).At(0f, 0.35f, 0f);
        Model point = [Shapes.Cone(0.17f, 0.02f, 0.34f, Palette.Gold, 0f, 5), pearl];
        // The points lean out by 12 degrees and are moved to the rim before Ring spreads them
        // round the y axis. The tilt comes last, so that the whole crown leans as one.
        return Model.Group(
        [
            Shapes.Cone(0.44f, 0.5f, 0.26f, Palette.Gold, 0.04f, 15),
            point.Turned(12f, 0f, 0f).At(0f, 0.2f, 0.34f).Ring(5),
            Shapes.Ball(0.09f, Palette.Danger, 8).At(0f, 0.14f, 0.46f),
        ]).Turned(-4f, 0f, -9f).At(Crown + new Vector3(0.08f, -0.1f, 0f));
    }

    /// <summary>A tidy haircut with a quiff, and ears.</summary>
    public static Model Hair(Color hair, Color skin) =>
    [
        Tilted([Shapes.Dome(0.8f, hair, 16).Scaled(1f, 0.72f, 0.95f).Turned(-14f, 0f, 0f).At(0f, -0.14f, -0.03f)]),
        Shapes.Ball(0.72f, hair, 12).Scaled(1.1f, 0.85f, 0.8f).At(0f, 3f, -0.2f),
        Spike(new(0.3f, 3.47f, 0.4f), new(-0.05f, 3.56f, 0.62f), new(-0.42f, 3.66f, 0.42f), t => 0.21f - 0.14f * t * t, hair),
        Shapes.Ball(0.16f, skin, 8).Scaled(0.8f, 1f, 0.6f).At(0.83f, 2.8f, 0.08f).Mirrored(),
    ];

    /// <summary>A hat, modelled standing on y = 0, pushed back off the brows.</summary>
    private static Model Tilted(Model hat) => hat.Turned(-13f, 0f, 0f).At(0f, 3.27f, -0.03f);

    /// <summary>
    /// The radius is asked for from 0 at the root to 1 at the tip; toward only pulls the curve,
    /// which does not pass through it.
    /// </summary>
    private static Model Spike(Vector3 root, Vector3 toward, Vector3 tip, Func<float, float> radius, Color color) =>
        Shapes.Tube(Shapes.Bend(root, toward, tip, 4), radius, color, 7);
}
