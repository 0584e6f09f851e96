/*
 * Supplies one roof of the yard: Floor gives the tiles and the mosaic, Furniture the fixed pieces,
 * and Enliven the minute hand and the weather vane. The tower's position and the dial's are shared
 * by the last two, so the moving parts stay on the tower if it is moved. The hour hand is part of
 * the fixed face; only the minute hand turns.
 */
namespace Content.Levels;

/// <summary>A terrace with a sun in its mosaic, parasols, and the clock tower that closes the yard.</summary>
internal sealed class ClockRoof() : Roof(Palette.Lilac)
{
    private const float TowerWidth = 7.4f;
    /// <summary>
    /// Height of the walls. Cornice, cap, ball and vane are all set from it.
    /// </summary>
    private const float TowerHeight = 11.4f;

    /// <summary>
    /// The tower is 7.4 deep, so with its centre 3 past Far its front stands 0.7 onto the terrace.
    /// </summary>
    private static readonly Vector3 Tower = new(0f, 0f, Far - 3f);
    /// <summary>
    /// Centre of the clock on the tower's front face. Static fields are set in the order they are
    /// written, so this must stay below Tower, or it would be worked out from a zero vector.
    /// </summary>
    private static readonly Vector3 Dial = Tower + new Vector3(0f, 8.1f, TowerWidth / 2f);

    /// <summary>
    /// Made about the origin like the hour hand, so it spins on its pivot. The mesh is built once
    /// and kept.
    /// </summary>
    private static Mesh MinuteHand => field ??= Hand(1.85f).ToMesh();

    /// <summary>
    /// An arrow along x with its turning point at the origin, so the sway about the vertical swings
    /// head and tail round the rod.
    /// </summary>
    private static Mesh Vane => field ??= Shapes.Prism(
        Outlines.Of((1.3f, 0), (0.6f, 0.45f), (0.6f, 0.1f), (-0.6f, 0.1f), (-1.2f, 0.5f), (-1f, 0), (-1.2f, -0.5f),
            (-0.6f, -0.1f), (0.6f, -0.1f), (0.6f, -0.45f)),
        0.1f, Palette.Gold, 0f).ToMesh();

    public override Model Floor()
    {
        Color pale = Color.Hex(0xE6E0FB);
        // Listed from the bottom layer to the top one. The lower star is turned by 22.5 degrees,
        // half the 45 between its points, so that its tips show between those of the upper star.
        Model[] figures =
        [
            Shapes.Plate(Outlines.Circle(5.4f, 36), Palette.Trim),
            Shapes.Plate(Outlines.Circle(5.05f, 36), Palette.FloorDark),
            Shapes.Plate(Outlines.Star(4.8f, 2.5f, 8), Palette.Trim).Turned(0f, 0f, 22.5f),
            Shapes.Plate(Outlines.Star(4.8f, 2.2f, 8), Color.Hex(0xFFE3A3)),
            Shapes.Plate(Outlines.Circle(1.9f, 24), Palette.Trim),
            Shapes.Plate(Outlines.Circle(1.6f, 24), Palette.Brick),
        ];
        // The figures are drawn upright and laid flat by the turn of -90 degrees. Each is 0.008
        // above the one before, from -0.025 to 0.015, so the whole mosaic clears the tiles at
        // -0.04. A longer list would rise further above the floor.
        return
        [
            Paving.Tiles(Width, Near, Far, 8, 2.1f, (column, row) =>
                Shapes.Sheet(Width / 8f, 2.1f, pale.Scaled(1f - (column + row) % 2 * 0.06f)))
                .At(0f, -0.04f, 0f),
            Model.Repeat(figures.Length, i => figures[i].Turned(-90f, 0f, 0f).At(0f, 0.008f * i - 0.025f, -15f)),
        ];
    }

    public override Model Furniture() =>
    [
        ClockTower().At(Tower),
        Face().At(Dial),
        Table(Palette.Rose).At(5.7f, 0f, -30f),
        Table(Palette.Teal).At(-5.7f, 0f, -29f),
        Greenery.PottedTree(Palette.Leaf).Scaled(0.85f).At(5.4f, 0f, -36f).Mirrored(),
        RoofFittings.Chimney(3.4f, Palette.Peach).At(6.6f, 0f, -17f).Mirrored(),
    ];

    public override void Enliven(SceneObject root)
    {
        // At 0.55 in front of the dial, the hand passes clear of the hour hand at 0.38, and the
        // gold ball covers its pivot.
        root.AddMoving("Minute Hand", MinuteHand, Dial + Vector3.Forward * 0.55f,
            MovingScenery.Spin(Vector3.Forward * 360f, 24f));
        // The cap starts 0.5 above the walls and its thin rod spans 5 to 6.9 of the profile, so
        // 6.2 above the walls falls on that rod.
        root.AddMoving("Vane", Vane, Tower + Vector3.Up * (TowerHeight + 6.2f), MovingScenery.Sway(Vector3.Up * 50f, 6f));
    }

    /// <summary>
    /// Origin is at the level of the terrace, in the middle of the tower.
    /// </summary>
    private static Model ClockTower()
    {
        const float Front = TowerWidth / 2f;
        Vector2[] cap = Outlines.Of((4f, 0), (3.9f, 1f), (3f, 2.3f), (1.3f, 3.2f), (0.4f, 4f), (0.1f, 5f), (0.1f, 6.9f), (0, 7f));
        // The block is placed at street level and is as tall as the difference, so its top lands
        // at TowerHeight whatever the street level is. The corner stones alternate between 1.3 and
        // 0.85 wide; the shift of 0.22, about half the difference, keeps their outer edges in
        // line.
        return
        [
            Shapes.Block(TowerWidth, TowerHeight - Roofscape.StreetLevel, TowerWidth, Palette.Peach, 0.2f)
                .At(0f, Roofscape.StreetLevel, 0f),
            Model.Repeat(9, i => Shapes.Block(1.3f - i % 2 * 0.45f, 1.05f, 1f, Palette.Trim, 0.1f)
                .At(Front - 0.5f + i % 2 * 0.22f, i * 1.25f, Front - 0.35f)).Mirrored(),
            Shapes.Block(TowerWidth + 1.3f, 0.7f, TowerWidth + 1.3f, Palette.Trim, 0.25f).At(0f, TowerHeight - 0.2f, 0f),
            Shapes.Lathe(cap, Palette.Teal, 16).At(0f, TowerHeight + 0.5f, 0f),
            Shapes.Ball(0.45f, Palette.Gold, 8).At(0f, TowerHeight + 5f, 0f),
            Shapes.Prism(Outlines.Arch(3.4f, 4.9f), 0.3f, Palette.Trim).At(0f, 0f, Front),
            Shapes.Prism(Outlines.Arch(2.7f, 4.5f), 0.45f, Palette.Powder).At(0f, 0f, Front),
            Shapes.Ball(0.16f, Palette.Gold, 8).At(0.3f, 2f, Front + 0.3f).Mirrored(),
        ];
    }

    /// <summary>
    /// Pieces are layered along z: the disc's face is at 0.25, the twelve hour marks at 0.28 and
    /// the hour hand at 0.38.
    /// </summary>
    private static Model Face() =>
    [
        Shapes.Prism(Outlines.Circle(2.3f, 24), 0.5f, Palette.Trim),
        Shapes.Torus(2.35f, 0.24f, Palette.Gold, 24, 6).Turned(90f, 0f, 0f).At(0f, 0f, 0.25f),
        Shapes.Plate(Outlines.Rectangle(0.16f, 0.4f), Palette.Iron).At(0f, 1.75f, 0.28f).Ring(12, Vector3.Forward),
        Hand(1.2f).Turned(0f, 0f, 150f).At(0f, 0f, 0.38f),
        Shapes.Ball(0.25f, Palette.Gold, 8).At(0f, 0f, 0.55f),
    ];

    /// <summary>
    /// Points along +y with a short tail below the origin, so turning it about the origin turns it
    /// on its pivot.
    /// </summary>
    private static Model Hand(float length) =>
        Shapes.Prism(Outlines.Of((0, -0.35f), (0.18f, 0.2f), (0, length), (-0.18f, 0.2f)), 0.08f, Palette.Ink, 0f);

    /// <summary>
    /// The canopy starts at 4.6 and rises 1.15, so the pole of 6 comes out 0.25 above it. The
    /// stools stand 1.7 from the middle, and with a radius of 0.5 they clear the table top of 1.1.
    /// </summary>
    private static Model Table(Color stripe)
    {
        Vector2[] canopy = Outlines.Of((2.3f, -0.3f), (2.3f, 0), (1.4f, 0.7f), (0, 1.15f));
        Model stool =
        [
            Shapes.Cone(0.35f, 0.12f, 0.9f, Palette.Trim, 0f, 6),
            Shapes.Cylinder(0.5f, 0.25f, stripe, 0.1f, 10).At(0f, 0.9f, 0f),
        ];
        return
        [
            Shapes.Gores(canopy, stripe, Palette.Trim).At(0f, 4.6f, 0f),
            Shapes.Pole(0.09f, 6f, Palette.Trim),
            Shapes.Cylinder(1.1f, 0.18f, Palette.Trim, 0.06f, 14).At(0f, 1.6f, 0f),
            Shapes.Cone(0.55f, 0.1f, 0.4f, Palette.Trim, 0f, 8),
            stool.At(0f, 0f, 1.7f).Ring(3),
        ];
    }
}
