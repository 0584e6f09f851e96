using System.Collections.Concurrent;
using SkiaSharp;

namespace Engine.Text;

/// <summary>One character of a font, in ems, with its origin on the baseline at its left.</summary>
public sealed class Glyph(ushort id, SKPath shape, float advance)
{
    private readonly ConcurrentDictionary<float, Drawing> _drawings = new();

    // Skia works out a path's bounds when first asked, and keeps them. Asking before the glyph is shared leaves the threads
    // that draw it only reading.
    private readonly SKRect _bounds = shape.Bounds;

    /// <summary>The contours, y down.</summary>
    public SKPath Shape => shape;

    public float Advance => advance;

    /// <summary>Its number in the typeface.</summary>
    internal ushort Id => id;

    /// <summary>The glyph in white, grown on all sides. An outline is a grown glyph drawn behind the plain one.</summary>
    /// <remarks>Any thread may ask, and gets the same drawing for the same growth.</remarks>
    public Drawing Grown(float ems) => _drawings.TryGetValue(ems, out var drawing) ? drawing : _drawings.GetOrAdd(ems, Draw);

    private Drawing Draw(float ems) => new(SKRect.Inflate(_bounds, ems, ems), canvas =>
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
