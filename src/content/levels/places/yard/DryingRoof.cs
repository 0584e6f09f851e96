/*
 * Supplies the roof with the washing: Floor lays octagonal tiles, Furniture sets up the posts,
 * hut, chimney and glass roofs, and Enliven adds two swaying lines of washing and the chimney's
 * smoke. HighLine and Stack tie the moving parts to the fixed ones. The short line has no such
 * field, so its position and its posts must be changed together.
 */
using Content.Effects;

namespace Content.Levels;

/// <summary>A tiled roof where the washing flaps between a stair hut and the chimneys.</summary>
internal sealed class DryingRoof() : Roof(Palette.Rose)
{
    /// <summary>
    /// Ten tiles fill the width exactly, and the octagons and dots are sized from this.
    /// </summary>
    private const float Tile = Width / 10f;

    private static readonly Vector3 HighLine = new(0f, 11.9f, -31f);
    private static readonly Vector3 Stack = new(-5.4f, 0f, -35.5f);

    private static Mesh LongWashing => field ??= Washing.Line(Width, 0).ToMesh();

    /// <summary>
    /// The length of 6.3 equals the gap between the two short posts.
    /// </summary>
    private static Mesh ShortWashing => field ??= Washing.Line(6.3f, 7).ToMesh();

    public override Model Floor()
    {
        // A new source with the same seed at each call, so the tile pattern doesn't change between
        // builds.
        var random = new RandomSource(2);
        // The turn of 22.5 degrees puts flat sides along the tile's edges. Their distance from the
        // centre is 0.522 * cos(22.5), about 0.482 of a tile, so a thin joint of the trim colour
        // shows between neighbours.
        Model octagon = Shapes.Plate(Outlines.Circle(Tile * 0.522f, 8), Palette.White).Turned(0f, 0f, 22.5f).Turned(-90f, 0f, 0f);
        Model[] tiles = [.. new[] { 0xFFE3CB, 0xFFDBC0, 0xFFD3B8 }.Select(shade => octagon.Painted(Color.Hex((uint)shade)))];
        // Four points make a diamond. It sits on the tile's corner, in the gap left by the cut
        // corners of four octagons.
        Model dot = Shapes.Decal(Outlines.Circle(Tile * 0.25f, 4), Palette.Mint)
            .At(Tile / 2f, 0f, Tile / 2f);
        // The tiles stop 1 before Far, while the plain layer goes on to it and forms a border
        // there.
        return
        [
            Paving.Plain(Width, Near, Far, Palette.Trim).At(0f, -0.03f, 0f),
            Paving.Tiles(Width, Near, Far + 1f, 10, Tile, (_, _) => [random.Pick(tiles), dot]),
        ];
    }

    /// <summary>
    /// The tall posts stand at the ends of HighLine. The short ones are at x = -2.4 and -8.7, whose
    /// middle, -5.55, is where Enliven hangs the short washing.
    /// </summary>
    public override Model Furniture() =>
    [
        Post(HighLine.Y).At(Width / 2f, 0f, HighLine.Z).Mirrored(),
        Post(4.6f).At(-2.4f, 0f, -30f).Row(2, Vector3.Right * -6.3f),
        StairHut().At(5.3f, 0f, -35f),
        RoofFittings.Chimney(7f, Palette.Terracotta).At(Stack),
        RoofFittings.GlassRoof(2.2f, 0.5f, 4f, Palette.Trim).At(6.3f, 0f, -26.5f).Row(2, Vector3.Forward * 11f),
        RoofFittings.GlassRoof(2.2f, 0.5f, 4f, Palette.Trim).At(-6.5f, 0f, -15f),
        Washing.Basket.At(-5.4f, 0f, -26f),
    ];

    /// <summary>
    /// Both lines swing about the x axis, along which they hang, so the cloth flaps while the line
    /// stays put. Their different angles and timings keep them out of step.
    /// </summary>
    public override void Enliven(SceneObject root)
    {
        root.AddMoving("Washing", LongWashing, HighLine, MovingScenery.Sway(Vector3.Right * 13f, 3.1f));
        root.AddMoving("Washing", ShortWashing, new Vector3(-5.55f, 4.6f, -30f), MovingScenery.Sway(Vector3.Right * 16f, 2.3f));
        root.Emit([RoofFittings.Smoke], Stack + new Vector3(0.58f, 8.6f, 0f));
    }

    /// <summary>
    /// The height is that of the washing line; the pole goes 0.2 higher and the ball sits just
    /// above the line.
    /// </summary>
    private static Model Post(float height) =>
    [
        Shapes.Cone(0.5f, 0.3f, 0.4f, Palette.Trim, 0f, 8),
        Shapes.Pole(0.13f, height + 0.2f, Palette.Teal),
        Shapes.Ball(0.26f, Palette.Trim, 8).At(0f, height + 0.3f, 0f),
    ];

    /// <summary>
    /// The hut's front is at z = 2.3. The frame comes out to 2.4, the door to 2.45 and its round
    /// window to 2.48, so each shows in front of the last.
    /// </summary>
    private static Model StairHut() =>
    [
        RoofFittings.Hut(4.6f, 5.2f, 4.6f, Palette.Butter, Palette.Terracotta),
        Shapes.Prism(Outlines.Arch(2.7f, 4.3f), 0.2f, Palette.Trim).At(0f, 0f, 2.3f),
        Shapes.Prism(Outlines.Arch(2.1f, 4f), 0.3f, Palette.Teal).At(0f, 0f, 2.3f),
        Shapes.Plate(Outlines.Circle(0.5f, 12), Palette.Lamplight).At(0f, 2.95f, 2.48f),
        Shapes.Ball(0.15f, Palette.Gold, 8).At(-0.68f, 1.8f, 2.55f),
        Shapes.Block(3.1f, 0.25f, 1f, Palette.Trim).At(0f, 0f, 2.8f),
        Shapes.Torus(0.4f, 0.12f, Palette.Trim, 10, 4).Turned(90f, 0f, 0f).At(0f, 5.5f, 2.3f),
    ];
}
