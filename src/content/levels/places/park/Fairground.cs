/*
 * Builds the larger things of a park from primitive shapes, with their feet at y = 0. Each method
 * returns a new model and keeps no state; repeated parts are made once and then set in rows or
 * rings or mirrored. The ice cream takes its colours from Garden.Petals.
 */
namespace Content.Levels;

/// <summary>What a park offers its visitors, each standing on the origin and facing +z.</summary>
public static class Fairground
{
    /// <summary>
    /// The second slat of the back sits 0.48 higher and 0.06 farther back, which gives the back its
    /// lean. The front supports are 0.88 tall and end just inside the seat, whose underside is at
    /// 0.87.
    /// </summary>
    public static Model Bench(Color paint) =>
    [
        Shapes.Box(3.2f, 0.16f, 0.45f, paint, 0.06f).At(0f, 0.95f, 0.3f).Row(2, new Vector3(0f, 0f, -0.5f)),
        Shapes.Box(3.2f, 0.38f, 0.14f, paint, 0.06f).At(0f, 1.4f, -0.5f).Row(2, new Vector3(0f, 0.48f, -0.06f)),
        Model.Group(
        [
            Shapes.Block(0.18f, 2f, 0.18f, Palette.Trim, 0f).At(0f, 0f, -0.66f),
            Shapes.Block(0.18f, 0.88f, 1.1f, Palette.Trim, 0f),
        ]).At(1.3f, 0f, 0f).Mirrored(),
    ];

    /// <summary>
    /// The globe's lowest point, 6.7 - 0.58 = 6.12, lies inside the collar that ends at 6.25, and
    /// the cap starts below the globe's top, so the parts join without gaps.
    /// </summary>
    public static Model Lamp() =>
    [
        Shapes.Lathe(Outlines.Of((0.4f, 0f), (0.3f, 0.9f), (0.13f, 1.2f), (0.1f, 6f), (0.36f, 6.25f)), Palette.Teal, 8),
        Shapes.Ball(0.58f, Palette.Lamplight, 12).At(0f, 6.7f, 0f),
        Shapes.Cone(0.42f, 0f, 0.45f, Palette.Teal, 0f, 8).At(0f, 7.15f, 0f),
    ];

    /// <summary>
    /// The trim is painted before the body is lifted, so its heights count from the body's own
    /// foot. The wheels are centred at 0.66, the ring's 0.52 plus its thickness of 0.14, and so
    /// just touch the ground.
    /// </summary>
    public static Model IceCreamCart() =>
    [
        Shapes.Block(2.8f, 1.6f, 1.6f, Palette.Mint, 0.2f).Banded(1.25f, 1.7f, Palette.Trim).At(0f, 0.6f, 0f),
        Shapes.Torus(0.52f, 0.14f, Palette.Rose, 12, 5).Turned(90, 0, 0).At(0.8f, 0.66f, 0.9f).Mirrored(),
        Shapes.Pole(0.07f, 4.6f, Palette.Trim, 4),
        Fixtures.Canopy(2.1f, 1.1f, Palette.Rose).At(0f, 4.5f, 0f),
        Model.Repeat(3, i => Model.Group(
        [
            Shapes.Cone(0.05f, 0.26f, 0.7f, Palette.Wood, 0f, 6),
            Shapes.Ball(0.32f, Garden.Petals[i], 8).At(0f, 0.85f, 0f),
        ]).At(0.8f * (i - 1), 2.2f, 0.45f)),
    ];

    /// <summary>
    /// Eight posts stand 45 degrees apart, and the turn by half a step puts a gap rather than a
    /// post at the front. They end at 7, where the canopy begins.
    /// </summary>
    public static Model Bandstand() =>
    [
        Shapes.Cylinder(6.4f, 0.5f, Palette.Trim, 0.12f, 16),
        Shapes.Cylinder(5.6f, 1.1f, Palette.Powder, 0.12f, 16),
        Model.Group([Shapes.Pole(0.26f, 7f, Palette.Trim, 8), Shapes.Ball(0.42f, Palette.Gold, 8).At(0f, 1.3f, 0f)])
            .At(0f, 0f, 4.9f).Ring(8).Turned(0, 22.5f, 0),
        Fixtures.Canopy(6f, 3.4f, Palette.Rose, 8).At(0f, 7f, 0f),
    ];

    /// <summary>Two basins, one above the other. The water leaves it 4 up.</summary>
    public static Model Fountain() =>
    [
        Shapes.Torus(2.6f, 0.42f, Palette.Trim, 20, 6).At(0f, 0.4f, 0f),
        Shapes.Cylinder(2.6f, 0.55f, Palette.Powder, 0f, 20),
        Shapes.Lathe(Outlines.Of((0.7f, 0.5f), (0.32f, 1.2f), (0.36f, 2f), (1.4f, 2.6f), (1.4f, 2.8f),
            (0.25f, 2.7f), (0.2f, 4f), (0f, 4f)), Palette.Trim, 12),
        Shapes.Cylinder(1.2f, 0.05f, Palette.Powder, 0f, 12).At(0f, 2.76f, 0f),
    ];

    /// <summary>
    /// Wall and dome are one outline: straight up from y = 1, then a quarter circle round y = 7.
    /// The ribs follow it 0.1 farther out, one for each of the glass's twelve sides, and the gold
    /// ball covers the point at y = 12 where they meet.
    /// </summary>
    public static Model Glasshouse() =>
    [
        Shapes.Cylinder(5.2f, 1.2f, Palette.Trim, 0.1f, 12),
        Shapes.Lathe([new(4.9f, 1f), .. Outlines.Arc(4.9f, 0f, 90f, 5, new Vector2(0f, 7f))], Palette.Glass, 12)
            .Painted(point => Color.Lerp(Palette.Mint, Palette.FloorLight, point.Y / 10f)),
        Shapes.Tube([new(5f, 1f, 0f), .. Outlines.Arc(5f, 0f, 90f, 5, new Vector2(0f, 7f)).Select(p => new Vector3(p, 0f))],
            _ => 0.14f, Palette.White, 4).Ring(12),
        Shapes.Torus(5f, 0.18f, Palette.White, 12, 4).At(0f, 4f, 0f).Row(2, Vector3.Up * 3f),
        Shapes.Ball(0.7f, Palette.Gold, 8).At(0f, 12.4f, 0f),
    ];
}
