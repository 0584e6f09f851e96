/*
 * Holds an area of pixels as a corner and a size, and merges two such areas into one.
 */
namespace Engine.Rendering;

/// <summary>A rectangle of whole pixels, from its bottom-left corner.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    /// <summary>
    /// Gives the smallest rectangle around both, gaps included: (0, 0, 2, 2) with (5, 5, 1, 1)
    /// gives (0, 0, 6, 6).
    /// </summary>
    public PixelRect Union(PixelRect other)
    {
        int x = Math.Min(X, other.X);
        int y = Math.Min(Y, other.Y);
        int right = Math.Max(X + Width, other.X + other.Width);
        int top = Math.Max(Y + Height, other.Y + other.Height);
        return new PixelRect(x, y, right - x, top - y);
    }
}
