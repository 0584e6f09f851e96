using Engine.Rendering;

namespace Engine.Text;

/// <summary>Where the pixels of a drawing are, and the quad that shows them, in the drawing's units but with y up.</summary>
/// <remarks>The quad takes in the clear margin around the drawing, so that its edges stay smooth.</remarks>
public readonly record struct AtlasRegion(Texture Texture, Vector2 Min, Vector2 Max, Vector2 UvMin, Vector2 UvMax)
{
    public Vector2 UvAt(Vector2 point) => Vector2.Lerp(UvMin, UvMax, (point - Min) / (Max - Min));
}
