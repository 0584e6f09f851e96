/*
 * Models a planked roof with a pigeon loft, and adds a circling flock and chimney smoke. Floor
 * lays staggered boards over a darker sheet, Furniture places the solid pieces, and Enliven adds
 * what moves. The smoke has no link to the chimney model: both start from Stack, and the offset in
 * Enliven repeats the chimney's measurements. Pigeon is the one bird model, facing +z with its
 * underside on the origin; Perched colours it by index and Flying gives it wings.
 */
using Content.Effects;

namespace Content.Levels;

/// <summary>A deck of planks with a pigeon loft on stilts, a water tank and a wheeling flock.</summary>
internal sealed class PigeonRoof() : Roof(Palette.Powder)
{
    private const int Planks = 15;
    private const float PlankLength = 6f;

    private static readonly Color Deck = Color.Hex(0xF8DDB4);
    private static readonly Vector3 Stack = new(6.4f, 0f, -27f);

    /// <summary>
    /// Each bird is moved out to a radius of 7, 8 or 9 and then turned about the centre, which
    /// spreads the seven over 162 degrees. The half turn before that points the beak along the path
    /// of a positive spin about y; reverse the spin and they fly backwards.
    /// </summary>
    private static Mesh Flock => field ??= Model.Repeat(7, i =>
        Flying(i % 2 == 0 ? Palette.White : Palette.Steel).Turned(0f, 180f, -18f).At(7f + i % 3, i * 5 % 3 * 0.8f, 0f)
            .Turned(0f, i * 27f, 0f)).ToMesh();

    public override Model Floor()
    {
        const float Plank = Width / Planks;
        var random = new RandomSource(5);
        Model nails = Shapes.Decal(Outlines.Circle(0.05f, 4), Palette.DarkWood).At(Plank / 4f, 0.02f, 0f)
            .Mirrored();
        // Columns start 0, 4 or 2 units early, so that joints don't line up. Column 1, row 0 would
        // run from z = 8 to 2 and is cut at Near to run from 4 to 2. A remainder of 0.5 or less at
        // the far edge is dropped, though its shade has been drawn by then. Eight rows reach at
        // least z = -40, so a longer roof needs more.
        Model Board(int column, int row)
        {
            float start = Near - (row - column * 2 % 3 / 3f) * PlankLength;
            (float near, float far) = (MathF.Min(start, Near), MathF.Max(start - PlankLength, Far));
            Model board =
            [
                Paving.Plain(Plank - 0.08f, near, far + 0.08f, Deck.Scaled(random.Range(0.93f, 1f))),
                nails.At(0f, 0f, near - 0.3f),
            ];
            return near > far + 0.5f ? board.At((column + 0.5f) * Plank - Width / 2f, 0f, 0f) : [];
        }

        return
        [
            Paving.Plain(Width, Near, Far, Deck.Scaled(0.84f)).At(0f, -0.03f, 0f),
            Model.Repeat(Planks * 8, i => Board(i % Planks, i / Planks)),
        ];
    }

    /// <summary>
    /// The last pigeon sits on a post of the bridge: 2.2 is half the bridge's width and 2.6 the
    /// height of its posts, so it must follow changes in Roof.
    /// </summary>
    public override Model Furniture() =>
    [
        Loft().Turned(0f, 14f, 0f).At(-5.3f, 0f, -34f),
        Town.WaterTower(Palette.Glass, tank: Palette.Lilac).Scaled(1.35f, 1.7f, 1.35f).At(5.4f, 0f, -35f),
        RoofFittings.Chimney(2.6f, Palette.Rose).At(Stack),
        RoofFittings.Aerial(9f).At(7.6f, 0f, -30f),
        RoofFittings.GlassRoof(2.2f, 0.5f, 4f, Palette.Trim).At(6.5f, 0f, -16f).Mirrored(),
        Sack.At(-6f, 0f, -27f),
        Sack.Scaled(0.8f).At(-6.4f, 0f, -25.3f),
        Model.Repeat(3, i => Perched(i).Turned(0f, 110f * i - 50f, 0f).At(-4.4f - i % 2 * 0.9f, 0f, -28.5f + i * 1.9f)),
        Perched(1).Turned(0f, -50f, 0f).At(2.2f, 2.6f, Far),
    ];

    public override void Enliven(SceneObject root)
    {
        root.AddMoving("Flock", Flock, new Vector3(7f, 13f, -50f), MovingScenery.Spin(Vector3.Up * 360f, 9f));
        // Lies 0.1 above the right-hand pot: the chimney is 2.6 high, its pots end 1.5 above that,
        // and they stand 0.58 off centre. A new chimney height must be carried over here.
        root.Emit([RoofFittings.Smoke], Stack + new Vector3(0.58f, 4.2f, 0f));
    }

    private static Model Sack =>
        Shapes.Lathe(Outlines.Of((0.6f, 0), (0.85f, 0.4f), (0.75f, 1.1f), (0.55f, 1.35f), (0.75f, 1.55f), (0.55f, 1.55f),
            (0, 1.75f)), Palette.Lamplight, 10)
            .Banded(1.56f, 2f, Palette.Gold).Grounded();

    private static Model Loft()
    {
        // Height of the stilts; inside this method the name hides the Floor method. The hut's
        // front lies at z = 1.7, so the holes at 1.73 stand just clear of it. Birds sit 0.16 above
        // a storey's base, on top of its ledge.
        const float Floor = 3f;
        Model hole =
        [
            Shapes.Plate(Outlines.Arch(1f, 1.25f, 5), Palette.Trim),
            Shapes.Plate(Outlines.Arch(0.72f, 1.08f, 5), Palette.Iron).At(0f, 0f, 0.03f),
        ];
        Model storey =
        [
            hole.At(-1.35f, 0.15f, 1.73f).Row(3, Vector3.Right * 1.35f),
            Shapes.Block(4.8f, 0.16f, 1.1f, Palette.Trim, 0.05f).At(0f, 0f, 2f),
        ];
        return
        [
            Shapes.Block(0.35f, Floor, 0.35f, Palette.DarkWood).At(1.8f, 0f, 1.4f).Row(2, Vector3.Forward * -2.8f).Mirrored(),
            Shapes.Rod(new(1.8f, 0.5f, 1.4f), new(-1.8f, Floor - 0.2f, 1.4f), 0.1f, Palette.Wood, 4).Mirrored(),
            RoofFittings.Hut(4.4f, 3.9f, 3.4f, Palette.Mint, Palette.RoseTile).At(0f, Floor, 0f),
            storey.At(0f, Floor, 0f).Row(2, Vector3.Up * 1.85f),
            hole.Scaled(0.85f).At(0f, Floor + 3.7f, 1.73f),
            Model.Repeat(3, i => Perched(i).Scaled(0.85f).Turned(0f, 60f - 55f * i, 0f)
                .At(1.5f * i - 1.6f, Floor + 0.16f + i % 2 * 1.85f, 2.25f)),
        ];
    }

    private static Model Perched(int index) => Pigeon(index % 2 == 0 ? Palette.Steel : Palette.White);

    private static Model Flying(Color feathers) =>
    [
        Pigeon(feathers),
        Shapes.Ball(0.5f, feathers, 6).Scaled(1.4f, 0.15f, 0.6f).At(0.7f, 0f, 0f).Turned(0f, 0f, 28f).At(0f, 0.45f, 0f)
            .Mirrored(),
    ];

    private static Model Pigeon(Color feathers) =>
    [
        Shapes.Ball(0.38f, feathers, 8).Scaled(1f, 1f, 1.3f).At(0f, 0.38f, 0f),
        Shapes.Ball(0.24f, Color.Lerp(feathers, Palette.Lilac, 0.4f), 8).At(0f, 0.84f, 0.28f),
        Shapes.Cone(0.08f, 0f, 0.22f, Palette.Orange, 0f, 4).Turned(90f, 0f, 0f).At(0f, 0.82f, 0.48f),
        Shapes.Ball(0.045f, Palette.Ink, 4).At(0.16f, 0.91f, 0.43f).Mirrored(),
        Shapes.Box(0.35f, 0.08f, 0.55f, feathers.Scaled(0.8f), 0f).Turned(20f, 0f, 0f).At(0f, 0.5f, -0.6f),
    ];
}
