/*
 * Lays out a place along -z: a corner room, a bridge with a round garden on it, an open-plan room
 * and a boardroom. The static fields fix where the rooms and the garden lie, and the overrides of
 * Place read them for floors, backdrop, colliders and doors. Ground, Structures, Backdrop and
 * Clouds return models, while AddSolids and Furnish add to the scene object they are given.
 * Colliders are set up apart from the drawn shapes, so a change to one calls for a look at the
 * other.
 */
using Content.Props;
using Engine.Physics;

namespace Content.Levels;

/// <summary>The top floor of two towers above the clouds, and the round garden on the bridge between them.</summary>
public sealed class Office : Place
{
    /// <summary>How far beyond its stop the first and the last stage end, in a wall of windows.</summary>
    public const float WindowWall = 25f;

    /// <summary>How far beyond its stop the open-plan room ends.</summary>
    public const float Partition = 32f;

    /// <summary>
    /// The middle of the garden. Its floor, fittings, bridges and collider are placed from this one
    /// value.
    /// </summary>
    private static readonly float GardenZ = Course.Stop(1) - 16f;
    private static readonly OfficeRoom Corner = new(9f, -WindowWall, Palette.Mint, Color.Hex(0xC9BDF7));
    private static readonly OfficeRoom OpenPlan =
        new(Course.Gate(1), Course.Stop(2) - Partition, Palette.Lilac, Color.Hex(0xA9E6DA));
    /// <summary>
    /// It starts at the wall that ends the open-plan room. Static fields are initialised in the
    /// order they are written, so this one must stay below OpenPlan, which would otherwise still be
    /// null here.
    /// </summary>
    private static readonly OfficeRoom Boardroom =
        new(OpenPlan.Far, Course.Stop(3) - WindowWall, Palette.Powder, Color.Hex(0xFFC4CE));

    /// <summary>
    /// Merged into one mesh on the first read and kept. The ceilings stay out of Ground because
    /// they are shown with a material of their own.
    /// </summary>
    private static Mesh Ceilings => field ??= Model.Group([Corner.Soffit(), OpenPlan.Soffit(), Boardroom.Soffit()]).ToMesh();

    protected override Atmosphere Air() => new()
    {
        skyTop = Color.Hex(0x2E8FF2),
        skyMiddle = Color.Hex(0x86D0FB),
        horizon = Color.Hex(0xD4F0FF),
        fog = Color.Hex(0xC4E6FD),
        fogDensity = 0.0055f,
        sunDirection = new Vector3(-0.2f, 0.85f, 0.5f),
    };

    /// <summary>
    /// The wall between the open-plan room and the boardroom is built once, as the end of the
    /// former. The bridges reach 0.4 into the garden because its rim is round: at 2.3 from the
    /// middle line a circle of radius 11 has already drawn back by 0.24, which would leave a gap at
    /// the bridge's edges.
    /// </summary>
    protected override Model Ground() =>
    [
        Corner.Shell(),
        OpenPlan.Shell(),
        Boardroom.Shell(),
        OfficeRoom.EndWall(Corner.Wall, hasWindows: true).At(0f, 0f, Corner.Far),
        OfficeRoom.EndWall(OpenPlan.Wall, hasWindows: false).At(0f, 0f, OpenPlan.Far),
        OfficeRoom.EndWall(Boardroom.Wall, hasWindows: true).At(0f, 0f, Boardroom.Far),
        SkyGarden.Entrance().At(0f, 0f, OpenPlan.Near),
        SkyGarden.Bridge(Corner.Far, GardenZ + SkyGarden.Radius - 0.4f),
        SkyGarden.Bridge(GardenZ - SkyGarden.Radius + 0.4f, OpenPlan.Near),
        SkyGarden.Bridge(Boardroom.Far, Boardroom.Far - 3f),
        SkyGarden.Floor().At(0f, 0f, GardenZ),
    ];

    /// <summary>
    /// The last two sets are laid out relative to their stops and moved there. The corner furniture
    /// is already in the coordinates of the place.
    /// </summary>
    protected override Model Structures() =>
    [
        CornerFurniture(),
        SkyGarden.Fittings().At(0f, 0f, GardenZ),
        OpenPlanFurniture().AtStop(2),
        BoardroomFurniture().AtStop(3),
    ];

    protected override Model Backdrop()
    {
        // One fixed seed feeds the towers in turn. For each, x and top are drawn before the call
        // and width, colour and crown inside it, so one draw more or less changes the towers after
        // it.
        var random = new RandomSource(4);
        // A skyscraper hangs down from its origin, so top is the height of its roof edge.
        Model Far(float x, float top, float z) =>
            OfficeTowers.Skyscraper(random.Range(9f, 13f), random.Pick(Palette.Walls), random).At(x, top, z);
        // The shafts carry the rooms and are 15 wide because the side walls' outer faces are at
        // 6.9 + 0.3 + 0.3 = 7.5. Then come towers close by with roofs below the floor, farther
        // ones that may rise above it, and seven across the end, at z = -255 and -279 by turns.
        return
        [
            OfficeTowers.Shaft(15f, Corner.Near - Corner.Far, Palette.Mint).At(0f, 0f, (Corner.Near + Corner.Far) / 2f),
            OfficeTowers.Shaft(15f, OpenPlan.Near - Boardroom.Far, Palette.Peach)
                .At(0f, 0f, (OpenPlan.Near + Boardroom.Far) / 2f),
            Model.Repeat(16, i => Far(Course.Side(i) * random.Range(19f, 27f), random.Range(-16f, -1f), -30f - i * 14f)),
            Model.Repeat(18, i => Far(Course.Side(i) * random.Range(48f, 110f), random.Range(-14f, 16f), -20f - i * 15f)),
            Model.Repeat(7, i => Far((i - 3) * 13f + 3f, random.Range(-14f, 3f), -255f - i % 2 * 24f)),
            Sky.Balloon(Palette.Pink).Scaled(0.7f).At(13f, 9f, -232f),
            Sky.Balloon(Palette.Orange).Scaled(0.5f).At(-12f, 11f, -112f),
        ];
    }

    protected override Model Clouds()
    {
        // A source of its own, so that changes to the backdrop's draws leave these clouds where
        // they are.
        var random = new RandomSource(9);
        Model puff = Sky.Cloud(Palette.White);
        return
        [
            Sky.Clouds(seed: 4, Palette.White).At(0f, -22f, -40f),
            Model.Repeat(4, i => puff.Scaled(random.Range(8f, 11f))
                .At(Course.Side(i) * random.Range(20f, 30f), random.Range(-32f, -24f), -85f - i * 48f)),
        ];
    }

    protected override void AddSolids(SceneObject solids)
    {
        foreach (OfficeRoom room in (OfficeRoom[])[Corner, OpenPlan, Boardroom])
        {
            solids.AddFloor(OfficeRoom.HalfWidth, room.Near, room.Far);
            solids.AddWalls(OfficeRoom.HalfWidth, OfficeRoom.Ceiling, room.Near, room.Far);
        }

        solids.AddFloor(SkyGarden.BridgeHalfWidth, Corner.Far - 8f, OpenPlan.Near);
        // Each rim point is given twice, at y = 0 and y = -4, and the hull round them is a round
        // slab with its top at floor height. The outline is flat, so its Y serves as z.
        solids.Add(new HullCollider
        {
            Points =
            [
                .. Outlines.Circle(SkyGarden.Radius)
                    .SelectMany(rim => (Vector3[])[new(rim.X, 0f, GardenZ + rim.Y), new(rim.X, -4f, GardenZ + rim.Y)]),
            ],
        });

        // The street, where whatever goes over an edge comes to rest.
        solids.AddFloor(200f, 100f, -400f, top: -OfficeTowers.Depth, thickness: 20f);
    }

    protected override void Furnish(SceneObject root)
    {
        // The ceilings cast no shadow, as they would keep the sun out of the rooms.
        root.AddChild("Ceilings").Show(Ceilings, Materials.Glow).CastsShadows = false;
        foreach (float z in (float[])[Corner.Far, OpenPlan.Near, OpenPlan.Far, Boardroom.Far])
        {
            // The door is placed by its middle, hence half its height above the floor.
            GlassDoorProp.Template.Instantiate(new Vector3(0f, GlassDoorProp.Height / 2f, z), parent: root.Transform);
        }
    }

    /// <summary>
    /// The chair is turned by 155 degrees rather than 180, so that it faces the desk a little
    /// askew.
    /// </summary>
    private static Model Workplace(Color accent) =>
        [Furniture.Desk(accent), Furniture.Chair(accent).Turned(0f, 155f, 0f).At(-0.3f, 0f, 1.6f)];

    private static Model CornerFurniture() =>
    [
        Workplace(Palette.Rose).At(5.3f, 0f, -19.5f).Row(3, Vector3.Forward * 5f),
        Furniture.Sofa(Palette.Butter).Turned(0f, 90f, 0f).At(-5.7f, 0f, -20f),
        Furniture.Plant(Palette.Rose).Scaled(0.8f).At(-5f, 0f, -16.6f),
        Workplace(Palette.Powder).Flipped().At(-5.3f, 0f, -12.5f).Row(2, Vector3.Forward * 5f),
    ];

    private static Model OpenPlanFurniture()
    {
        var random = new RandomSource(2);
        // Here z counts from the stop, so -Partition is the middle of the end wall. That wall is
        // 0.4 thick, and the whiteboard, 0.2 deep and placed 0.3 out, just touches its face. The
        // left row takes its colours from Walls[5] downward, so desks opposite each other differ;
        // Walls needs at least six entries.
        return
        [
            Model.Repeat(4, i => Workplace(Palette.Walls[i]).At(5.3f, 0f, -10f - i * 5f)),
            Model.Repeat(4, i => Workplace(Palette.Walls[5 - i]).Flipped().At(-5.3f, 0f, -10f - i * 5f)),
            Furniture.Shelves(random).At(5.3f, 0f, 0.8f - Partition),
            Furniture.WaterCooler().At(3.2f, 0f, 0.8f - Partition),
            Furniture.Plant(Palette.Peach).At(-3.4f, 0f, 1.4f - Partition),
            Furniture.Whiteboard().At(-4.7f, 5.6f, 0.3f - Partition),
            Furniture.Clock().At(4.6f, 6.6f, 0.25f - Partition),
        ];
    }

    private static Model BoardroomFurniture()
    {
        var random = new RandomSource(6);
        // The shelves are built once and then repeated, so the copies hold the same binders.
        return
        [
            Furniture.Sofa(Palette.Mint).Turned(0f, -90f, 0f).At(5.8f, 0f, -19.5f).Row(2, Vector3.Forward * 7f).Mirrored(),
            Furniture.Plant(Palette.Butter).Scaled(0.75f).At(5.6f, 0f, -16f).Mirrored(),
            Furniture.Shelves(random).Turned(0f, -90f, 0f).At(6.3f, 0f, -7f).Row(3, Vector3.Forward * 6f).Mirrored(),
        ];
    }
}
