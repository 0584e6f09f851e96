/*
 * Registers the star socket, the heart and five faces on the shared sheet, and keeps their names.
 * The faces share one base disc, over which a callback paints the features; the middle two differ
 * only in colour and mouth, and the top two share a grin. Position in the array is the number of
 * stars less one.
 */
using SkiaSharp;

namespace Content.Views;

/// <summary>The pictures of the rate-us popup.</summary>
internal static class RatingArt
{
    private const string Eyes = "M-30 -24 V-10 M30 -24 V-10";

    /// <summary>The hollow that <see cref="Icons.Star"/> fits into.</summary>
    public static readonly string StarSocket = Skin.AddCentred("star_socket", 120, 120, canvas =>
    {
        var star = Figure.Star(42, 0.52f).Grown(7);
        canvas.Fill(star.Moved(0, 4), Palette.White);
        canvas.Fill(star, Skin.Periwinkle);
        // The paler star lies 6 lower and is clipped to the socket, so a darker band stays along
        // the upper edges and the shape looks sunken.
        canvas.Inside(star, () => canvas.Fill(star.Moved(0, 6), Palette.Lilac.Pale(0.15f)));
    });

    public static readonly string Heart = Skin.AddCentred("heart", 300, 270, canvas =>
    {
        var half = Figure.Svg("M0 108 V-72 C28 -130 128 -118 128 -40 C128 22 56 64 0 108 Z");
        // The path is only the right half, closed along x = 0, so its mirror image meets it there
        // and completes the heart.
        canvas.Candy(half.With(half.Mirrored()).Grown(4), Palette.Pink, rim: 10, lip: 15);
        canvas.Shine(Figure.Svg("M-104 -44 C-104 -64 -92 -80 -74 -82").Thick(14), 0.55f);
    });

    /// <summary>From the sorrow of one star to the rapture of five.</summary>
    public static readonly string[] Smiles =
    [
        Smile(1, Skin.Blue, canvas =>
        {
            canvas.Line(Figure.Svg(Eyes), Palette.Ink, 18);
            canvas.Line(Figure.Svg("M-26 42 Q0 14 26 42 M-48 -40 L-22 -52 M48 -40 L22 -52"), Palette.Ink, 9);
            canvas.Fill(Figure.Svg("M46 2 C58 20 56 30 46 30 C36 30 34 20 46 2 Z"), Palette.FloorLight);
        }),
        Smile(2, Skin.Periwinkle, canvas => PaintFeatures(canvas, "M-24 36 Q0 22 26 30")),
        Smile(3, Palette.Gold, canvas => PaintFeatures(canvas, "M-28 24 Q0 46 28 24")),
        Smile(4, Palette.Gold, canvas =>
        {
            canvas.Line(Figure.Svg("M-46 -14 Q-31 -40 -16 -14 M46 -14 Q31 -40 16 -14"), Palette.Ink, 10);
            PaintGrin(canvas);
        }),
        Smile(5, Palette.Gold, canvas =>
        {
            var eye = Figure.Svg("M32 -2 C-4 -26 16 -54 32 -36 C48 -54 68 -26 32 -2 Z");
            canvas.Fill(eye.With(eye.Mirrored()), Palette.Danger, grow: 3);
            PaintGrin(canvas);
        }),
    ];

    private static string Smile(int stars, Color color, Action<SKCanvas> paint) =>
        Skin.AddCentred($"smile_{stars}", 210, 210, canvas =>
        {
            canvas.Candy(Figure.Circle(0, 0, 86), color, rim: 8, lip: 10);
            paint(canvas);
        });

    /// <summary>
    /// The mouth is a curve whose middle decides the mood. For three stars it runs from y 24
    /// through (24 + 2 * 46 + 24) / 4 = 35, lower than its ends, so it smiles; a control point
    /// above the ends gives a frown.
    /// </summary>
    private static void PaintFeatures(SKCanvas canvas, string mouth)
    {
        canvas.Line(Figure.Svg(Eyes), Palette.Ink, 18);
        canvas.Line(Figure.Svg(mouth), Palette.Ink, 10);
    }

    private static void PaintGrin(SKCanvas canvas)
    {
        var mouth = Figure.Svg("M-36 16 H36 C36 64 -36 64 -36 16 Z").Grown(4);
        canvas.Fill(mouth, Palette.Ink);
        // The tongue is centred at y 56, below the mouth curve's lowest point of 52, so the clip
        // lets only its top show.
        canvas.Inside(mouth, () => canvas.Fill(Figure.Oval(0, 56, 24, 19), Palette.Pink));
    }
}
