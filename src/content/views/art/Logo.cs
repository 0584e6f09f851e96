/*
 * Paints the game's logo and puts it on the shared sheet, keeping the name that views show it by.
 * The field only hands over a callback, which paints later around the picture's centre, with y
 * growing downward. The rope and its gloves go down first and the name last, because later paint
 * covers earlier.
 */
using Engine.Text;
using SkiaSharp;

namespace Content.Views;

/// <summary>The name of the game in fat, bouncing letters, over a rope with a glove at either end.</summary>
internal static class Logo
{
    private const float LetterSize = 158;

    public static readonly string Picture = Skin.AddCentred("logo", 800, 340, canvas =>
    {
        PaintRope(canvas);
        PaintName(canvas);
    });

    private static void PaintRope(SKCanvas canvas)
    {
        var rope = Figure.Svg("M-298 100 C-200 176 -110 74 0 108 C110 142 220 160 298 100");
        canvas.Line(rope, Palette.Ink, 34);
        canvas.Line(rope, Palette.Orange, 21);
        using var measure = new SKPathMeasure(rope);
        // The ovals sit every 27 units along the path, tipped 40 degrees from its direction there,
        // and the clip trims whatever sticks out past the orange.
        canvas.Inside(rope.Thick(21), () =>
        {
            for (var along = 0f; along < measure.Length; along += 27)
            {
                measure.GetPositionAndTangent(along, out var at, out var way);
                var heading = MathF.Atan2(way.Y, way.X) * Maths.RadiansToDegrees;
                canvas.Fill(Figure.Oval(0, 0, 6, 20).Turned(heading + 40).Moved(at.X, at.Y), Palette.Butter);
            }
        });

        foreach (var side in new[] { 1, -1 })
        {
            canvas.Save();
            canvas.Scale(side, 1);
            canvas.At(330, 68, () => Gloves.PaintOpen(canvas), degrees: 46, scale: 0.66f);
            // Without this the mirroring of the second glove would stay on the canvas and the
            // name, painted next, would come out reversed.
            canvas.Restore();
        }
    }

    private static void PaintName(SKCanvas canvas)
    {
        // A list, because the letters are walked twice and the iterator would otherwise build the
        // shapes again.
        var letters = Letters("Tandrel").ToList();
        var word = Temporaries.Keep(new SKPath());
        letters.ForEach(letter => word.AddPath(letter));
        var lowered = word.Moved(0, 14);
        canvas.Fill(lowered.Moved(0, 8), Skin.Shadow, grow: 23);
        // White comes before ink, whose smaller growth leaves a white rim. Both use the whole word
        // before any face is painted, so no outline covers a neighbouring letter.
        foreach (var (color, grow) in new[] { (Palette.White, 23f), (Palette.Ink, 15f) })
        {
            canvas.Fill(lowered, color, grow);
            canvas.Fill(word, color, grow);
        }

        // Closes the slivers of white that are left between the letters.
        canvas.Line(Figure.Svg("M-215 -50 V-8 Q0 -40 250 0"), Palette.Ink, 76);
        foreach (var letter in letters)
        {
            canvas.Fill(letter.Moved(0, 10), Palette.Flame.Deep());
            canvas.Fill(letter, Palette.Spark.Pale(0.75f));
            canvas.Inside(letter, () => canvas.Blend(letter.Moved(0, 5), Palette.Spark, Palette.Gold, Palette.Orange));
        }
    }

    /// <summary>The letters along a gentle arch, each tipped and lifted a little differently from its neighbours.</summary>
    private static IEnumerable<SKPath> Letters(string name)
    {
        var x = -300f;
        for (var i = 0; i < name.Length; i++)
        {
            var shape = Font.Bold[name[i]].Shape.Scaled(i == 0 ? LetterSize * 1.25f : LetterSize).Grown(3);
            var bounds = shape.TightBounds;
            var (middle, sway) = (x + bounds.Width / 2, i % 2 == 0 ? -1 : 1);
            // An even-numbered letter whose middle is at 240 gets 8 + 16 - 3 = 21, but only 5 at
            // the centre, so the ends of the word hang lower.
            var baseline = 8 + middle * middle / 3600 + sway * 3;
            yield return shape.Moved(-bounds.MidX, 0).Turned(middle / 42 + sway * 2).Moved(middle, baseline);

            // These two reach out over the letter after them.
            x += bounds.Width + name[i] switch { 'T' => -22, 'r' => 0, _ => 10 };
        }
    }
}
