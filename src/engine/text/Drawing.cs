using SkiaSharp;

namespace Engine.Text;

/// <summary>A vector picture, which an <see cref="Atlas"/> turns into pixels at whatever size it is shown.</summary>
/// <param name="area">What the picture covers, in its own units, y down.</param>
public sealed class Drawing(SKRect area, Action<SKCanvas> paint)
{
    public SKRect Area => area;

    public Action<SKCanvas> Paint => paint;
}
