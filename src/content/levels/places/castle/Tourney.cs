/*
 * Makes the tents, targets, hay, racks, well, armour and braziers that stand in a castle yard. The
 * pieces don't depend on each other, and each method returns a fresh model that CastleYard turns
 * and places. Many parts are sunk slightly into their neighbours or set just proud of them, so a
 * changed size usually means moving the part that touches it. The brazier's bowl height of 3 is
 * also where CastleYard lights its fire.
 */
namespace Content.Levels;

/// <summary>What stands about a castle's yard, each piece on the origin and facing +z.</summary>
public static class Tourney
{
    /// <summary>
    /// The wall narrows from 2 to 1.75 over a height of 3, a slope of nearly 5 degrees, so the door
    /// flap is tipped back 4.5 to lie along it, just in front.
    /// </summary>
    public static Model Pavilion(Color stripe) =>
    [
        Shapes.Gores(Outlines.Of((2f, 0f), (1.75f, 3f)), Palette.White, stripe, sides: 1).Grounded(2f, 0.8f),
        Shapes.Plate(Outlines.Of((-0.8f, 0f), (0.8f, 0f), (0f, 2.5f)), Palette.Iron).Turned(-4.5f, 0, 0).At(0f, 0f, 2.03f),
        Fixtures.Canopy(2.15f, 2f, stripe).At(0f, 3f, 0f),
    ];

    /// <summary>
    /// A wooden easel of three legs holds the disc, with one arrow stuck in it.
    /// </summary>
    public static Model Target()
    {
        Color[] rings = [Palette.Butter, Palette.White, Palette.Powder, Palette.Rose, Palette.Gold];
        // The discs share a back, and each is 0.25 smaller and 0.025 thicker than the one before,
        // so every colour shows as a ring. Turning them by 78 instead of 90 leaves the face
        // looking slightly up.
        return
        [
            Shapes.Rod(new Vector3(0.9f, 0f, 0.1f), new Vector3(0.15f, 2.9f, -0.5f), 0.1f, Palette.Wood, 5).Mirrored(),
            Shapes.Rod(new Vector3(0f, 0f, -1.4f), new Vector3(0f, 2.7f, -0.5f), 0.1f, Palette.Wood, 5),
            Model.Repeat(rings.Length, i => Shapes.Cylinder(1.25f - 0.25f * i, 0.3f + 0.025f * i, rings[i], 0f, 16))
                .Turned(78, 0, 0).At(0f, 2.1f, -0.25f),
            Shapes.Rod(new Vector3(0.2f, 2.3f, 0f), new Vector3(0.6f, 2.7f, 1.2f), 0.05f, Palette.DarkWood, 4),
            Shapes.Ball(0.16f, Palette.Rose, 6).At(0.6f, 2.7f, 1.2f),
        ];
    }

    public static Model HayBales()
    {
        // The straps are a little wider and taller than the bale, or they would vanish inside it.
        Model bale =
        [
            Shapes.Block(1.2f, 0.95f, 2f, Palette.Butter, 0.22f),
            Shapes.Block(1.25f, 0.98f, 0.1f, Palette.Wood, 0f).At(0f, 0f, -0.45f).Row(2, Vector3.Forward * 0.9f),
        ];
        // Two bales end to end at z = -1.05 and 1.05 leave a gap of 0.1, and the third lies across
        // it on top, a little askew.
        return [bale.At(0f, 0f, -1.05f).Row(2, Vector3.Forward * 2.1f), bale.Turned(0, 8, 0).At(0f, 0.95f, 0f)];
    }

    /// <summary>
    /// The rails are at 0.5 and 1.9. Lances stand 0.35 in front and tip back 4 degrees, which
    /// brings them to about 0.22 at the upper rail, where they rest on it. Palette.Walls must hold
    /// at least four colours.
    /// </summary>
    public static Model LanceRack() =>
    [
        Shapes.Block(0.25f, 2.2f, 0.25f, Palette.Wood, 0f).At(1.4f, 0f, 0f).Mirrored(),
        Shapes.Box(3.2f, 0.22f, 0.3f, Palette.Wood, 0f).At(0f, 0.5f, 0f).Row(2, Vector3.Up * 1.4f),
        Model.Repeat(4, i => Model.Group(
        [
            Shapes.Pole(0.08f, 3.8f, Palette.Walls[i], 5),
            Shapes.Lathe(Outlines.Of((0.05f, 3.7f), (0.2f, 3.95f), (0f, 4.7f)), Palette.Steel, 5),
        ]).Turned(-4, 0, 0).At(0.66f * i - 1f, 0f, 0.35f)),
    ];

    /// <summary>
    /// The water is a full cylinder that rises 0.06 above the stone and stays below the top of the
    /// rim. The rope runs from inside the bucket at 2.6 up into the roof.
    /// </summary>
    public static Model Well() =>
    [
        Shapes.Cylinder(1.4f, 1.2f, Castle.Stone, 0.1f, 12).Grounded(),
        Shapes.Torus(1.25f, 0.26f, Palette.Trim, 12, 6).At(0f, 1.25f, 0f),
        Shapes.Cylinder(1.1f, 1.26f, Palette.Glass, 0f, 12),
        Shapes.Block(0.24f, 3.8f, 0.24f, Palette.Wood, 0f).At(1.25f, 0f, 0f).Mirrored(),
        Shapes.Prism(Outlines.Of((-1.8f, 0f), (1.8f, 0f), (0f, 1.3f)), 2f, Palette.Terracotta, 0.12f).At(0f, 3.7f, 0f),
        Shapes.Pole(0.04f, 1.2f, Palette.Trim, 4).At(0f, 2.6f, 0f),
        Shapes.Cone(0.25f, 0.34f, 0.5f, Palette.Wood, 0f, 8).At(0f, 2.2f, 0f),
    ];

    /// <summary>A suit of armour on a plinth, leaning on its shield.</summary>
    public static Model Knight(Color livery) =>
    [
        Shapes.Block(1.9f, 1.3f, 1.9f, Palette.Trim, 0.15f).Grounded(),
        Shapes.Rod(new Vector3(0.33f, 1.5f, 0f), new Vector3(0.3f, 2.6f, 0f), 0.29f, Palette.Steel).Mirrored(),
        Shapes.Ball(0.75f, Palette.Steel, 12).Scaled(1f, 1.1f, 0.8f).At(0f, 3.2f, 0f),
        Shapes.Tube([new(0.72f, 3.65f, 0f), new(0.95f, 3f, 0.2f), new(0.4f, 2.9f, 0.7f)],
            along => 0.34f - 0.14f * along, Palette.Steel).Mirrored(),
        Shapes.Ball(0.68f, Palette.Steel, 12).At(0f, 4.5f, 0f),
        Shapes.Box(0.85f, 0.16f, 0.4f, Palette.Iron).At(0f, 4.55f, 0.5f),
        Shapes.Tube(Shapes.Bend(new(0f, 5.1f, 0f), new(0f, 5.9f, 0f), new(0f, 5.5f, -0.8f), 4),
            along => 0.16f + 0.16f * along, livery),
        Castle.Arms(livery).Scaled(0.75f).At(0f, 2.2f, 0.8f),
    ];

    /// <summary>A bowl on a post. Its fire burns 3 up.</summary>
    public static Model Brazier() =>
        Shapes.Lathe(Outlines.Of((0.5f, 0f), (0.45f, 0.25f), (0.15f, 0.45f), (0.13f, 2.3f), (0.55f, 2.65f),
            (0.62f, 3f), (0f, 2.85f)), Palette.Iron, 10)
            .Banded(2.8f, 3.1f, Palette.Gold);
}
