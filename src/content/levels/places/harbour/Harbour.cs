/*
 * Describes a sea level that runs toward -z from wharf to wharf and ends at a lighthouse. The
 * overrides of Place supply the air, the still scenery as models, the floors and the moving
 * things, with positions taken from Course and Wharf so that what is seen and what is stood on
 * agree. Meshes for moving things are built on first use and kept in static properties, so later
 * harbours share them. Random scenery comes from sources with fixed seeds and depends on the order
 * of the draws.
 */
using Content.Props;

namespace Content.Levels;

/// <summary>A chain of timber wharves out to a lighthouse, on a bright afternoon.</summary>
public sealed class Harbour : Place
{
    /// <summary>How far beyond their stops the cranes of the last two stages stand.</summary>
    public const float FirstCrane = 21f;
    /// <summary>
    /// Both distances are taken off a stop's z, as the course runs toward -z. They are less than
    /// Wharf.Ahead, 30, which keeps the cranes beside the deck and not the gangway.
    /// </summary>
    public const float LastCrane = 25f;

    /// <summary>
    /// Deck level is 0, so the water lies 1.7 below it. Boats, islets, shore rocks, crests and the
    /// water sheets all take their height from here.
    /// </summary>
    private const float SeaLevel = -1.7f;

    /// <summary>
    /// Places the headland, the far end of the gangway floor and one flock of gulls, which
    /// therefore move together. Headland's boards start 17 nearer, 45 beyond the last stop, and
    /// have to meet the end of the last gangway there.
    /// </summary>
    private static readonly float LighthouseZ = Course.Stop(Course.Stages - 1) - 62f;

    /// <summary>
    /// Each boat has its mesh, its place on the water and its heading in degrees. The meshes are
    /// modelled at the origin because Furnish sets position and rotation.
    /// </summary>
    private static (Mesh Mesh, Vector3 Mooring, float Heading)[] Fleet => field ??=
    [
        (Boats.Sailing(Palette.Rose, Palette.Rose).ToMesh(), new(7.6f, SeaLevel, -42f), 35f),
        (Boats.Tug(Palette.Mint).ToMesh(), new(-7.6f, SeaLevel, -39f), 24f),
        (Boats.Dinghy(Palette.Lilac).ToMesh(), new(6.3f, SeaLevel, -81.5f), 70f),
        (Boats.Sailing(Palette.Powder, Palette.Butter).ToMesh(), new(-8.6f, SeaLevel, -134f), -40f),
        (Boats.Tug(Palette.Rose).ToMesh(), new(7.8f, SeaLevel, -135f), -20f),
        (Boats.Buoy(Palette.Terracotta).ToMesh(), new(6f, SeaLevel, -181f), 0f),
        (Boats.Buoy(Palette.Teal).ToMesh(), new(-6.4f, SeaLevel, -185f), 0f),
        (Boats.Sailing(Palette.Butter, Palette.Lilac).ToMesh(), new(-17f, SeaLevel, -232f), 60f),
    ];

    private static Mesh Waves => field ??= Crests().ToMesh();

    /// <summary>
    /// Each bird is banked in place, moved out and only then turned about y, which spreads the
    /// three round a circle at 0, 105 and 210 degrees with radii of 6, 7.5 and 9. At x -6 a bird
    /// facing +z points along a positive turn about y, the turn that Furnish gives the flock.
    /// </summary>
    private static Mesh Gulls => field ??= Model.Repeat(3, i =>
        Dockside.Gull().Turned(0f, 0f, -15f).At(-6f - i * 1.5f, i * 1.1f, 0f).Turned(0f, i * 105f, 0f)).ToMesh();

    protected override Atmosphere Air() => new()
    {
        skyTop = Color.Hex(0x35A6EE),
        skyMiddle = Color.Hex(0xA3E6F7),
        horizon = Color.Hex(0xFFF4DC),
        fog = Color.Hex(0xCFF2F2),
        fogDensity = 0.0062f,
        sunLight = new Color(0.7f, 0.6f, 0.36f),
        sunDirection = new Vector3(-0.3f, 0.74f, 0.6f),
    };

    protected override Model Ground() => [Course.AtEachStop(_ => Wharf.Decking()), Sea()];

    /// <summary>
    /// The crane legs stand off the deck: at 6.2, with footings 1.7 wide, their inner faces are at
    /// 5.35, just outside Wharf.HalfWidth of 5.2. The hook height comes from the metal ball prop,
    /// so that crane and ball fit.
    /// </summary>
    protected override Model Structures() =>
    [
        Course.AtEachStop(_ => Wharf.Edging()),
        Dockside.PierGate(Palette.Powder).At(0f, 0f, -Wharf.Ahead - 4.5f),
        ContainerArch().At(0f, 0f, Course.Gate(1) - 1f),
        Dockside.Gantry(6.2f, MetalBallProp.HookHeight, Palette.Butter).At(0f, 0f, Course.Stop(2) - FirstCrane),
        Fixtures.Bunting(Wharf.GangwayHalfWidth + 0.9f, 13.6f).At(0f, SeaLevel, Course.Gate(2)),
        Dockside.Gantry(6.2f, MetalBallProp.HookHeight, Palette.Mint).At(0f, 0f, Course.Stop(3) - LastCrane),
    ];

    protected override Model Backdrop()
    {
        // The houses, the freighter and the headland draw from this one source in turn, so an
        // extra draw in one changes those after it.
        var random = new RandomSource(5);
        Model House(int i) => Town.FarHouse(random.Range(8f, 11f), random.Range(2, 5), Palette.Walls[i % 6], random);
        // The quay's top is at -2.5 + 3 = 0.5, where the houses stand. It runs from z 9 to -141,
        // and the houses from 0 to -132.
        Model waterfront =
        [
            Shapes.Block(24f, 3f, 150f, Palette.Stone, 0.3f).At(0f, -2.5f, -66f),
            Model.Repeat(12, i => House(i).At(random.Range(-3f, 2f), 0.5f, -i * 12f)),
        ];
        (float X, float Z, float Size)[] islets =
            [(48, -330, 36), (-62, -360, 46), (-120, -200, 40), (150, -290, 55), (-105, -90, 26)];
        // The sailing boats pair wall colours i and 5 - i, which can't be the same index. The
        // first three lie to the left at x -32, -43 and -54, the other two to the right at 30 and
        // 44. An islet has radius 1, so its Size is its radius in the world.
        return
        [
            waterfront.At(36f, 0f, 0f),
            Boats.Freighter(random).Turned(0f, 4f, 0f).At(-17.5f, SeaLevel, -100f),
            Model.Repeat(5, i => Boats.Sailing(Palette.Walls[i], Palette.Walls[5 - i]).Turned(0f, 40f + i * 70f, 0f)
                .At(i < 3 ? -32f - i * 11f : i * 14f - 12f, SeaLevel, -42f - i * 46f)),
            Boats.Dinghy(Palette.Butter).At(21.5f, SeaLevel, -28f).Row(3, new Vector3(0f, 0f, -38f)),
            Headland(random).At(0f, 0f, LighthouseZ),
            [.. islets.Select(islet => Dockside.Islet().Scaled(islet.Size).At(islet.X, SeaLevel, islet.Z))],
        ];
    }

    protected override Model Clouds() => Sky.Clouds(seed: 5, Palette.White).At(0f, 0f, -60f);

    protected override void AddSolids(SceneObject solids)
    {
        for (int stage = 0; stage < Course.Stages; stage++)
        {
            // The near edge comes first and has the larger z. These are the same limits as
            // Wharf.Decking uses, so the floor ends where the boards do.
            solids.AddFloor(Wharf.HalfWidth, Course.Stop(stage) + Wharf.Behind, Course.Stop(stage) - Wharf.Ahead);
        }

        // One strip serves all the gangways and passes through the wider wharf floors at the same
        // height, which leaves no seam where they meet.
        solids.AddFloor(Wharf.GangwayHalfWidth, 0f, LighthouseZ);

        // The sea bed, deep enough to hide and to drown whatever goes over the side.
        solids.AddFloor(300f, 200f, -500f, top: -10f);
    }

    protected override void Furnish(SceneObject root)
    {
        // The crests already hold their places in the world, hence the zero position. The drift
        // has no y part, so they stay just above the water.
        root.AddMoving("Waves", Waves, Vector3.Zero, MovingScenery.Drift(new Vector3(1.1f, 0f, 0.4f), 2.6f));

        foreach ((int index, (Mesh mesh, Vector3 mooring, float heading)) in Fleet.Index())
        {
            // The heading is the same at both ends of the swing, so a boat only pitches by 1
            // degree and rolls by 3. The last value cycles through 1.5, 1.8 and 2.1 to keep
            // neighbours out of step.
            Component swell = MovingScenery.Rock(new(-1f, heading, -3f), new(1f, heading, 3f), 1.5f + index % 3 * 0.3f);
            root.AddMoving("Boat", mesh, mooring, swell, castsShadows: true);
        }

        foreach (Vector3 roost in (Vector3[])[new(4f, 15f, -62f), new(0f, 13f, LighthouseZ)])
        {
            root.AddMoving("Gulls", Gulls, roost, MovingScenery.Turn(Vector3.Up * 90f, 3.5f));
        }
    }

    private static Model ContainerArch()
    {
        // Starting at 0 and 3, the two stacks use all six wall colours once. The turns of 86, 94
        // and 86 degrees lay the containers roughly along the lane.
        Model Stack(int first) =>
        [
            Shapes.Block(4f, 2.6f, 7f, Palette.Stone, 0.25f).At(0f, -2.6f, 0f),
            Model.Repeat(3, i => Dockside.Container(Palette.Walls[(first + i) % 6], 6f).Turned(0f, 86f + i % 2 * 8f, 0f)
                .At(0f, i * 2.95f, 0f)),
        ];
        // Three containers at 2.95 apiece reach 8.85, where the crossing one rests. Its length of
        // 12.5 reaches x 6.25, past the middle of the stacks at 5.2.
        return
        [
            Stack(0).At(5.2f, 0f, -1f),
            Stack(3).At(-5.2f, 0f, -1f),
            Dockside.Container(Palette.Terracotta, 12.5f).At(0f, 8.85f, 0f),
            Shapes.Prism(Outlines.Circle(1.3f, 20), 0.3f, Palette.Trim, 0.1f).At(0f, 10.3f, 1.55f),
            Dockside.Anchor(Palette.Terracotta).Scaled(0.9f).At(0f, 10.3f, 1.7f),
        ];
    }

    private static Model Headland(RandomSource random)
    {
        Model rock = Shapes.Ball(1f, Palette.Stone, 8).Grounded(1f, 0.75f);
        // The rocks stand 8.5 out at angles from 33 to 33 + 12 * 24.5 = 327 degrees, which leaves
        // 66 degrees open toward +z for the gangway. The turf's top is at -0.05, so the boards
        // that run onto it stay visible.
        return
        [
            Wharf.Boards(Wharf.GangwayHalfWidth, 17f, 6f, 1),
            Shapes.Cylinder(8f, 3f, Palette.Turf, 0.5f, 20).At(0f, -3.05f, 0f),
            Model.Repeat(13, i => rock.Scaled(random.Range(1.7f, 2.6f)).At(0f, SeaLevel, 8.5f).Turned(0f, 33f + i * 24.5f, 0f)),
            Dockside.Lighthouse().Scaled(0.85f),
        ];
    }

    private static Model Sea()
    {
        // Shallow up to 3 from the middle of the lane and fully deep at 25.
        Color Depth(Vector3 point) => Color.Lerp(Color.Hex(0x3FD6DC), Color.Hex(0x1FA4E8), (MathF.Abs(point.X) - 3f) / 22f);
        // The inner sheet ends at x 50, where the outer ones begin (500 - 450). They take their
        // single colour from Depth at 50, so that the join doesn't show.
        return
        [
            Shapes.Sheet(100f, 1800f, Palette.Water, 8, 12).Painted(Depth).At(0f, SeaLevel, 0f),
            Shapes.Sheet(900f, 1800f, Depth(Vector3.Right * 50f), 2, 12).At(500f, SeaLevel, 0f).Mirrored(),
        ];
    }

    private static Model Crests()
    {
        var random = new RandomSource(7);
        // The second arc runs back from 120 to 60 degrees, so the outline closes without crossing
        // itself. In the middle it passes at 1.5 - 0.8 = 0.7 under the first arc's 1, which leaves
        // a crescent 0.3 thick.
        Vector2[] outline = [.. Outlines.Arc(1f, 20f, 160f, 5), .. Outlines.Arc(1.5f, 120f, 60f, 3, new Vector2(0f, -0.8f))];
        Model crest = Shapes.Decal(outline, Palette.FloorLight);
        return Model.Repeat(520, i =>
        {
            // The power crowds the crests toward the lane: a draw of 0.5 gives 3 + 70 * 0.218,
            // about 18, though the range goes up to 73. The 3 keeps their centres outside the
            // gangway's half width of 2.7.
            float offshore = 3f + 70f * MathF.Pow(random.Value, 2.2f);
            return crest.Scaled(random.Range(0.5f, 1f) + offshore * 0.02f)
                .At(i % 2 == 0 ? offshore : -offshore, SeaLevel + 0.04f, -i * 0.55f);
        });
    }
}
