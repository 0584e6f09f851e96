using Engine.Rendering;
using SkiaSharp;

namespace Engine.Text;

/// <summary>Turns a drawing into premultiplied pixels, bottom row first.</summary>
internal static class Rasterizer
{
    /// <summary>The drawing fills the picture but for a clear margin on every side.</summary>
    public static unsafe void Render(Drawing drawing, Span<Pixel> pixels, int width, int margin)
    {
        var height = pixels.Length / width;
        pixels.Clear();
        fixed (Pixel* target = pixels)
        {
            using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888), (nint)target);
            var canvas = surface.Canvas;
            canvas.ClipRect(new SKRect(margin, margin, width - margin, height - margin));
            canvas.Translate(margin, height - margin);
            canvas.Scale((width - 2 * margin) / drawing.Area.Width, -(height - 2 * margin) / drawing.Area.Height);
            canvas.Translate(-drawing.Area.Left, -drawing.Area.Top);
            Temporaries.Paint(drawing, canvas);
        }
    }
}
