using SkiaSharp;

namespace Content.Views;

/// <summary>The player's white glove with its gem and golden cuff, drawn fingers up around the middle of the palm.</summary>
internal static class Gloves
{
    /// <summary>Where the fingertip of <see cref="Pointing"/> is, as a widget's pivot.</summary>
    public static readonly Vector2 Fingertip = new(0.37f, 0.93f);

    public static readonly string Pointing = Skin.Add("glove_pointing", 160, 220, canvas => canvas.At(86, 124, () => Paint(
        canvas, "M-26 -10 V-98 M0 -10 V-38 M23 -5 V-32 M43 4 V-20 M-26 22 L-60 -6", "M-12 -46 V-24 M12 -42 V-22 M34 -32 V-16")));

    public static void PaintOpen(SKCanvas canvas) =>
        Paint(canvas, "M-20 -10 L-36 -68 M0 -10 L-3 -80 M18 -8 L29 -70 M28 4 L56 -44 M-26 20 L-66 -8", creases: "M0 0");

    private static void Paint(SKCanvas canvas, string fingers, string creases)
    {
        var hand = Figure.Box(-38, -26, 46, 52, 34).With(Figure.Svg(fingers).Thick(26));
        var cuff = Figure.Box(-38, 46, 46, 80, 15);
        canvas.Fill(hand.With(cuff), Palette.Ink, grow: 7);
        canvas.Fill(hand, Palette.Stone);
        canvas.Inside(hand, () => canvas.Fill(hand.Moved(-4, -6), Palette.White));
        canvas.Line(Figure.Svg(creases), Palette.Stone, 4);
        canvas.Face(cuff, Palette.Gold, lip: 7);
        canvas.Face(Figure.Circle(4, 12, 17), Palette.Gold, lip: 3);
        canvas.Face(Figure.Circle(4, 11, 10), Palette.Teal, lip: 2);
    }
}
