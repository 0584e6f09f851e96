/*
 * Puts houses together from a plain box, a shop front and, for Shop, a gable with a roof behind
 * it. FlatRoofed is the common core: Shop and Corner both start from it, and it calls Front for
 * the ground floor. Front is also used alone, under the viaduct. The street front is at z = 0 and
 * the body extends to negative z, so callers can line houses up by their fronts.
 */
namespace Content.Levels;

/// <summary>Narrow gabled houses with a shop below. Each faces +z from the plane z = 0.</summary>
internal static class Shops
{
    /// <summary>
    /// Also the pitch at which HighStreet sets houses side by side.
    /// </summary>
    public const float Width = 7.6f;
    public const float Eaves = 9f;

    private const float Depth = 8f;
    private const float Half = Width / 2f;

    private static readonly Color[] Accents = [Palette.Teal, Palette.Pink, Palette.Sleeve, Palette.Orange, Palette.Violet];
    private static readonly Model Window = Facades.Window(arched: true, lit: false);

    /// <summary>
    /// Each outline starts at the right eave and ends at the left one, with y measured up from the
    /// eaves. All three reach at least 3, which hides the roof ridge at 2.6 behind them.
    /// </summary>
    private static readonly Vector2[][] Gables =
    [
        Outlines.Of((Half, 0), (Half, 1), (2.5f, 1), (2.5f, 2), (1.2f, 2), (1.2f, 3), (-1.2f, 3), (-1.2f, 2), (-2.5f, 2),
            (-2.5f, 1), (-Half, 1), (-Half, 0)),
        [new(Half, 0), new(Half, 0.8f), .. Outlines.Arc(2.2f, 0f, 180f, 8, new Vector2(0f, 0.8f)), new(-Half, 0.8f),
            new(-Half, 0)],
        Outlines.Of((Half, 0), (0, 3.2f), (-Half, 0)),
    ];

    /// <summary>One of an endless variety.</summary>
    public static Model Shop(int index)
    {
        // The index wraps separately through walls, gables and accents, so combinations repeat
        // late: shop 7 has gable 1 and accent 2. It must not be negative, since the remainder
        // would then be an invalid index.
        Color wall = Palette.Walls[index % Palette.Walls.Count];
        Vector2[] gable = Gables[index % Gables.Length];
        // The trim is the same gable raised by 0.3 and 0.1 thinner, so it shows only as a coping
        // above the wall. The roof starts at z = -0.6, right behind the gable.
        return
        [
            FlatRoofed(wall, Color.Lerp(Accents[index % Accents.Length], Palette.White, 0.2f)),
            Shapes.Prism(gable, 0.6f, wall, 0f).At(0f, Eaves, -0.3f),
            Shapes.Prism(gable, 0.5f, Palette.Trim, 0f).At(0f, Eaves + 0.3f, -0.3f),
            Shapes.Plate(Outlines.Circle(0.55f, 8), Palette.Glass).At(0f, Eaves + 1.5f, 0.04f),
            Shapes.Prism(Outlines.Of((Half, 0), (0, 2.6f), (-Half, 0)), Depth - 0.6f, Palette.Terracotta, 0f)
                .At(0f, Eaves, -0.3f - Depth / 2f),
        ];
    }

    public static Model FlatRoofed(Color wall, Color accent) =>
    [
        Shapes.Block(Width, Eaves, Depth, wall, 0.15f).Grounded(Eaves, 0.8f).At(0f, 0f, -Depth / 2f),
        Shapes.Block(Width + 0.3f, 0.4f, Depth + 0.5f, Palette.Trim, 0.12f).At(0f, Eaves - 0.25f, -Depth / 2f),
        Window.At(1.7f, 5.5f, 0f).Mirrored(),
        Front(accent),
    ];

    /// <summary>With windows in its -x wall too.</summary>
    public static Model Corner(Color wall, Color accent) =>
    [
        FlatRoofed(wall, accent),
        Window.At(1.8f, 1.3f, Half).Row(2, Vector3.Up * 4.2f).Mirrored().Turned(0f, -90f, 0f).At(0f, 0f, -Depth / 2f),
    ];

    /// <summary>A shop window and its door under an awning.</summary>
    public static Model Front(Color accent)
    {
        // The pane is centred on its origin, so y / height + 0.5 runs from 0 at the bottom, in
        // lamplight, to 1 at the top.
        Model Pane(float width, float height) => Shapes.Plate(Outlines.Rectangle(width, height), Palette.Glass)
            .Painted(point => Color.Lerp(Palette.Lamplight, Palette.Glass, point.Y / height + 0.5f));
        // Pieces step forward to stay visible: the frame's face is at 0.15, the pane at 0.18 and
        // the goods at 0.21. The four goods are centred on the pane at x = 1.05. Their colours use
        // wall entries 0, 3, 1 and 4, so that list needs at least five. The awning's 5 times 1.4
        // matches the frame's width of 7.
        return
        [
            Shapes.Block(Width - 0.6f, 4.3f, 0.3f, Palette.Trim, 0f),
            Pane(3.9f, 2.6f).At(1.05f, 2.3f, 0.18f),
            Shapes.Block(4.3f, 0.9f, 0.7f, accent, 0f).At(1.05f, 0f, 0.1f),
            Model.Repeat(4, i => Shapes.Plate(Outlines.Circle(0.36f, 8), Palette.Walls[i * 3 % 5])
                .At(-0.3f + 0.9f * i, 1.4f, 0.21f)),
            Shapes.Block(1.7f, 3.6f, 0.4f, accent, 0f).At(-2.25f, 0f, 0f),
            Pane(1.1f, 1.6f).At(-2.25f, 2.4f, 0.23f),
            Facades.Awning(accent, 5f, 7).Scaled(1.4f).At(0f, 5f, 0.05f),
        ];
    }
}
