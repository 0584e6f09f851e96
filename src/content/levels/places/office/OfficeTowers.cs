/*
 * Builds towers from the roof down: y = 0 is the roof edge and the shaft hangs below it.
 * Skyscraper sets a rim and one of three crowns on a Shaft, while Shaft alone serves as the
 * support under something else.
 */
namespace Content.Levels;

/// <summary>Skyscrapers, which reach down from the origin into the haze.</summary>
public static class OfficeTowers
{
    /// <summary>
    /// Also the depth of the street's collider and of the garden's pillar, so the three move
    /// together.
    /// </summary>
    public const float Depth = 70f;

    /// <summary>
    /// The default height gives (int)(70 / 4.5) = 15 bands of wall, the lowest at -65.
    /// </summary>
    private const float Storey = 4.5f;

    public static Model Mast => [Shapes.Pole(0.2f, 6f, Palette.Trim, 4), Shapes.Ball(0.6f, Palette.Danger, 8).At(0f, 6f, 0f)];

    /// <summary>A shaft in ribbons of glass and wall, without a top.</summary>
    public static Model Shaft(float width, float length, Color wall, float height = Depth) =>
    [
        Shapes.Block(width - 0.5f, height, length - 0.5f, Color.Lerp(Palette.Glass, wall, 0.2f), 0f).At(0f, -height - 0.1f, 0f),
        Shapes.Block(width, 1.9f, length, wall, 0f).At(0f, -2f, 0f).Row((int)(height / Storey), -Vector3.Up * Storey),
        Shapes.Block(0.9f, height, 0.9f, Palette.Trim, 0f).At(width / 2f - 0.3f, -height - 0.05f, length / 2f - 0.3f).Mirrored(),
    ];

    public static Model Skyscraper(float width, Color wall, RandomSource random)
    {
        // The four-sided cone is turned by 45 degrees to bring its edges over the corners of the
        // square roof. The masts start a little inside what they stand on, so no gap shows.
        Model crown = random.Range(0, 3) switch
        {
            0 => [Shapes.Dome(width * 0.42f, Palette.Teal, 12), Mast.At(0f, width * 0.4f, 0f)],
            1 => [Shapes.Cone(width * 0.62f, 0f, width * 0.8f, wall, 0f, 4).Turned(0f, 45f, 0f)],
            _ =>
            [
                Shapes.Block(width * 0.65f, 3f, width * 0.65f, wall, 0f),
                Shapes.Block(width * 0.35f, 6f, width * 0.35f, wall, 0f),
                Mast.At(0f, 5f, 0f),
            ],
        };
        // The rim is centred on the origin and reaches from -0.4 to 0.4, which covers the open top
        // of the shaft and the foot of the crown.
        return [Shaft(width, width, wall), Shapes.Box(width + 1f, 0.8f, width + 1f, Palette.Trim, 0f), crown];
    }
}
