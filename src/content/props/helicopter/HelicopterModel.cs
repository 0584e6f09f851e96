/*
 * Builds the helicopter's meshes out of simple shapes. The Mesh properties are made on first read
 * and then kept, while the Model properties behind them are built anew at each read.
 * HelicopterProp shows the meshes as separate children, placing the rotors at RotorHub and TailHub
 * and the rockets at Racks, so these points must agree with the shapes here. The shark's face
 * depends on shared numbers too: Grin paints the mouth and OnNose seats the teeth on the same
 * ellipsoid as the cabin.
 */
namespace Content.Props;

/// <summary>The helicopter's meshes. It is modelled round the middle of its cabin, with its nose toward +z.</summary>
internal static class HelicopterModel
{
    public const float RotorRadius = 4.9f;

    public static readonly Color Paint = Color.Hex(0x5A3FD6);
    public static readonly Vector3 RotorHub = new(0f, 3.15f, -0.7f);
    public static readonly Vector3 TailHub = new(0.35f, 2.1f, -6.9f);

    /// <summary>Where the rockets hang, in firing order: the viewer's right first, clear of a turret on the left.</summary>
    public static readonly Vector3[] Racks =
        [new(-4.05f, -1f, 0.3f), new(-2.6f, -1.3f, 0.4f), new(2.6f, -1.3f, 0.4f), new(4.05f, -1f, 0.3f)];

    /// <summary>
    /// Centre and radii of the cabin's ball. OnNose solves for the same ellipsoid, so change the
    /// cabin through these two or the teeth will leave the paint.
    /// </summary>
    private static readonly Vector3 Belly = new(0f, -0.55f, 0.2f);
    private static readonly Vector3 BellyRadii = new(1.95f, 1.45f, 2.6f);

    /// <summary>
    /// Wing and Skid are modelled on the +x side alone, and Mirrored supplies the other.
    /// </summary>
    public static Mesh Fuselage => field ??= Model.Group([Cabin, Engine, Boom, Wing.Mirrored(), Skid.Mirrored()]).ToMesh();

    public static Mesh Canopy => field ??=
        Shapes.Dome(1f, Palette.White, 24).Scaled(1.5f, 2.2f, 1.55f).At(0f, 0.35f, 0.65f).ToMesh();

    public static Mesh Rotor => field ??= Model.Group(
    [
        Shapes.Ball(0.42f, Palette.Gold, 12).Scaled(1f, 0.75f, 1f),
        Blade.Ring(4),
    ]).ToMesh();

    /// <summary>The blur that the blades leave.</summary>
    public static Mesh RotorDisc => field ??= Shapes.Lathe(Outlines.Of((RotorRadius, 0.3f), (0, 0)), Palette.White, 32).ToMesh();

    /// <summary>
    /// A blade shrunk to about 1.08 long. The quarter turn about z stands the ring upright, so that
    /// it spins about x as the Whirl clip expects.
    /// </summary>
    public static Mesh TailRotor => field ??= Blade.Scaled(0.22f, 1f, 0.5f).Ring(3).Turned(0f, 0f, 90f).ToMesh();

    /// <summary>A torn panel, for the wreckage.</summary>
    public static Mesh Scrap => field ??=
        Shapes.Prism(Outlines.Of((-0.7f, -0.4f), (0.6f, -0.6f), (0.8f, 0.3f), (-0.2f, 0.7f)), 0.25f, Paint)
            .Banded(-0.1f, 0.15f, Palette.Gold).ToMesh();

    /// <summary>
    /// The shift by half its length puts the blade's inner end on the origin, which Ring turns it
    /// about. The stencil is negative beyond x = 4, which gilds the last 0.9.
    /// </summary>
    private static Model Blade => Shapes.Box(RotorRadius, 0.13f, 0.62f, Palette.Ink, 0.06f).At(RotorRadius / 2f, 0f, 0f)
        .Stencilled(point => RotorRadius - 0.9f - point.X, Palette.Gold).Turned(10f, 0f, 3.5f);

    /// <summary>
    /// The order of the stencils matters: lowering Grin by 0.09 paints a slightly larger mouth in
    /// gold, and the ink then covers all but its rim.
    /// </summary>
    private static Model Cabin =>
    [
        Shapes.Ball(1f, Paint, 40).Scaled(BellyRadii.X, BellyRadii.Y, BellyRadii.Z).At(Belly)
            .Stencilled(point => Grin(point) - 0.09f, Palette.Gold)
            .Stencilled(Grin, Palette.Ink),
        Teeth,
        Shapes.Torus(1.5f, 0.14f, Palette.Gold, 24).Scaled(1f, 1f, 1.04f).Turned(9f, 0f, 0f).At(0f, 0.42f, 0.65f),
        Headlamp.Turned(0f, 25f, 0f).At(1.28f, -0.02f, 1.85f).Mirrored(),
    ];

    /// <summary>
    /// Six teeth centred on x = 0, from -0.975 to 0.975. The lift of 0.16 x squared follows the
    /// upper lip in Grin, and must run before OnNose, which needs the final height.
    /// </summary>
    private static Model Teeth =>
        Model.Repeat(6, i => Shapes.Prism(Outlines.Of((-0.2f, 0), (0, -0.42f), (0.2f, 0)), 0.08f, Palette.White, 0.02f)
            .At((i - 2.5f) * 0.39f, -0.62f, 0.03f)).Deformed(point => OnNose(point + Vector3.Up * 0.16f * point.X * point.X));

    private static Model Headlamp =>
        [Shapes.Torus(0.27f, 0.09f, Palette.Gold, 12, 6).Turned(90f, 0f, 0f), Shapes.Ball(0.27f, Palette.Lamplight, 10)];

    private static Model Engine =>
    [
        Shapes.Ball(1f, Paint, 20).Scaled(1.45f, 2f, 1.5f).At(0f, 0.55f, -1.05f),
        Shapes.Cone(0.5f, 0.2f, 0.9f, Palette.Steel, 0.05f, 10).At(RotorHub - Vector3.Up * 0.9f),
    ];

    private static Model Boom =>
    [
        Shapes.Tube(Shapes.Bend(new(0f, 0.1f, -1.8f), new(0f, 0.3f, -4.8f), new(0f, 1.2f, -6.6f)), t => 1f - 0.7f * t, Paint, 12)
            .Stencilled(point => MathF.Abs(point.Z + 4.6f) - 0.45f, Palette.Gold),
        Shapes.Prism(Outlines.Of((5.9f, 0.8f), (7.1f, 0.6f), (7.6f, 3f), (6.8f, 3f)).Rounded(0.3f), 0.3f, Palette.Gold, 0.1f)
            .Turned(0f, 90f, 0f),
        Shapes.Box(2.8f, 0.18f, 0.8f, Palette.Gold, 0.09f).At(0f, 0.9f, -5.9f),
    ];

    /// <summary>
    /// The racks on -x are left out because Fuselage mirrors the whole wing, pylons included.
    /// </summary>
    private static Model Wing =>
    [
        Shapes.Box(3.1f, 0.36f, 1.5f, Paint, 0.17f, 2).Stencilled(point => 1.05f - point.X, Palette.Gold)
            .Turned(0f, 0f, 11f).At(3f, -0.15f, 0f),
        [.. Racks.Where(rack => rack.X > 0f)
            .Select(rack => Shapes.Block(0.2f, 0.7f, 0.6f, Palette.Steel).At(rack + Vector3.Up * 0.4f))],
    ];

    private static Model Skid =>
    [
        Shapes.Tube([new(0f, 0f, -1.8f), new(0f, 0f, 1.5f), new(0f, 0.12f, 2.2f), new(0f, 0.5f, 2.6f)], _ => 0.16f, Palette.Gold)
            .At(1.45f, -2.6f, 0f),
        Shapes.Rod(new(0.9f, -1.5f, 1.1f), new(1.45f, -2.6f, 1.1f), 0.11f, Palette.Steel).Row(2, Vector3.Forward * -2f),
    ];

    /// <summary>Negative inside the shark's mouth that is painted on the nose.</summary>
    private static float Grin(Vector3 point)
    {
        // Max intersects three regions: below the upper lip, above the lower lip, and in front of
        // z = 0.6. At x = 0 the mouth runs from y = -1.45 to -0.6, and the lips meet at about x =
        // 1.42 on either side.
        float squared = point.X * point.X;
        return MathF.Max(MathF.Max(point.Y + 0.6f - 0.16f * squared, -1.45f + 0.58f * squared - point.Y), 0.6f - point.Z);
    }

    /// <summary>Wraps a point round the nose: its z becomes height above the paint.</summary>
    private static Vector3 OnNose(Vector3 point)
    {
        // Offset from the belly's centre in units of its radii. Its length must not exceed 1, or
        // the square root below gives NaN. At the centre it is 0, which adds 0.2 + 2.6 = 2.8 to z.
        Vector2 across = (point - Belly).XY / BellyRadii.XY;
        return point + Vector3.Forward * (Belly.Z + BellyRadii.Z * MathF.Sqrt(1f - across.LengthSquared()));
    }
}
