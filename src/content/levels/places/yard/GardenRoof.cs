/*
 * Models a roof laid out as a garden, along a lane that runs toward -z. Floor lays the ground,
 * Furniture stands the beds, greenhouse and pergola on it, and Enliven adds the turning sails. The
 * sails and their fixed pole come from different methods and meet because both read Pinwheel. The
 * private helpers build their pieces round the origin, and the caller moves them into place. Floor
 * and Pergola seed their own random sources, so a change to the draws in one leaves the other as
 * it was.
 */
namespace Content.Levels;

/// <summary>A lawn with stepping stones, sunflowers, a greenhouse and a pergola under wisteria.</summary>
internal sealed class GardenRoof() : Roof(Palette.Peach)
{
    private const float PergolaHeight = 9.9f;

    private static readonly Color Lawn = Color.Hex(0xBDE8A0);
    /// <summary>
    /// Hub of the sails. Furniture makes the pole Pinwheel.Y tall and sets it 0.1 further back, so
    /// the sails turn in front of it.
    /// </summary>
    private static readonly Vector3 Pinwheel = new(4.7f, 4.4f, -24.5f);

    /// <summary>
    /// Built on first use and kept. The six blades share the corner at the origin, so a spin about
    /// z leaves the hub still. Palette.Walls must hold at least six colours.
    /// </summary>
    private static Mesh Sails => field ??= Model.Repeat(6, i =>
        Shapes.Prism(Outlines.Of((0, 0), (0.95f, 0), (0.6f, 0.6f)), 0.05f, Palette.Walls[i], 0f).Turned(0f, 0f, 60f * i))
            .ToMesh();

    public override Model Floor()
    {
        // Stones and daisies draw from this one source, so a change to the stones also shifts the
        // daisies. The widest stone reaches 0.4 + 0.95 * 1.2 = 1.54 from the middle, short of the
        // 1.8 at which the daisies' range begins.
        var random = new RandomSource(8);
        Model stone =
        [
            Shapes.Decal(Outlines.Circle(0.95f, 20), Palette.Lamplight).At(0f, 0.1f, 0f),
            Shapes.Pole(0.95f, 0.1f, Palette.Wood, 20),
        ];
        Model daisy =
        [
            Shapes.Plate(Outlines.Star(0.2f, 0.11f), Palette.White),
            Shapes.Plate(Outlines.Circle(0.07f, 5), Palette.Gold).At(0f, 0f, 0.01f),
        ];
        return
        [
            Paving.Tiles(Width, Near, Far, 9, Near - Far, (stripe, _) =>
                Shapes.Sheet(Width / 9f, Near - Far, Lawn.Scaled(1f - stripe % 2 * 0.055f))),
            Model.Repeat(18, i => stone.Scaled(random.Range(0.95f, 1.2f), 1f, 0.9f).Turned(0f, random.Range(-25f, 25f), 0f)
                .At((i % 2 - 0.5f) * 0.8f, 0f, Near - 1.5f - i * 2.28f)),
            Model.Repeat(90, i => daisy.Turned(-75f, 0f, 0f)
                .At(Course.Side(i) * random.Range(1.8f, 6.5f), 0.08f, random.Range(-32f, -4f))),
        ];
    }

    public override Model Furniture() =>
    [
        Pergola().At(0f, 0f, -35f),
        RoofFittings.GlassRoof(3.7f, 3.6f, 5.2f, Palette.Trim).At(-5.7f, 0f, -33.5f),
        Bed(i => Sunflower(4.4f + i % 3 * 0.9f).At((i % 2 - 0.5f) * 1f, 0f, 0f)).At(6.1f, 0f, -30f),
        Bed(i => Cabbage(i % 2 == 0 ? Palette.Leaf : Palette.Lilac)).At(-6.3f, 0f, -26f),
        Bed(i => Cabbage(i % 2 == 0 ? Palette.Orange : Palette.Leaf)).At(6.6f, 0f, -17f).Mirrored(),
        Greenery.PottedTree(Palette.Blossom).At(6.2f, 0f, -36f),
        Shapes.Pole(0.06f, Pinwheel.Y, Palette.Trim, 4).At(Pinwheel.X, 0f, Pinwheel.Z - 0.1f),
    ];

    public override void Enliven(SceneObject root) =>
        root.AddMoving("Pinwheel", Sails, Pinwheel, MovingScenery.Spin(Vector3.Forward * 360f, 2.2f));

    private static Model Pergola()
    {
        var random = new RandomSource(3);
        Model bunch = Shapes.Lathe(Outlines.Of((0, -1.3f), (0.2f, -0.9f), (0.34f, -0.3f), (0, 0)), Palette.White, 6)
            .Painted(point => Color.Lerp(Palette.Lilac, Palette.Blossom, -point.Y / 1.3f));
        // The helix climbs 21 * 0.45 = 9.45, just under PergolaHeight, in about four turns. Its
        // radius of 0.38 exceeds the 0.354 from the centre of the 0.5 wide post to its corner.
        Vector3[] coils =
            [.. Enumerable.Range(0, 22).Select(i => Quaternion.Euler(0f, 69f * i, 0f) * new Vector3(0.38f, 0.45f * i, 0f))];
        Model vine = Shapes.Tube(coils, _ => 0.12f, Palette.Leaf, 4);
        return
        [
            Shapes.Block(0.5f, PergolaHeight, 0.5f, Palette.Trim).At(3.1f, 0f, 1.5f).Row(2, Vector3.Forward * -3f).Mirrored(),
            vine.At(3.1f, 0f, 1.5f).Mirrored(),
            Shapes.Block(9f, 0.5f, 0.35f, Palette.Trim).At(0f, PergolaHeight - 0.3f, 1.8f).Row(2, Vector3.Forward * -3.6f),
            Shapes.Block(0.3f, 0.35f, 5.2f, Palette.Trim).At(-3.9f, PergolaHeight + 0.2f, 0f).Row(7, Vector3.Right * 1.3f),
            Model.Repeat(4, i => Greenery.Bush(Palette.Leaf).Scaled(1.05f, 0.6f + i % 2 * 0.15f, 1f)
                .At((i - 1.5f) * 2.2f, PergolaHeight + 0.3f, 1.2f)),
            Model.Repeat(13, i => bunch.Scaled(random.Range(0.75f, 1f) + MathF.Abs(i - 6f) * 0.13f)
                .At((i - 6f) * 0.68f, PergolaHeight, 2.2f)),
        ];
    }

    /// <summary>
    /// Calls plant with 0 to 4, from the front (z = 2.2) to the back (z = -2.2). The result must
    /// stand on its own origin, which is set at the top of the box.
    /// </summary>
    private static Model Bed(Func<int, Model> plant) =>
    [
        Shapes.Block(2.2f, 0.9f, 6f, Palette.Wood, 0.1f).Grounded(),
        Shapes.Sheet(1.8f, 5.6f, Palette.DarkWood).At(0f, 0.92f, 0f),
        Model.Repeat(5, i => plant(i).At(0f, 0.9f, 2.2f - 1.1f * i)),
    ];

    private static Model Cabbage(Color color) =>
    [
        Shapes.Ball(0.42f, color, 8).At(0f, 0.3f, 0f),
        Shapes.Decal(Outlines.Star(0.8f, 0.55f, 6), Palette.Leaf.Scaled(0.85f)).At(0f, 0.1f, 0f),
    ];

    private static Model Sunflower(float height)
    {
        // Moved out by its radius before it is turned, so the inner tip stays on the stem and the
        // outer one rises.
        Model leaf = Shapes.Ball(0.5f, Palette.Leaf, 6).Scaled(1f, 0.45f, 0.15f).At(0.5f, 0f, 0f).Turned(0f, 0f, 30f);
        Model head =
        [
            Shapes.Prism(Outlines.Star(0.95f, 0.6f, 11), 0.06f, Palette.Gold, 0f),
            Shapes.Ball(0.46f, Palette.DarkWood, 8).Scaled(1f, 1f, 0.4f),
        ];
        return
        [
            Shapes.Pole(0.08f, height - 1f, Palette.Leaf, 4),
            leaf.At(0f, height * 0.3f, 0f).Mirrored(),
            head.Turned(-10f, -15f, 0f).At(0f, height - 1f, 0.12f),
        ];
    }
}
