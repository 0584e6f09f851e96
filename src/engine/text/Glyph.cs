using SkiaSharp;

namespace Engine.Text;

/// <summary>One character of a font, in ems, with its origin on the baseline at its left.</summary>
public sealed class Glyph(ushort id, SKPath shape, float advance)
{
    private readonly Dictionary<float, Drawing> _drawings = [];

    /// <summary>The contours, y down.</summary>
    public SKPath Shape => shape;

    public float Advance => advance;

    /// <summary>Its number in the typeface.</summary>
    internal ushort Id => id;

    /// <summary>The glyph in white, grown on all sides. An outline is a grown glyph drawn behind the plain one.</summary>
    public Drawing Grown(float ems)
    {
        if (!_drawings.TryGetValue(ems, out var drawing))
        {
            _drawings[ems] = drawing = Draw(ems);
        }

        return drawing;
    }

    private Drawing Draw(float ems) => new(SKRect.Inflate(shape.Bounds, ems, ems), canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawPath(shape, paint);
        if (ems > 0)
        {
            (paint.Style, paint.StrokeWidth, paint.StrokeJoin) = (SKPaintStyle.Stroke, 2 * ems, SKStrokeJoin.Round);
            canvas.DrawPath(shape, paint);
        }
    });
}
