/*
 * Builds two tower tops and the garden bridge between them, on a lane that runs toward -z, so near
 * is the larger z of each near and far pair. Place.Prepare runs Ground, Structures, Backdrop and
 * Clouds in parallel to make meshes; Place.Build then shows them and calls AddSolids and Furnish.
 * The three rooms and the garden constants tie the parts together, as walls, floors, doors and
 * colliders take their positions from them. Scenery and colliders are written separately, so a new
 * shape in one needs its match in the other.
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
    /// Shared by the deck, the railings and the collider, which must agree on where the edge is.
    /// </summary>
    private const float BridgeHalfWidth = 2.3f;
    private const float GardenRadius = 11f;

    /// <summary>
    /// The centre lies 16 beyond the stop, so with a radius of 11 the garden reaches from 5 to 27
    /// beyond it.
    /// </summary>
    private static readonly float GardenZ = Course.Stop(1) - 16f;
    private static readonly OfficeRoom Corner = new(9f, -WindowWall, Palette.Mint, Color.Hex(0xC9BDF7));
    private static readonly OfficeRoom OpenPlan = new(Course.Gate(1), Course.Stop(2) - Partition, Palette.Lilac, Color.Hex(0xA9E6DA));
    /// <summary>
    /// Starts where the open-plan room ends, so it must be declared after OpenPlan: static fields
    /// are initialised in the order they are written.
    /// </summary>
    private static readonly OfficeRoom Boardroom = new(OpenPlan.Far, Course.Stop(3) - WindowWall, Palette.Powder, Color.Hex(0xFFC4CE));

    /// <summary>
    /// Built on first use and then kept, apart from the meshes that Prepare replaces when another
    /// place is modelled.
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
    /// The two bridges to the garden run 0.4 in under its round rim. At the bridge's edge, 2.3 from
    /// the middle, the rim has fallen back 11 - √(121 - 5.29) ≈ 0.24, so the overlap leaves no gap
    /// at the corners.
    /// </summary>
    protected override Model Ground() =>
    [
        Corner.Shell(),
        OpenPlan.Shell(),
        Boardroom.Shell(),
        OfficeRoom.EndWall(Corner.Wall, hasWindows: true).At(0f, 0f, Corner.Far),
        OfficeRoom.EndWall(OpenPlan.Wall, hasWindows: false).At(0f, 0f, OpenPlan.Far),
        OfficeRoom.EndWall(Boardroom.Wall, hasWindows: true).At(0f, 0f, Boardroom.Far),
        Entrance().At(0f, 0f, OpenPlan.Near),
        Bridge(Corner.Far, GardenZ + GardenRadius - 0.4f),
        Bridge(GardenZ - GardenRadius + 0.4f, OpenPlan.Near),
        Bridge(Boardroom.Far, Boardroom.Far - 3f),
        GardenFloor().At(0f, 0f, GardenZ),
    ];

    /// <summary>
    /// The corner room is furnished in world coordinates; the other groups are laid out around
    /// their own origin and moved to the garden or to their stop.
    /// </summary>
    protected override Model Structures() =>
    [
        CornerFurniture(),
        Garden().At(0f, 0f, GardenZ),
        OpenPlanFurniture().At(0f, 0f, Course.Stop(2)),
        BoardroomFurniture().At(0f, 0f, Course.Stop(3)),
    ];

    protected override Model Backdrop()
    {
        // A generator of its own, since the parts are modelled in parallel. The towers draw from
        // it in turn, so an added or moved draw changes those after it.
        var random = new RandomSource(4);
        // The factor i % 2 * 2 - 1 in the calls below gives -1, 1, -1 and so on, which puts towers
        // left and right by turns. The last row instead spreads from x = -36 to 42 and closes the
        // end of the view.
        Model Far(float x, float top, float z) => Towers.Skyscraper(random.Range(9f, 13f), random.Pick(Palette.Walls), random).At(x, top, z);
        return
        [
            Towers.Shaft(15f, Corner.Near - Corner.Far, Palette.Mint).At(0f, 0f, (Corner.Near + Corner.Far) / 2f),
            Towers.Shaft(15f, OpenPlan.Near - Boardroom.Far, Palette.Peach).At(0f, 0f, (OpenPlan.Near + Boardroom.Far) / 2f),
            Model.Repeat(16, i => Far((i % 2 * 2 - 1) * random.Range(19f, 27f), random.Range(-16f, -1f), -30f - i * 14f)),
            Model.Repeat(18, i => Far((i % 2 * 2 - 1) * random.Range(48f, 110f), random.Range(-14f, 16f), -20f - i * 15f)),
            Model.Repeat(7, i => Far((i - 3) * 13f + 3f, random.Range(-14f, 3f), -255f - i % 2 * 24f)),
            Sky.Balloon(Palette.Pink).Scaled(0.7f).At(13f, 9f, -232f),
            Sky.Balloon(Palette.Orange).Scaled(0.5f).At(-12f, 11f, -112f),
        ];
    }

    protected override Model Clouds()
    {
        // Seeded apart from the backdrop, so changes to the towers leave these puffs where they
        // are.
        var random = new RandomSource(9);
        Model puff = Sky.Cloud(Palette.White);
        return
        [
            Sky.Clouds(seed: 4, Palette.White).At(0f, -22f, -40f),
            Model.Repeat(14, i => puff.Scaled(random.Range(7f, 10f))
                .At((i % 2 * 2 - 1) * random.Range(17f, 44f), random.Range(-34f, -24f), -62f - i * 16f)),
        ];
    }

    /// <summary>
    /// Replaces the default floor and walls without calling the base, so that a body can fall off
    /// the bridge or the garden.
    /// </summary>
    protected override void AddSolids(SceneObject solids)
    {
        // Takes the height of the top face and works down to the centre: top 0 and height 4 give a
        // centre at -2. Near must exceed far, or the depth turns negative.
        void Slab(float x, float top, float width, float height, float near, float far) => solids.Add(new BoxCollider
        {
            Size = new Vector3(width, height, near - far),
            Center = new Vector3(x, top - height / 2f, (near + far) / 2f),
        });

        foreach (OfficeRoom room in (OfficeRoom[])[Corner, OpenPlan, Boardroom])
        {
            Slab(0f, 0f, 2f * OfficeRoom.HalfWidth, 4f, room.Near, room.Far);
            // The wall is 2 thick and centred 1 outside the room, which puts its inner face
            // exactly on HalfWidth. Top and height are both Ceiling, so it stands on y = 0.
            Slab(OfficeRoom.HalfWidth + 1f, OfficeRoom.Ceiling, 2f, OfficeRoom.Ceiling, room.Near, room.Far);
            Slab(-OfficeRoom.HalfWidth - 1f, OfficeRoom.Ceiling, 2f, OfficeRoom.Ceiling, room.Near, room.Far);
        }

        // One slab passes under the garden to the second tower. Its top is level with the
        // garden's, so nothing catches where they overlap.
        Slab(0f, 0f, 2f * BridgeHalfWidth, 4f, Corner.Far - 8f, OpenPlan.Near);
        // Each rim point is given twice, at y = 0 and y = -4, and the hull around them is a round
        // slab. A box would hold up bodies beyond the curved edge.
        solids.Add(new HullCollider
        {
            Points = [.. Outlines.Circle(GardenRadius).SelectMany(rim => (Vector3[])[new(rim.X, 0f, GardenZ + rim.Y), new(rim.X, -4f, GardenZ + rim.Y)])],
        });

        // The street, where whatever goes over an edge comes to rest.
        Slab(0f, -Towers.Depth, 400f, 20f, 100f, -400f);
    }

    protected override void Furnish(SceneObject root)
    {
        // Casting no shadows, the ceilings do not darken the rooms under them.
        root.AddChild("Ceilings").Show(Ceilings, Materials.Glow).CastsShadows = false;
        // Boardroom.Near is left out because it equals OpenPlan.Far, and one door serves both
        // rooms.
        foreach (float z in (float[])[Corner.Far, OpenPlan.Near, OpenPlan.Far, Boardroom.Far])
        {
            GlassDoorProp.Template.Instantiate(new Vector3(0f, GlassDoorProp.Height / 2f, z), parent: root.Transform);
        }
    }

    /// <summary>
    /// The slab length is trimmed so that a whole number fits: a bridge of 10 takes ⌈6.67⌉ = 7
    /// slabs of about 1.43. The deck lies 0.01 low, so the garden floor covers it where they
    /// overlap. One railing is modelled at +x and mirrored.
    /// </summary>
    private static Model Bridge(float near, float far) =>
    [
        Paving.Slabs(2f * BridgeHalfWidth, near, far, 2, (near - far) / MathF.Ceiling((near - far) / 1.5f) + 0.001f, Palette.Brick).At(0f, -0.01f, 0f),
        Model.Group(
        [
            Shapes.Box(0.4f, 0.9f, near - far, Palette.Powder, 0.12f).At(0f, -0.1f, (near + far) / 2f),
            Shapes.Box(0.2f, 0.2f, near - far, Palette.Powder).At(0f, 1.7f, (near + far) / 2f),
            Fixtures.Pole(0.07f, 1.7f, Palette.Trim, 4).At(0f, 0f, far + 0.4f).Row((int)((near - far) / 1.4f) + 1, Vector3.Forward * 1.4f),
        ]).At(BridgeHalfWidth, 0f, 0f).Mirrored(),
    ];

    private static Model Entrance()
    {
        const float Roof = OfficeRoom.Ceiling + 0.5f;
        // The sheen follows the pane's own coordinates, from a weight of about 0 at the lower left
        // to 0.93 at the upper right, and so must be painted before the pane is moved.
        Model pane = Shapes.Plate(Outlines.Rectangle(2f, 2.8f), Palette.Glass)
            .Painted(point => Color.Lerp(Palette.Glass, Palette.FloorLight, 0.45f + (point.Y + point.X) * 0.2f));
        // Two columns of three panes, from 0.7 to 9.4 up, inside a frame from 0.5 to 9.6. They sit
        // 0.03 in front of its face so that the surfaces do not flicker.
        Model glazing =
        [
            Shapes.Block(4.5f, 9.1f, 0.4f, Palette.Trim, 0.12f).At(0f, 0.5f, 0.2f),
            pane.At(1.08f, 2.1f, 0.43f).Mirrored().Row(3, Vector3.Up * 2.95f),
        ];
        return
        [
            OfficeRoom.EndWall(Palette.Peach, hasWindows: false),
            glazing.At(4.9f, 0f, 0f).Mirrored(),
            Shapes.Block(15.8f, 0.6f, 2f, Palette.Trim, 0.25f).At(0f, Roof - 0.2f, -0.3f),
            Shapes.Cylinder(4.6f, 0.9f, Palette.Peach, 0.15f, 20).At(0f, Roof + 0.3f, -5f),
            Shapes.Dome(4.2f, Palette.Glass, 20).Painted(point => Color.Lerp(Palette.Glass, Palette.FloorLight, point.Y / 5f)).At(0f, Roof + 1.2f, -5f),
            Shapes.Torus(4.2f, 0.12f, Palette.Trim, 10, 4, 180f).Turned(-90f, 0f, 0f).Ring(5).At(0f, Roof + 1.2f, -5f),
            Towers.Mast.Scaled(0.5f).At(0f, Roof + 5.3f, -5f),
            Greenery.Bush(Palette.Leaf).Scaled(0.8f).At(6.3f, Roof + 0.3f, -0.6f).Mirrored(),
        ];
    }

    private static Model GardenFloor()
    {
        Model Wedge(float inner, float outer, Color color) => Shapes.Lathe(Outlines.Of((outer, 0), (inner, 0)), color, 2, 15f);
        // Inside this method the name hides the Course class. Two wedges of 15 degrees make a pair
        // of 30, and twelve pairs close the circle in alternating colours.
        Model Course(float inner, float outer, Color one, Color other) =>
            Model.Group([Wedge(inner, outer, one), Wedge(inner, outer, other).Turned(0f, 15f, 0f)]).Ring(12);
        Color sand = Color.Hex(0xFFE0AE);
        // Each ring starts at the radius where the one before it ends, so an edge has to be
        // changed in both. The last lathe is the underside, narrowing to a column that goes down
        // to the street.
        return
        [
            Course(0f, 2.6f, Palette.Butter, Palette.Trim),
            Course(2.6f, 2.9f, Palette.Peach, Palette.Peach),
            Course(2.9f, 5.4f, Palette.Trim, sand),
            Course(5.4f, 8f, sand, Palette.Trim),
            Course(8f, 8.3f, Palette.Peach, Palette.Peach),
            Course(8.3f, GardenRadius, Color.Hex(0xB4E69A), Color.Hex(0xA5DF8E)),
            Shapes.Lathe(Outlines.Of((6, -Towers.Depth), (6, -6), (GardenRadius, -1), (GardenRadius, 0)), Palette.Powder, 24),
        ];
    }

    private static Model Garden()
    {
        // The degrees of railing on each side. The 26 left open at either end span 10.8 · sin 13°
        // ≈ 2.43 each way from the middle, just clear of the bridge's half width of 2.3.
        const float Sweep = 154f;
        Model post = Fixtures.Pole(0.1f, 1.7f, Palette.Trim, 5);
        Model gore = Shapes.Lathe(Outlines.Of((0, 4.1f), (1.9f, 3.9f), (1.2f, 4.55f), (0, 4.9f)), Palette.Rose, 2, 30f);
        // Six rose gores of 30 degrees leave six gaps, which the white ones fill after a turn of
        // 30.
        Model parasol = [Fixtures.Pole(0.08f, 4.6f, Palette.Trim), gore.Ring(6), gore.Painted(Palette.White).Turned(0f, 30f, 0f).Ring(6)];
        // Posts divide the sweep by 22 for 23 posts, so both ends of the rail get one, with 7
        // degrees between neighbours.
        Model half =
        [
            Model.Group(
            [
                Shapes.Torus(GardenRadius - 0.2f, 0.35f, Palette.Powder, 20, 6, Sweep),
                Shapes.Torus(GardenRadius - 0.2f, 0.12f, Palette.Powder, 20, 5, Sweep).At(0f, 1.7f, 0f),
                Model.Repeat(23, i => post.At(GardenRadius - 0.2f, 0f, 0f).Turned(0f, -Sweep * i / 22f, 0f)),
            ]).Turned(0f, Sweep / 2f, 0f),
            Furniture.Plant(Palette.Powder).Scaled(0.8f).At(3.5f, 0f, -9.2f),
            Greenery.Bush(Palette.Leaf).At(9f, 0f, -2f),
            Furniture.Sofa(Palette.Mint).Turned(0f, -105f, 0f).At(8.8f, 0f, 2.2f),
        ];
        // The tree and the parasol stay outside the mirrored half, as each stands on one side
        // only.
        return [half.Mirrored(), Greenery.PottedTree(Palette.Blossom).Scaled(0.85f).At(6.3f, 0f, -7f), parasol.At(-6.3f, 0f, -7f)];
    }

    private static Model Workplace(Color accent) => [Furniture.Desk(accent), Furniture.Chair(accent).Turned(0f, 155f, 0f).At(-0.3f, 0f, 1.6f)];

    /// <summary>
    /// The left-hand desks are reflected in x, not turned, so they still face the same way along
    /// the lane. Rows grow toward +z, back to the player: the right one stands at -19.5, -14.5 and
    /// -9.5.
    /// </summary>
    private static Model CornerFurniture() =>
    [
        Workplace(Palette.Rose).At(5.3f, 0f, -19.5f).Row(3, Vector3.Forward * 5f),
        Furniture.Sofa(Palette.Butter).Turned(0f, 90f, 0f).At(-5.7f, 0f, -20f),
        Furniture.Plant(Palette.Rose).Scaled(0.8f).At(-5f, 0f, -16.6f),
        Workplace(Palette.Powder).Scaled(-1f, 1f, 1f).At(-5.3f, 0f, -12.5f).Row(2, Vector3.Forward * 5f),
    ];

    private static Model OpenPlanFurniture()
    {
        // Shared with no other method, so the shelves come out the same whatever else is modelled.
        var random = new RandomSource(2);
        // The right side takes wall colours 0 to 3 and the left 5 down to 2, so Palette.Walls
        // needs at least six entries. Pieces on the back wall are placed from -Partition and
        // follow it if it moves.
        return
        [
            Model.Repeat(4, i => Workplace(Palette.Walls[i]).At(5.3f, 0f, -10f - i * 5f)),
            Model.Repeat(4, i => Workplace(Palette.Walls[5 - i]).Scaled(-1f, 1f, 1f).At(-5.3f, 0f, -10f - i * 5f)),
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
        // The shelves are filled once and then repeated and mirrored, so all six show the same
        // contents.
        return
        [
            Furniture.Sofa(Palette.Mint).Turned(0f, -90f, 0f).At(5.8f, 0f, -19.5f).Row(2, Vector3.Forward * 7f).Mirrored(),
            Furniture.Plant(Palette.Butter).Scaled(0.75f).At(5.6f, 0f, -16f).Mirrored(),
            Furniture.Shelves(random).Turned(0f, -90f, 0f).At(6.3f, 0f, -7f).Row(3, Vector3.Forward * 6f).Mirrored(),
        ];
    }
}
