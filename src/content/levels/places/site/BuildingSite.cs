/*
 * Builds a building site in four stages, each with its own floor and its own gate. Still parts are
 * models in Structures and Backdrop; the parts that move (digger arm, mixer drum and crane jibs)
 * are meshes that Furnish mounts on them. The two halves are joined only by shared values:
 * DiggerPose, MixerPose, CraneSpots and the measures in Machines. Move a machine through those
 * values, or its moving part is left behind.
 */
namespace Content.Levels;

/// <summary>A sandy building site at noon, with its machines at work under slewing cranes.</summary>
public sealed class BuildingSite : Place
{
    /// <summary>
    /// The gate's z counted from a stage's stop, for use inside the four stage models.
    /// </summary>
    private const float Gate = -Course.GateDistance;

    private static readonly Color Paintwork = Color.Hex(0xFFCF52);
    private static readonly float End = Course.LastGate;
    private static readonly Matrix4x4 DiggerPose = Pose(new Vector3(-6.2f, 0f, -32f), new Vector3(0f, -42f, 0f));
    private static readonly Matrix4x4 MixerPose = Pose(new Vector3(5.9f, 0f, -30.5f), new Vector3(0f, -135f, 0f));
    /// <summary>
    /// In coordinates of the whole place, and read twice: Backdrop stands the masts here and
    /// Furnish puts the jibs on top.
    /// </summary>
    private static readonly Vector3[] CraneSpots =
        [new(11f, 0f, -62f), new(-11f, 0f, -108f), new(11f, 0f, -156f), new(-12f, 0f, -206f)];

    /// <summary>
    /// Built on first use and then kept, as are the two below, so the four cranes share one jib
    /// mesh.
    /// </summary>
    private static Mesh Arm => field ??= Machines.DiggerArm(Paintwork).ToMesh();

    private static Mesh Drum => field ??= Machines.MixerDrum(Palette.Powder).ToMesh();

    private static Mesh Jib => field ??= Machines.CraneJib(Paintwork, Steelwork.Girder(5.5f, Palette.Terracotta)).ToMesh();

    protected override Atmosphere Air() => new()
    {
        skyTop = Color.Hex(0x2AA8EE),
        skyMiddle = Color.Hex(0x9CEBF5),
        horizon = Color.Hex(0xFFF6DC),
        fog = Color.Hex(0xEAF1F0),
        fogDensity = 0.008f,
        sunDirection = new Vector3(-0.22f, 0.88f, 0.42f),
    };

    /// <summary>
    /// Pebbles are strewn only from z = -5 to -36, on the rutted sand of the first stage; the other
    /// three stages have floors of their own.
    /// </summary>
    protected override Model Ground()
    {
        var random = new RandomSource(8);
        Model pebble = Shapes.Dome(0.16f, Palette.Stone, 6).Scaled(1.3f, 0.8f, 1f);
        return
        [
            Paving.Land(SiteClutter.Sand).At(0f, -0.08f, End / 2f),
            SiteFloors.Ruts(),
            SiteFloors.Concrete().AtStop(1),
            SiteFloors.Boards().AtStop(2),
            SiteFloors.Plates().AtStop(3),
            Model.Repeat(45, _ => pebble.Scaled(random.Range(0.5f, 1.3f))
                .At(random.Range(-6f, 6f), -0.05f, random.Range(-36f, -5f))),
        ];
    }

    protected override Model Structures() => [Excavating(), Pouring().AtStop(1), Bricklaying().AtStop(2), ToppingOut().AtStop(3)];

    /// <summary>
    /// Scaling by Course.Side after At flips the position as well as the block, which puts the
    /// block on the other side of the walk. Machines.CraneMast(Paintwork).At is evaluated once as a
    /// delegate, so one mast model is built and placed at all the spots.
    /// </summary>
    protected override Model Backdrop() =>
    [
        Model.Repeat(10, i => Neighbour(i).At(19f, 0f, -22f - i * 19f).Scaled(Course.Side(i), 1f, 1f)),
        Model.Group([.. CraneSpots.Select(Machines.CraneMast(Paintwork).At)]),
        Town.Skyline(-0.1f, End - 14f, 2, 4, seed: 8),
    ];

    protected override Model Clouds() => Sky.Clouds(seed: 8, Palette.White);

    protected override void Furnish(SceneObject root)
    {
        // With row vectors the left matrix applies first: the shoulder is set in the digger's own
        // space, then carried along by the digger's pose. Swapped, the offset would not turn with
        // the digger.
        Matrix4x4 shoulder = Matrix4x4.CreateTranslation(Machines.DiggerShoulder) * DiggerPose;
        // Tilts the drum's y axis 78 degrees about z, so it lies back over the lorry's bed. Its
        // far end, 4.2 along, comes about 4.1 farther back and 0.9 higher than the near one.
        Matrix4x4 axle = Pose(new Vector3(0.7f, 3.1f, 0f), Vector3.Forward * 78f) * MixerPose;
        Mount(root, Arm, MovingScenery.Sway(Vector3.Forward * 11f, 5f), shoulder);
        // The stage given here must match the AtStop(1) of Pouring, or drum and lorry part
        // company.
        Mount(root, Drum, MovingScenery.Spin(Vector3.Up * 360f, 5f), axle, stage: 1);
        foreach (Vector3 spot in CraneSpots)
        {
            // The angle turns the jib inwards, so its load, 12 out from the mast, hangs near the
            // middle of the walk. At x = 11, 195 degrees brings it to about -0.6; at x = -11, -10
            // degrees brings it to about 0.8.
            Matrix4x4 top = Pose(spot + Vector3.Up * Machines.CraneHeight, Vector3.Up * (spot.X > 0f ? 195f : -10f));
            Mount(root, Jib, MovingScenery.Sway(Vector3.Up * 32f, 22f), top);
        }
    }

    private static Model Neighbour(int index)
    {
        Color frame = index % 3 == 0 ? Palette.Powder : Palette.Terracotta;
        // The remainders run in cycles of different length, so that neighbours vary: the first
        // number goes 1, 3, 2, the second 2, 2, 1, 1, and the wall 0, 5, 4, 3, 2, 1. Index 3 gives
        // 1, 1 and wall 3.
        return Steelwork.RisingBlock(1 + index * 2 % 3, 2 - index / 2 % 2, Palette.Walls[index * 5 % 6], frame);
    }

    /// <summary>
    /// The inner group counts from the gate and is moved there as a whole. The upper cabin stands
    /// at 4.3, sunk slightly into the lower one's roof, which ends at 4.35.
    /// </summary>
    private static Model Excavating() =>
    [
        Barriers(Palette.Rose),
        Machines.Digger(Paintwork).Placed(DiggerPose),
        SiteClutter.Heap(1.3f, Palette.Wood).At(-4.3f, -0.1f, -27.6f),
        SiteClutter.PipeStack(Palette.Mint).Turned(0f, -20f, 0f).At(6f, 0f, -31f),
        SiteClutter.WarningSign.At(5.9f, 0f, -26f),
        Model.Group(
        [
            Steelwork.Scaffold(3, Palette.Powder).At(5f, 0f, 0f).Mirrored(),
            Steelwork.HazardBar(7.4f, 1.2f, 0.5f, Palette.Butter, Machines.Rubber).At(0f, 9.8f, 1.6f),
            SiteClutter.Cone.At(5f, 9.1f, 0.6f),
            SiteClutter.Cabin(Palette.Mint).At(10.4f, 0f, 0f),
            SiteClutter.Cabin(Palette.Rose).At(10.4f, 4.3f, -0.3f),
            SiteClutter.Heap(5f, Palette.Butter).At(-11f, 0f, -1f),
        ]).At(0f, 0f, Gate),
    ];

    /// <summary>
    /// The walk leads through the big pipe. Its centre is at 6 - 1.6 = 4.4 and its bore is 4.8, so
    /// the bore dips 0.4 below the ground and leaves an opening about 3.8 wide at y = 0.
    /// </summary>
    private static Model Pouring() =>
    [
        Barriers(Palette.Powder),
        Machines.Lorry(Palette.Rose).Placed(MixerPose),
        SiteClutter.Pallet(Palette.Stone).At(-6.5f, 0f, -31f),
        SiteClutter.Pipe(6f, 5f, Palette.Mint, 40).At(0f, -1.6f, Gate - 1f),
        SiteClutter.Pipe(2.4f, 5f, Palette.Lilac, 18).At(8.2f, 0f, Gate - 1f).Mirrored(),
        SiteClutter.Pipe(1.6f, 5f, Palette.Butter, 16).At(7.5f, 4.7f, Gate - 1f).Mirrored(),
    ];

    /// <summary>
    /// The eleven courses make a pier with an upright, toothed inner edge and a stepped outer one.
    /// Course 0 runs from 5 to 17 with seven bricks, course 1 from 6 to 16 with six, course 10 from
    /// 5 to 7 with two.
    /// </summary>
    private static Model Bricklaying() =>
    [
        Barriers(Palette.Mint),
        Machines.Tipper(Palette.Mint, Palette.Lilac).Turned(0f, -60f, 0f).At(-6.6f, 0f, -32f),
        SiteClutter.Pallet(Palette.Lilac).Turned(0f, 15f, 0f).At(5.4f, 0f, -29f),
        SiteClutter.WarningSign.At(6.2f, 0f, -32f),
        Model.Group(
        [
            SiteClutter.Brickwork(Palette.Lilac, [.. Enumerable.Range(0, 11).Select(course => (5 + course % 2, 17 - course))])
                .Mirrored(),
            Steelwork.Girder(11f, Paintwork).At(0f, 9.6f, 0f),
            SiteClutter.Brickwork(Palette.Lilac, (-5, 1), (-4, -2)).At(0f, 10.2f, 0f),
        ]).At(0f, 0f, Gate),
    ];

    /// <summary>
    /// The doors are mirrored first and shrunk afterwards, so the space between them shrinks too:
    /// 3.2 becomes about 1.34 from the middle.
    /// </summary>
    private static Model ToppingOut() =>
    [
        Barriers(Palette.Lilac),
        Machines.Roller(Palette.Rose).Turned(0f, -130f, 0f).At(6f, 0f, -35f),
        SiteClutter.PipeStack(Palette.Powder).At(-6.5f, 0f, -33f),
        Steelwork.RisingBlock(2, 1, Palette.Butter, Palette.Powder).At(0f, 0f, Gate - 9f),
        Fixtures.DoorLeaf(Palette.Mint).At(3.2f, 0f, 0f).Mirrored().Scaled(0.42f).At(0f, 0f, Gate - 3.1f),
        Steelwork.Scaffold(3, Palette.Rose).At(7.4f, 0f, Gate - 4f).Mirrored(),
        Fixtures.Bunting(5f, 4f).At(0f, 13.4f, Gate - 4f),
        SiteClutter.Heap(5f, Palette.Butter).At(13f, 0f, Gate - 8f).Mirrored(),
    ];

    /// <summary>
    /// Five barriers run from z = -3 to -21.4, with two cones at -19 and -22.5. Mirroring the group
    /// lines both sides of the walk.
    /// </summary>
    private static Model Barriers(Color stripe) => Model.Group(
    [
        SiteClutter.Barrier(stripe).Turned(0f, -78f, 0f).At(6.4f, 0f, -3f).Row(5, Vector3.Forward * -4.6f),
        SiteClutter.Cone.At(5.2f, 0f, -19f).Row(2, Vector3.Forward * -3.5f),
    ]).Mirrored();

    /// <summary>
    /// Rotates first and translates second, so the position is not itself turned.
    /// </summary>
    private static Matrix4x4 Pose(Vector3 position, Vector3 degrees) =>
        Matrix4x4.CreateFromQuaternion(Quaternion.Euler(degrees)) * Matrix4x4.CreateTranslation(position);

    /// <summary>
    /// The mount holds the resting pose and the child plays the clip, so the clip turns about the
    /// mount's own axes: Up for the drum is its tilted axis. The pose must carry no scale, since
    /// only its rotation and translation are used. Vector3.Forward is +z here, so the stop is added
    /// as a z. Stage 0 agrees with the unshifted digger and masts only while Stop(0) is zero.
    /// </summary>
    private static void Mount(SceneObject root, Mesh mesh, Clip movement, Matrix4x4 pose, int stage = 0)
    {
        SceneObject mount = root.AddChild("Mount", pose.Translation + Vector3.Forward * Course.Stop(stage));
        mount.Transform.LocalRotation = Quaternion.CreateFromRotationMatrix(pose);
        mount.AddMoving("Moving Part", mesh, Vector3.Zero, movement);
    }
}
