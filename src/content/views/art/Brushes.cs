using SkiaSharp;

namespace Content.Views;

/// <summary>Ways to paint a figure, from a flat fill up to the rimmed and lipped look of panels and buttons.</summary>
internal static class Brushes
{
    public static SKPaint Pen(float width) => new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    private static SKColorF ToSkia(Color color) => new(color.R, color.G, color.B, color.A);

    extension(SKCanvas canvas)
    {
        /// <param name="grow">How far the paint reaches past the figure.</param>
        public void Fill(SKPath figure, Color color, float grow = 0)
        {
            using var paint = Pen(2 * grow);
            (paint.ColorF, paint.Style) = (ToSkia(color), grow > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill);
            canvas.DrawPath(figure, paint);
        }

        /// <summary>Fills with colours that blend from the top of the figure to its bottom.</summary>
        public void Blend(SKPath figure, params Color[] colors)
        {
            var (top, bottom) = (new SKPoint(0, figure.TightBounds.Top), new SKPoint(0, figure.TightBounds.Bottom));
            using var shader = SKShader.CreateLinearGradient(
                top, bottom, [.. colors.Select(ToSkia)], null, SKShaderTileMode.Clamp);
            using var paint = new SKPaint { IsAntialias = true, IsDither = true, Shader = shader };
            canvas.DrawPath(figure, paint);
        }

        public void Line(SKPath path, Color color, float width)
        {
            using var pen = Pen(width);
            pen.ColorF = ToSkia(color);
            canvas.DrawPath(path, pen);
        }

        /// <summary>Paints only inside a figure.</summary>
        public void Inside(SKPath figure, Action paint)
        {
            canvas.Save();
            canvas.ClipPath(figure, antialias: true);
            paint();
            canvas.Restore();
        }

        /// <summary>Paints with the origin moved, turned and scaled.</summary>
        public void At(float x, float y, Action paint, float degrees = 0, float scale = 1)
        {
            canvas.Save();
            canvas.Translate(x, y);
            canvas.RotateDegrees(degrees);
            canvas.Scale(scale);
            paint();
            canvas.Restore();
        }

        /// <summary>A white rim around the figure, and under that a shadow that reaches down as far again.</summary>
        public void Rim(SKPath figure, float width)
        {
            canvas.Fill(figure.Moved(0, width), Skin.Shadow, width);
            canvas.Fill(figure, Palette.White, width);
        }

        /// <summary>A face lit from above, on a darker lip.</summary>
        public void Face(SKPath figure, Color color, float lip)
        {
            canvas.Fill(figure, color.Deep());
            canvas.Inside(figure, () => canvas.Blend(figure.Moved(0, -lip), color.Pale(), color));
        }

        /// <summary>The house style: a lipped face inside a white rim.</summary>
        public void Candy(SKPath figure, Color color, float rim, float lip)
        {
            canvas.Rim(figure, rim);
            canvas.Face(figure, color, lip);
        }

        /// <summary>A white shape outlined in ink, to match the lettering.</summary>
        public void Inked(SKPath figure, float outline)
        {
            canvas.Fill(figure.Moved(0, outline / 2), Palette.Ink, outline);
            canvas.Fill(figure, Palette.Ink, outline);
            canvas.Fill(figure, Palette.White);
        }

        /// <summary>A highlight.</summary>
        public void Shine(SKPath figure, float strength = 0.4f) => canvas.Fill(figure, Palette.White.WithAlpha(strength));
    }
}
