/*
 * Supplies the scenery, sky and air of a trail that runs from z = 0 toward negative z, handed out
 * through the overrides of Place. Four private builders lay out one stop each round an origin of
 * its own, and Camp shifts them into line and merges them once. The merged solid leaves through
 * Structures, while its lamps and halos become separate meshes that Furnish draws with unlit
 * materials. Woods and stars draw on fixed seeds, so their layout repeats from build to build.
 */
using Content.Effects;
using Engine.Particles;

namespace Content.Levels;

/// <summary>A camp in the pine woods at dusk, with its lamps lit and the first stars out.</summary>
public sealed class Campsite : Place
{
    /// <summary>
    /// Measured from a stop's own origin, so it fits inside the builders that Camp shifts
    /// afterwards, not in world positions.
    /// </summary>
    private const float Gate = -Course.GateDistance;
    private const float SkyDistance = -400f;

    private static readonly float End = Course.LastGate;

    /// <summary>
    /// The size curve peaks twice in a life, so a speck that lives 4 seconds glows fully at 1 s,
    /// dims to half at 2 s, glows again at 3 s and then dies away.
    /// </summary>
    private static readonly ParticleStyle Fireflies = Specks.Flash with
    {
        Burst = 14,
        Loop = true,
        Rate = 6f,
        Lifetime = (2.5f, 4f),
        Shape = EmitterShape.Box(new Vector3(15f, 6f, 22f)),
        Speed = (0.1f, 0.5f),
        Size = (0.22f, 0.4f),
        Colors = [Palette.Spark, Palette.Lamplight],
        ColorOverLife = [Palette.White],
        SizeOverLife = Curve.Smooth((0f, 0f), (0.25f, 1f), (0.5f, 0.5f), (0.75f, 1f), (1f, 0f)),
    };

    /// <summary>
    /// Fog has to be 0 here: the sky hangs 400 units off, where the haze would swallow it.
    /// </summary>
    private static readonly Material Starlight = new() { Unlit = true, Fog = 0f };

    /// <summary>
    /// Built on first use and kept, since Structures, Lamps and Halos all read from it. Tents gets
    /// no offset, so it relies on the first stop lying at z = 0. The groups are written out by
    /// hand, so another stage needs another entry.
    /// </summary>
    private static Lit Camp => field ??= Lit.Group(
        Tents(),
        Caravans().At(0f, 0f, Course.Stop(1)),
        Creek().At(0f, 0f, Course.Stop(2)),
        Lodge().At(0f, 0f, Course.Stop(3)));

    private static Mesh Lamps => field ??= Camp.Lamps.ToMesh();

    private static Mesh Halos => field ??= Camp.Halos.ToMesh();

    private static Mesh NightSky => field ??= MoonAndStars().ToMesh();

    protected override Atmosphere Air() => new()
    {
        skyTop = Color.Hex(0x39349A),
        skyMiddle = Color.Hex(0xA56CCB),
        horizon = Color.Hex(0xFFB493),
        fog = Color.Hex(0xA98AD6),
        fogDensity = 0.0075f,
        sunDirection = new Vector3(0.2f, 0.84f, 0.5f),
        sunLight = new Color(0.66f, 0.48f, 0.24f),
        skyLight = new Color(0.28f, 0.32f, 0.62f),
        groundLight = new Color(0.66f, 0.46f, 0.52f),
    };

    protected override Model Ground() => CampGround.Model;

    protected override Model Structures() => Camp.Solid;

    protected override Model Backdrop()
    {
        // One sequence feeds the near wood, the far wood and the back row in that order, so a
        // changed count or an extra draw in one moves the trees that come after it.
        var random = new RandomSource(9);
        Model[] near = [.. Woodland.Needles.Select(Woodland.Pine)];
        Model[] far = [.. Woodland.Needles.Select(Woodland.FarPine)];
        // Spreads the spots evenly in z from 0 to just short of End - 20. With 44 pines, spot 11
        // lies a quarter of the way along. Spots that are not dry are dropped before any random
        // draw, so they thin the wood and use up no numbers.
        Model Wood(Model[] pines, int count, float inner, float outer) =>
        [
            .. Enumerable.Range(0, count).Select(i => (Side: Course.Side(i), Z: (End - 20f) * i / count))
                .Where(spot => CampGround.IsDry(spot.Z))
                .Select(spot => random.Pick(pines).Scaled(random.Range(1f, 1.6f))
                .At(spot.Side * random.Range(inner, outer), -0.1f, spot.Z)),
        ];
        // The last entry closes the view past the end: x runs from -58 to 58 in steps of 4, and i
        // % 3 staggers the trees over three rows 6 apart.
        return
        [
            Wood(near, 44, 11.5f, 15f),
            Wood(far, 220, 17f, 75f),
            Model.Repeat(30, i => random.Pick(far).Scaled(random.Range(1.1f, 1.7f))
                .At((i - 14.5f) * 4f, -0.2f, End - 22f - i % 3 * 6f)),
        ];
    }

    // The mountains stand in for clouds, since they too must show through the haze.
    protected override Model Clouds()
    {
        (float X, float Z, float Height)[] peaks =
        [
            (32, -330, 46), (-30, -345, 38), (-85, -325, 50), (95, -335, 40),
            (160, -300, 55), (-160, -300, 44), (240, -260, 50), (-235, -260, 58),
        ];
        Model[] rocks = [Woodland.Mountain(Color.Hex(0x8C7BD0)), Woodland.Mountain(Color.Hex(0xA283D2))];
        // Mountain is one unit tall, so the middle factor is the peak's height. A peak of 50 is
        // stretched 55 sideways but just 30 in depth, and its foot is sunk 1 below the ground.
        return Model.Repeat(peaks.Length, i => rocks[i % 2]
            .Scaled(peaks[i].Height * 1.1f, peaks[i].Height, peaks[i].Height * 0.6f).At(peaks[i].X, -1f, peaks[i].Z));
    }

    protected override void Furnish(SceneObject root)
    {
        // Lamps and halos are left out of Structures because they shine by themselves and need
        // their own materials.
        Lit.ShowLights(root, Lamps, Halos);
        root.AddChild("Night Sky").Show(NightSky, Starlight).CastsShadows = false;
        for (int stage = 0; stage < Course.Stages; stage++)
        {
            root.Emit([Fireflies], new Vector3(0f, 3.5f, Course.Stop(stage) - 24f));
        }
    }

    private static Lit Tents() => Lit.Group(
        Verge(Palette.Rose),
        CampGear.Tent(Palette.Peach).At(6.9f, 0f, -29f, turn: -32f),
        CampGear.Tent(Palette.Powder).At(-7f, 0f, -31f, turn: 30f),
        CampGear.StringOfLights(6.8f, 12.6f).At(0f, 0f, -20f),
        CampGear.LogGate().At(0f, 0f, Gate),
        Woodland.Pine(Woodland.Needles[0]).Scaled(1.5f).At(8.3f, 0f, Gate - 4f),
        Woodland.Pine(Woodland.Needles[1]).Scaled(1.7f).At(-8.6f, 0f, Gate - 5f));

    private static Lit Caravans() => Lit.Group(
        Verge(Palette.Lilac),
        CampGear.Caravan(Palette.Mint).At(-7.2f, 0f, -31f, turn: 35f),
        CampGear.Tent(Palette.Rose).At(7f, 0f, -30f, turn: -35f),
        CampGear.OwlPole(Palette.Peach, Palette.Mint, Palette.Lilac, Palette.Butter).At(4.6f, 0f, Gate).Mirrored(),
        CampGear.StringOfLights(4.6f, 11.5f).At(0f, 0f, Gate - 0.5f),
        Woodland.Boulder.Scaled(2.4f).At(8.5f, 0f, Gate - 2f).Mirrored());

    /// <summary>
    /// Leaves out Verge and brings its own lanterns. The row of posts starts at z = -6 and steps by
    /// 4 to z = -38, on both sides.
    /// </summary>
    private static Lit Creek() => Lit.Group(
        Woodland.Log(Vector3.Zero, Vector3.Up * 0.7f, 0.24f).At(4.1f, 0f, -6f).Row(9, Vector3.Forward * -4f).Mirrored(),
        CampGear.Lantern(3.2f).At(4.2f, 0f, -24f).Mirrored(),
        CampGear.Lantern(3.2f).At(4.2f, 0f, -32f).Mirrored(),
        CampGear.Canoe(Palette.Rose).Turned(0f, 25f, 0f).At(6.3f, -0.1f, -28f),
        CampGear.Canoe(Palette.Butter).Turned(0f, -15f, 0f).At(-6.4f, -0.1f, -29f),
        CampGear.Lookout(Palette.Mint).At(0f, 0f, Gate + 1f));

    private static Lit Lodge() => Lit.Group(
        Verge(Palette.Butter),
        CampGear.Lodge(Palette.Rose).At(0f, 0f, Gate - 7f),
        CampGear.StringOfLights(7.2f, 12.5f).At(0f, 0f, -30f),
        CampGear.Tent(Palette.Lilac).At(7.6f, 0f, -33f, turn: -40f),
        CampGear.Tent(Palette.Butter).At(-7.6f, 0f, -33f, turn: 40f),
        Woodland.Pine(Woodland.Needles[0]).Scaled(1.7f).At(8.8f, 0f, Gate - 9f).Mirrored());

    /// <summary>What lines the trail where the fight is.</summary>
    private static Lit Verge(Color toadstools) => Lit.Group(
        CampGear.Lantern(2.8f).At(5.3f, 0f, -23.5f).Mirrored(),
        Woodland.Toadstool(toadstools).At(-4.5f, -0.1f, -17f),
        Woodland.Toadstool(toadstools).Scaled(0.7f).At(-4f, -0.1f, -16.4f),
        Woodland.Toadstool(toadstools).Scaled(0.6f).At(2.5f, -0.1f, -8.6f),
        Woodland.Boulder.Scaled(0.7f).At(4.9f, -0.1f, -17.5f),
        Woodland.Log(new Vector3(-5.6f, 0.4f, -18f), new Vector3(-6.3f, 0.4f, -21.5f), 0.5f),
        CampGear.Fence(6).Turned(0f, 90f, 0f).At(6.6f, 0f, 2f).Mirrored());

    private static Model MoonAndStars()
    {
        var random = new RandomSource(4);
        Model star = Shapes.Plate(Outlines.Star(1f, 0.35f, 4), Palette.Lamplight);
        // The outer arc ends near (5, ±8.66), and the inner arc, centred at x = 6, meets it there.
        // The slice drops the inner arc's two end points, which would otherwise nearly double the
        // outer ones.
        Vector2[] crescent =
            [.. Outlines.Arc(10f, 60f, 300f, 16), .. Outlines.Arc(8.72f, 263f, 97f, 12, new Vector2(6f, 0f))[1..^1]];
        // The moon sits 2 in front of the stars, so it covers those behind it. The whole sheet is
        // built round z = 0 and pushed back last.
        return Model.Group(
        [
            Shapes.Plate(crescent, Palette.Lamplight).Turned(0f, 0f, 25f).At(-42f, 62f, 2f),
            Model.Repeat(260, _ => star.Scaled(random.Range(0.5f, 1.5f))
                .At(random.Range(-380f, 380f), random.Range(42f, 150f), 0f)),
        ]).At(0f, 0f, SkyDistance);
    }
}
