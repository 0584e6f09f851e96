/*
 * Builds the four set pieces that stand at the street's gates, along with the moving things that
 * go with two of them. Fixed parts come back as models, while AddTreats and AddTram attach cached
 * meshes with clips to a scene object. That object must stand where the matching model was placed,
 * since both use the same local coordinates. The gatehouse and the fire station share ArchedWall,
 * which leaves the doorway open.
 */
namespace Content.Levels;

/// <summary>What closes each stretch of the street. Each is centred on the road, with its front near the plane z = 0.</summary>
internal static class Landmarks
{
    /// <summary>
    /// Distance of each corner shop's centre from the middle of the road.
    /// </summary>
    private const float CornerX = 8.1f;
    /// <summary>
    /// Height of the viaduct's deck. Arches, railing, wire and tram are all measured from it, so
    /// they move together.
    /// </summary>
    private const float Deck = 10.4f;

    /// <summary>
    /// Swings 15 to either side of the middle. The time divided by 14 goes from 0 to 1 over the
    /// clip, so the loop closes without a jump; the two 14s must stay equal.
    /// </summary>
    private static readonly Clip Shuttle = new Clip("Shuttle", 14f, loops: true)
        .Move("", time => Vector3.Right * 15f * Cycle.Sine(time / 14f));

    /// <summary>
    /// Built at first use and then kept. The quarter turn points the tram, which is made facing +z,
    /// along the deck.
    /// </summary>
    private static Mesh TramMesh => field ??= Vehicles.Tram.Turned(0f, 90f, 0f).ToMesh();

    /// <summary>
    /// The icing's edge is a height that waves seven times round the ring, between 0 and 0.2. Each
    /// of the 14 sprinkles is turned on its own centre first, then moved out to radius 1.05 or
    /// 1.47, then swung to its place; another order would scatter them differently. The last turn
    /// stands the ring up with its icing towards +z.
    /// </summary>
    private static Mesh Doughnut => field ??= Model.Group(
    [
        Shapes.Torus(1.25f, 0.72f, Palette.Wood, 20, 12)
            .Stencilled(point => 0.1f + 0.1f * MathF.Sin(7f * MathF.Atan2(point.Z, point.X)) - point.Y, Palette.Blossom),
        Model.Repeat(14, i => Shapes.Box(0.42f, 0.12f, 0.13f, i % 2 == 0 ? Palette.White : Palette.Walls[i % 3 + 1], 0f)
            .Turned(0f, 70f * i, 0f).At(1.05f + i % 2 * 0.42f, 0.7f, 0f).Turned(0f, 360f * i / 14f, 0f)),
    ]).Turned(90f, 0f, 0f).ToMesh();

    /// <summary>
    /// The cone's tip is the origin, so the sway rocks the whole thing about the point where it
    /// meets the roof.
    /// </summary>
    private static Mesh IceCream => field ??= Model.Group(
    [
        Shapes.Cone(0.15f, 1f, 2.2f, Palette.Wood, 0.08f, 12).Banded(0.7f, 0.85f, Palette.DarkWood)
            .Banded(1.4f, 1.55f, Palette.DarkWood),
        Shapes.Ball(1.1f, Palette.Blossom).At(0f, 2.55f, 0f),
        Shapes.Ball(0.85f, Palette.Trim).At(0f, 3.6f, 0f),
        Shapes.Ball(0.3f, Palette.Danger, 8).At(0f, 4.55f, 0f),
    ]).ToMesh();

    /// <summary>A baker and an ice-cream parlour face down the street, with the traffic lights between them.</summary>
    public static Model SweetCorner() =>
    [
        Shops.Corner(Palette.Butter, Palette.Pink).At(CornerX, 0f, 0f),
        Shops.Corner(Palette.Mint, Palette.Sleeve).At(CornerX, 0f, 0f).Flipped(),
        StreetFurniture.TrafficLight(4.4f).At(4.4f, 0f, 2f),
    ];

    public static void AddTreats(SceneObject corner)
    {
        // The ring reaches 1.25 + 0.72 = 1.97 below its centre, so a height of 2.1 above the eaves
        // keeps it clear of the roof as it spins.
        corner.AddMoving("Doughnut", Doughnut, new Vector3(6.6f, Shops.Eaves + 2.1f, -1f),
            MovingScenery.Spin(Vector3.Forward * 360f, 12f));
        corner.AddMoving("Ice Cream", IceCream, new Vector3(-6.4f, Shops.Eaves, -1f),
            MovingScenery.Sway(Vector3.Forward * 9f, 2.6f));
    }

    /// <summary>Brick arches that carry the tramway over the street.</summary>
    public static Model Viaduct()
    {
        const float Span = 10.4f;
        // An opening 8.2 wide lets the carriageway of 7.8 through, and leaves 1.1 of pier on
        // either side within a span.
        const float Radius = 4.1f;
        // Height at which the curve begins. The crown is at 5.2 + 4.1 = 9.3, which leaves 1.1 of
        // brick under the deck.
        const float Spring = 5.2f;
        // The opening is a notch in the outline and not a hole: the line climbs over the arch from
        // left to right, then returns along the deck. The points must keep this order.
        Vector2[] outline =
        [
            new(-Span / 2, 0), new(-Radius, 0), .. Outlines.Arc(Radius, 180f, 0f, 12, new Vector2(0f, Spring)), new(Radius, 0),
            new(Span / 2, 0), new(Span / 2, Deck), new(-Span / 2, Deck),
        ];
        // One span, made to repeat. The 13 arch stones step by 14 degrees from 6 to 174, which
        // puts the seventh at the crown. Pier bands sit on the seam with the next span, and ten
        // railing posts start at the left edge, so neighbours continue the pattern. The wire at z
        // = 0.2 ends up at -0.8 once the arch is moved back by 1, right above the tram.
        Model arch =
        [
            Shapes.Prism(outline, 4f, Palette.Terracotta, 0f)
                .Painted(point => Color.Lerp(Palette.Terracotta, Palette.Peach, point.Y / Deck)),
            Model.Repeat(13, i => Shapes.Box(0.8f, 0.92f, 4.2f, Palette.Trim, 0f).At(Radius + 0.3f, 0f, 0f)
                .Turned(0f, 0f, 6f + 14f * i).At(0f, Spring, 0f)),
            Shapes.Block(2.7f, 0.45f, 4.5f, Palette.Trim, 0.12f).At(Span / 2f, 0f, 0f).Row(2, Vector3.Up * (Spring - 0.5f)),
            Shapes.Block(Span, 0.45f, 4.8f, Palette.Trim, 0f).At(0f, Deck - 0.1f, 0f),
            Shapes.Block(Span, 0.14f, 0.14f, Palette.Trim, 0f).At(0f, Deck + 1.1f, 2.3f),
            Shapes.Pole(0.08f, 1.1f, Palette.Trim, 4).At(-Span / 2f, Deck, 2.3f).Row(10, Vector3.Right * Span / 10f),
            Shapes.Pole(0.12f, 5.2f, Palette.Steel, 4).At(Span / 2f, Deck, -1f),
            Shapes.Block(Span, 0.06f, 0.06f, Palette.Iron, 0f).At(0f, Deck + 4.9f, 0.2f),
        ];
        // A shop that fills an arch. Its backing matches the opening's width and crown, and at z =
        // 1.3 it sits 0.7 behind the brick face. Fanlight, bars and shop front are layered forward
        // from there.
        Model florist =
        [
            Shapes.Plate(Outlines.Arch(2f * Radius, Spring + Radius, 12), Palette.Mint).At(0f, 0f, 1.3f),
            Shapes.Plate(Outlines.Arc(3f, 0f, 180f, 8), Palette.Glass).At(0f, Spring + 0.3f, 1.35f),
            Model.Repeat(3, i => Shapes.Plate(Outlines.Rectangle(0.16f, 3f), Palette.Trim).At(0f, 1.5f, 0f)
                .Turned(0f, 0f, 45f * i - 45f)).At(0f, Spring + 0.3f, 1.4f),
            Shops.Front(Palette.Violet).At(0f, 0f, 1.3f),
        ];
        // Seven spans centred on the road put the fourth over the carriageway. The three florists
        // start one span out and are mirrored, so only that middle arch stays open.
        return
        [
            arch.At(-3f * Span, 0f, -1f).Row(7, Vector3.Right * Span),
            florist.At(Span, 0f, -1f).Row(3, Vector3.Right * Span).Mirrored(),
        ];
    }

    /// <summary>
    /// The tram's collector tops out at 4.55, and standing 0.35 above the deck brings it to 4.9,
    /// the height of the wire. Change either height and they part.
    /// </summary>
    public static void AddTram(SceneObject viaduct) =>
        viaduct.AddMoving("Tram", TramMesh, new Vector3(0f, Deck + 0.35f, -0.8f), Shuttle);

    /// <summary>A town gate between two turrets, with room for a door.</summary>
    public static Model Gatehouse()
    {
        // The roof profile bulges to radius 2, then narrows to a spike that ends at 10.4 + 4.2 =
        // 14.6, where the gold ball sits.
        Model turret =
        [
            Shapes.Cylinder(2f, 10f, Palette.Lamplight, 0f).Banded(0f, 1.2f, Palette.Stone).Banded(5.4f, 5.8f, Palette.Rose),
            Shapes.Cylinder(2.4f, 0.6f, Palette.Trim, 0.2f).At(0f, 9.8f, 0f),
            Shapes.Lathe([.. Outlines.Arc(2f, -25f, 60f, 4, new Vector2(0f, 0.8f)), new(0.3f, 3.1f), new(0f, 4.2f)],
                Palette.Teal).At(0f, 10.4f, 0f),
            Shapes.Ball(0.3f, Palette.Gold, 8).At(0f, 14.6f, 0f),
            Facades.Window(arched: true, lit: true).Scaled(0.65f).At(0f, 6.8f, 1.95f),
        ];
        // At x = 6.6 the turrets reach from 4.6 to 8.6, so they hide both the wall's end at 5.5
        // and the near edge of the shop at 8.2.
        return
        [
            ArchedWall(Palette.Lilac, Outlines.Of((5.5f, 11), (0, 13.6f), (-5.5f, 11))),
            Shapes.Prism(Outlines.Star(0.95f, 0.45f), 0.4f, Palette.Gold, 0.1f).At(0f, 11.6f, 1f),
            turret.At(6.6f, 0f, 0.4f).Mirrored(),
            Shops.Shop(5).At(12f, 0f, 0f).Mirrored(),
        ];
    }

    /// <summary>The end of the street, with room for a door and a hall behind it.</summary>
    public static Model FireStation()
    {
        // Flat shoulders at height 11 lead into a half circle of radius 3, listed from right to
        // left as ArchedWall needs.
        Vector2[] gable = [new(5.5f, 11f), .. Outlines.Arc(3f, 0f, 180f, 10, new Vector2(0f, 11f)), new(-5.5f, 11f)];
        Model bell = Shapes.Lathe(Outlines.Of((0, 0), (1.05f, 0), (0.7f, 0.5f), (0.55f, 1.3f), (0, 1.6f)), Palette.Gold, 12);
        // The flat-roofed houses span 5.5 to 13.1 and so begin exactly where the wall ends. The
        // last two blocks are the back and sides of the hall, which must stay deep enough for the
        // fire engine parked in it.
        return
        [
            ArchedWall(Palette.Butter, gable),
            Shapes.Prism(Outlines.Circle(1.45f, 20), 0.2f, Palette.Danger).At(0f, 11.9f, 1f),
            bell.Scaled(1f, 1f, 0.5f).At(0f, 11.2f, 1.2f),
            Shops.FlatRoofed(Palette.Powder, Palette.Sleeve).At(9.3f, 0f, 0.5f).Mirrored(),
            Shops.Shop(2).At(17f, 0f, 0.5f).Mirrored(),
            Shapes.Block(11f, 10.5f, 1f, Palette.Lamplight, 0f).At(0f, 0f, -12f),
            Shapes.Block(0.5f, 10.5f, 11f, Palette.Lamplight, 0f).At(5.2f, 0f, -6.5f).Mirrored(),
        ];
    }

    /// <summary>A wall 11 wide with a skyline of its own, and an opening that the leaves of a door fill.</summary>
    private static Model ArchedWall(Color color, Vector2[] skyline)
    {
        // Runs from the left foot over a crown at 9.4 to the right foot. The skyline must
        // therefore run from x = 5.5 back to -5.5, or the wall's outline would cross itself.
        Vector2[] opening = [new(-3.2f, 0f), .. Outlines.Arc(3.2f, 180f, 0f, 10, new Vector2(0f, 6.2f)), new(3.2f, 0f)];
        // Sweeps a round trim along the line at z = 1, the front face of a wall that is 2 deep.
        Model Moulding(IEnumerable<Vector2> line) =>
            Shapes.Tube([.. line.Select(point => new Vector3(point, 1f))], _ => 0.36f, Palette.Trim, 6);
        return
        [
            Shapes.Prism([new(-5.5f, 0f), .. opening, new(5.5f, 0f), .. skyline], 2f, color, 0.1f).Grounded(6f, 0.8f),
            Moulding(opening),
            Moulding(skyline.Rounded(0.4f, closed: false)),
        ];
    }
}
