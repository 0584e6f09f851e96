/*
 * Describes a straight deck high above the clouds that runs toward -z and ends in a round landing
 * pad. Its overrides of Place give the still scenery as models, while Furnish adds the sun, the
 * glowing lamps and the pieces that move, from meshes built once and kept in static properties.
 * PadZ and DeckEnd are worked out from Course and drive the paving, parapets, lamps and floor
 * together. Radar and SockTop are likewise shared, so that a fixed support and the moving piece on
 * it stay in one place.
 */
using Engine.Physics;

namespace Content.Levels;

/// <summary>A deck above the clouds at sunset: past hangars, fuel tanks and the control tower to a round pad.</summary>
public sealed class Helipad : Place
{
    /// <summary>How far the middle of the pad is beyond the last stop.</summary>
    public const float PadAhead = 21f;

    private const float PadRadius = 12.5f;
    /// <summary>
    /// Turrets, the pad's stem and the towers go down to this height, so their feet end in the
    /// cloud.
    /// </summary>
    private const float CloudLevel = -17f;
    /// <summary>
    /// Parapet sets a post every half spacing, so that a lamp stands on every second one.
    /// </summary>
    private const float LampSpacing = 6f;

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay above DeckEnd and
    /// SockTop, which read it.
    /// </summary>
    private static readonly float PadZ = Course.Stop(3) - PadAhead;
    /// <summary>
    /// The deck stops 2 inside the pad's rim. Its corners, 6.7 to the side, are then sqrt(10.5² +
    /// 6.7²) = 12.46 from the pad's centre, just within the radius of 12.5.
    /// </summary>
    private static readonly float DeckEnd = PadZ + 10.5f;
    private static readonly Color Tarmac = Color.Hex(0xCFC3F7);
    private static readonly Color Haze = Color.Hex(0xFFC4B0);
    private static readonly Color[] Facings = [Palette.Lilac, Palette.Rose, Color.Hex(0x9C8CF0), Palette.Peach, Palette.Lilac];
    private static readonly Vector3 Radar = new(-9.6f, 0f, Course.Stop(2) - 45f);
    /// <summary>
    /// The point that the windsock swings from. Its pole is dropped from here to y 0 and goes on
    /// 0.7 above, under a gold ball.
    /// </summary>
    private static readonly Vector3 SockTop = new(-6.6f, 4.2f, PadZ - 10f);
    private static readonly Vector3 SunPosition = new(14f, 30f, -540f);

    private static Mesh DishMesh => field ??= Airfield.Dish.ToMesh();

    private static Mesh SockMesh => field ??= Airfield.Windsock.ToMesh();

    private static Mesh AirshipMesh => field ??= Airfield.Airship(Palette.Pink).ToMesh();

    /// <summary>
    /// Only the globes, since they are shown with a glowing material while their bases belong to
    /// Structures. Both go through AtEachLamp, which keeps globe over base.
    /// </summary>
    private static Mesh LampMesh => field ??= AtEachLamp(Shapes.Ball(0.3f, Palette.Lamplight, 12).At(0f, 0.5f, 0f)).ToMesh();

    protected override Atmosphere Air() => new()
    {
        skyTop = Color.Hex(0x7560DC),
        skyMiddle = Color.Hex(0xFF94A6),
        horizon = Color.Hex(0xFFD98F),
        fog = Haze,
        fogDensity = 0.005f,
        sunDirection = new Vector3(-0.5f, 0.68f, 0.5f),
        sunLight = new Color(0.76f, 0.57f, 0.3f),
        skyLight = new Color(0.47f, 0.45f, 0.7f),
        groundLight = new Color(0.76f, 0.52f, 0.56f),
    };

    protected override Model Ground() => [Deck(), Pad().At(0f, 0f, PadZ)];

    protected override Model Structures() =>
    [
        Parapet().Mirrored(),
        AtEachLamp(Shapes.Cone(0.36f, 0.28f, 0.3f, Palette.Gold, 0f, 8)),
        Departures().AtGate(0),
        FuelDepot().AtGate(1),
        OnTurret(Airfield.ControlTower, 3.6f, Palette.Peach).At(9.4f, 0f, Radar.Z - 2f),
        OnTurret(Airfield.RadarMast, 3.4f, Palette.Mint).At(Radar),
        Shapes.Pole(0.12f, SockTop.Y + 0.7f, Palette.Trim).At(SockTop.WithY(0f)),
        Shapes.Ball(0.25f, Palette.Gold, 8).At(SockTop + Vector3.Up * 0.8f),
    ];

    protected override Model Backdrop()
    {
        // Towers and billows all draw from this source, so adding, removing or reordering a row
        // changes the look of those that follow.
        var random = new RandomSource(10);
        // The sideways scale is applied after the move, so a side of -1 carries a tower from x 25
        // to -25 as well as mirroring it.
        Model Tower(int i, float x, float z, int storeys) =>
            CloudCity.Tower(random.Range(8f, 11f), storeys, Facings[i % Facings.Length], random)
                .At(x, CloudLevel, z).Scaled(Course.Side(i), 1f, 1f);
        Model Billows(float x, float z, float size) =>
            CloudCity.Billows(size, Palette.Trim, Palette.Blossom, random).At(x, CloudLevel, z);
        // The six towers at the far end grow from 2 to 7 storeys as they go from x 9 to 36.5. In
        // the last group the column, i % 6 - 2.5, is multiplied by 15 + i, so the billows fan out
        // with distance: the outer column is 37.5 from the middle at first and 110 by the end.
        return
        [
            Paving.Land(Palette.Blossom).At(0f, CloudLevel, 0f),
            Model.Repeat(14, i => Tower(i, random.Range(21f, 30f), -48f - i * 16f, random.Range(4, 9))),
            Model.Repeat(14, i => Tower(i, random.Range(46f, 95f), -40f - i * 19f, random.Range(5, 11))),
            Model.Repeat(6, i => Tower(i, 9f + i * 5.5f, -265f - i % 3 * 24f, 2 + i)),
            Model.Repeat(36, i => Billows(Course.Side(i) * random.Range(12f, 62f), -30f - i * 5f, random.Range(6f, 10f))),
            Model.Repeat(30, i =>
                Billows((i % 6 - 2.5f) * (15f + i) + random.Range(-7f, 7f), -215f - i * 4.5f, random.Range(7f, 13f))),
        ];
    }

    protected override Model Clouds() => Sky.Clouds(seed: 4, Color.Hex(0xFFC9C9)).Scaled(1.3f, 0.7f, 1.3f).At(0f, 44f, 0f);

    protected override void AddSolids(SceneObject solids)
    {
        base.AddSolids(solids);
        // The pad is round but floors are rectangular, so this is the square that about fits it:
        // its corners are 12.7 from the centre, and the rim is at 12.5.
        solids.AddFloor(9f, PadZ + 9f, PadZ - 9f);
    }

    protected override void Furnish(SceneObject root)
    {
        SettingSun.AddTo(root, SunPosition, radius: 44f);
        root.AddChild("Lamps").Show(LampMesh, Materials.Glow);

        Component sweep = MovingScenery.Turn(Vector3.Up * 90f, 1.3f);
        // The mast stands on Radar at y 0, so adding MastHeight puts the dish on top. It turns
        // about y alone and keeps its built-in tilt.
        root.AddMoving("Radar", DishMesh, Radar + Vector3.Up * Airfield.MastHeight, sweep, castsShadows: true);
        // The swing is uneven, from -25 to 10 degrees about y and -9 to 5 about z. The sock's ring
        // is at its origin, so it swings from the ring.
        Component flutter = MovingScenery.Rock(new(0f, -25f, -9f), new(0f, 10f, 5f), 0.8f);
        root.AddMoving("Windsock", SockMesh, SockTop, flutter, castsShadows: true);
        root.AddMoving("Airship", AirshipMesh, new Vector3(-34f, 30f, -300f), MovingScenery.Drift(new(14f, 2f, 0f), 45f));
    }

    private static Model Deck()
    {
        Model chevron = Shapes.Decal(Outlines.Of((0, 0.9f), (0, 0.1f), (1.3f, -1.1f), (1.3f, -0.3f)), Palette.Trim).Mirrored();
        // Colours change with each row of 1.5, so the striping repeats every 3.
        Model Kerb(int _, int row) => Shapes.Sheet(0.9f, 1.5f, row % 2 == 0 ? Palette.Butter : Palette.Trim);
        // The widths fit edge to edge: paving to x 5.2, the striped kerb from 5.2 to 6.1, and the
        // parapet's base from 6.1 outward. The thin line and the chevrons are raised by 0.02 so as
        // not to lie in the paving.
        return
        [
            Paving.Slabs(10.4f, Course.Start, Course.Start - 48f, 4, 3f, Tarmac),
            Paving.Slabs(10.4f, Course.Start - 48f, Course.Start - 96f, 3, 4f, Palette.Brick),
            Paving.Diamonds(10.4f, Course.Start - 96f, DeckEnd + 2f, 4, Color.Hex(0xDDD3FB), Tarmac),
            Paving.Tiles(0.9f, Course.Start, DeckEnd, 1, 1.5f, Kerb).At(5.65f, 0f, 0f).Mirrored(),
            Paving.Plain(0.18f, Course.Start, DeckEnd, Palette.Trim).At(4.5f, 0.02f, 0f).Mirrored(),
            chevron.At(0f, 0.02f, -2f).Row(14, Vector3.Forward * -6f),
            Shapes.Block(13.4f, 1.5f, Course.Start - DeckEnd, Palette.Lilac, 0f).At(0f, -1.6f, (Course.Start + DeckEnd) / 2f),
        ];
    }

    private static Model Pad()
    {
        // A flat ring at 0.04, which lifts the pad's surface over the end of the deck paving that
        // runs beneath it.
        Vector2[] Span(float outer, float inner) => Outlines.Of((outer, 0.04f), (inner, 0.04f));
        // The rings share their edges at 7.6 and 11.3, so one radius can't change alone. The
        // raised rim covers 298 degrees and leaves 62 open, and the turn of 121, which is 90 + 31,
        // centres that gap on the deck. Its ends are 12.5 * sin 31 = 6.4 to the side, about where
        // the parapets arrive at 6.5.
        return
        [
            Shapes.Lathe(Span(PadRadius - 1.2f, 7.6f), Tarmac, 48),
            Shapes.Lathe(Span(7.6f, 0f), Color.Hex(0x8ADBD3), 48),
            Shapes.Gores(Span(PadRadius, PadRadius - 1.2f), Palette.Butter, Palette.Trim, pairs: 24, sides: 1),
            Airfield.LandingMark(Palette.Butter, Palette.White).Scaled(6.8f).Turned(-90f, 0f, 0f).At(0f, 0.06f, 0f),
            Shapes.Lathe(Outlines.Of((7, CloudLevel), (7, -5), (PadRadius, -1.2f), (PadRadius, 0.04f)), Palette.Lilac, 48),
            Shapes.Torus(PadRadius, 0.3f, Palette.Trim, 40, 6, 298f).Turned(0f, -121f, 0f),
        ];
    }

    private static Model Parapet()
    {
        float length = Course.Start - DeckEnd;
        // Rounds down, so posts and rails stop at the last whole bay while the base runs the full
        // length. A length of 100 gives 16 bays, 33 posts and rails 96 long.
        int bays = (int)(length / LampSpacing);
        return Model.Group(
        [
            Shapes.Block(0.8f, 0.5f, length, Palette.Trim, 0.14f).At(0f, 0f, -length / 2f),
            Shapes.Pole(0.15f, 2f, Palette.Trim).Row(bays * 2 + 1, Vector3.Forward * -LampSpacing / 2f),
            Shapes.Pole(0.12f, bays * LampSpacing, Palette.Terracotta).Turned(-90f, 0f, 0f)
                .At(0f, 1.2f, 0f).Row(2, Vector3.Up * 0.75f),
        ]).At(6.5f, 0f, Course.Start);
    }

    /// <summary>
    /// Along the deck the pieces stand on the parapet posts, which are 2 high, and one more than
    /// the number of bays closes the row. Round the pad they start at the far side and go 140
    /// degrees each way in steps of 14, leaving the side toward the deck free.
    /// </summary>
    private static Model AtEachLamp(Model piece) =>
    [
        piece.At(6.5f, 2f, Course.Start).Row((int)((Course.Start - DeckEnd) / LampSpacing) + 1, Vector3.Forward * -LampSpacing)
            .Mirrored(),
        Model.Repeat(21, i => piece.At(0f, 0.25f, -PadRadius).Turned(0f, (i - 10) * 14f, 0f)).At(0f, 0f, PadZ),
    ];

    /// <summary>
    /// The half ring is centred at height 5 with the same 6.6 that places the columns, and these
    /// are 5.2 tall, so its ends sink into them. The sign's disc is 1.3 thick and centred on the
    /// arch, so its face is at z 0.65 and the mark lies just before it at 0.68.
    /// </summary>
    private static Model Departures() =>
    [
        Shapes.Torus(6.6f, 0.5f, Palette.Rose, 20, 8, 180f).Turned(-90f, 0f, 0f).At(0f, 5f, 0f),
        Shapes.Cylinder(0.7f, 5.2f, Palette.Trim, 0.15f, 12).Banded(1.6f, 2.4f, Palette.Rose)
            .Banded(3.2f, 4f, Palette.Rose).At(6.6f, 0f, 0f).Mirrored(),
        Shapes.Cylinder(1.9f, 1.3f, Palette.Teal, 0.15f, 24).Turned(90f, 0f, 0f).At(0f, 11.8f, -0.65f),
        Airfield.LandingMark(Palette.Butter, Palette.White).Scaled(1.65f).At(0f, 11.8f, 0.68f),
        OnTurret(Airfield.Hangar(Palette.Mint).Turned(0f, -25f, 0f), 5f, Palette.Peach).At(11.5f, 0f, -6f),
        OnTurret(Airfield.Hangar(Palette.Butter).Turned(0f, 25f, 0f), 5f, Palette.Powder).At(-11.5f, 0f, -6f),
        Airfield.Luggage.At(5.1f, 0f, 6f),
        Airfield.Luggage.Turned(0f, 180f, 0f).At(-5.1f, 0f, 3f),
    ];

    /// <summary>
    /// The two pipes cross at different heights and are 2 apart in z, so they don't run into each
    /// other. A turret has to be wider than the legs of its tank: scaled by 1.3 they stand at 3.25,
    /// hence the radius of 4.2.
    /// </summary>
    private static Model FuelDepot() =>
    [
        Airfield.PipeBridge(5.5f, 10f, Palette.Teal).At(0f, 0f, 2f),
        Airfield.PipeBridge(5.5f, 11.6f, Palette.Butter),
        OnTurret(Airfield.FuelTank(Palette.Rose), 3.4f, Palette.Mint).At(9.8f, 0f, -1f),
        OnTurret(Airfield.FuelTank(Palette.Powder), 3.4f, Palette.Peach).At(-9.8f, 0f, 0f),
        OnTurret(Airfield.FuelTank(Palette.Butter).Scaled(1.3f), 4.2f, Palette.Rose).At(-11f, 0f, -11f),
    ];

    /// <summary>Stands a thing on a round tower of its own, level with the deck.</summary>
    private static Model OnTurret(Model thing, float radius, Color wall) =>
    [
        thing,
        Shapes.Cylinder(radius, 0.9f, Palette.Trim, 0.2f, 20).At(0f, -0.92f, 0f),
        Shapes.Lathe(Outlines.Of((radius * 0.7f, CloudLevel), (radius * 0.7f, -3), (radius * 0.92f, -0.9f)), wall),
    ];
}
