/*
 * Stores a corner and a size, and tests areas on the assumption that neither size is negative.
 */
namespace Engine;

/// <summary>A rectangle from its lowest corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size / 2f;

    public static Rect FromCorners(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public static Rect Around(Vector2 center, Vector2 size) => FromCorners(center - size / 2f, center + size / 2f);

    /// <summary>
    /// The low edges belong to the rectangle and the high ones do not, so adjoining rectangles
    /// never share a point.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < X + Width && point.Y >= Y && point.Y < Y + Height;

    public bool Overlaps(Rect other) =>
        other.X < X + Width && X < other.X + other.Width && other.Y < Y + Height && Y < other.Y + other.Height;

    /// <summary>The shared area; of no size when there is none.</summary>
    public Rect Intersect(Rect other)
    {
        Vector2 min = Vector2.Max(Min, other.Min);
        // The outer Max stops the size going negative: spans 0 to 2 and 5 to 6 give width 0 at 5.
        return FromCorners(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }
}
