using Engine.Text;
using SkiaSharp;

namespace Engine.UI;

/// <summary>A vector picture for sprite widgets, painted in UI units from its top left corner, y down.</summary>
public sealed class SpriteArt(float width, float height, Action<SKCanvas> paint)
{
    public Vector2 Size { get; } = new(width, height);

    /// <summary>The margins, left and right by top and bottom, that keep their size while the middle stretches.</summary>
    public Vector2 Border { get; init; }

    /// <summary>Below 1 for a big, soft picture that looks no worse with fewer pixels.</summary>
    public float Detail { get; init; } = 1;

    public Drawing Drawing { get; } = new(SKRect.Create(width, height), paint);
}
