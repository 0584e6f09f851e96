/*
 * Builds changed rectangles from a position and a size, leaving the argument as it was, so callers
 * must use the returned value. Shift is the common base: the moving, growing and edge-dragging
 * methods only choose which amounts to hand it. Expand passes negated offsets with doubled sizes,
 * and Contract is Expand with the sign turned. The Set methods replace single values instead.
 */
namespace Tamrel.Extensions;

/// <summary>Moving, sizing and comparing rectangles. Each answers a changed copy.</summary>
public static class RectExtension
{
    /// <summary>
    /// An overlap thinner than this in either direction does not count, so rectangles that merely
    /// touch do not intersect.
    /// </summary>
    private const float SmallestOverlap = 0.001f;

    /// <summary>The smallest rectangle that covers both.</summary>
    public static Rect Add(this Rect aRectA, Rect aRectB) =>
        Rect.FromCorners(Vector2.Min(aRectA.Min, aRectB.Min), Vector2.Max(aRectA.Max, aRectB.Max));

    /// <summary>
    /// The last two arguments are added to the size, not assigned. Moving X alone carries the right
    /// edge along, because the width stays.
    /// </summary>
    public static Rect Shift(this Rect aRect, float aX, float aY, float aWidth, float aHeight) =>
        new(aRect.X + aX, aRect.Y + aY, aRect.Width + aWidth, aRect.Height + aHeight);

    public static Rect Expand(this Rect aRect, float aAmount) => aRect.Expand(aAmount, aAmount);

    /// <summary>
    /// The origin moves back once and the size grows twice, which keeps the centre: X 10 and width
    /// 20, expanded by 5, give X 5 and width 30.
    /// </summary>
    public static Rect Expand(this Rect aRect, float aAmountX, float aAmountY) =>
        aRect.Shift(-aAmountX, -aAmountY, 2f * aAmountX, 2f * aAmountY);

    public static Rect Contract(this Rect aRect, float aAmount) => aRect.Expand(-aAmount);

    public static Rect Contract(this Rect aRect, float aAmountX, float aAmountY) => aRect.Expand(-aAmountX, -aAmountY);

    /// <summary>Scales the size, keeping its proportions, until it just fits.</summary>
    public static Rect Fit(this Rect aRect, float aWidth, float aHeight, bool aShrinkOnly = true)
    {
        if (aShrinkOnly && aRect.Width <= aWidth && aRect.Height <= aHeight)
        {
            return aRect;
        }

        // The tighter direction decides: 200 by 100 into 100 by 100 gives ratios 0.5 and 1, so the
        // result is 100 by 50. The position stays.
        float scale = MathF.Min(aWidth / aRect.Width, aHeight / aRect.Height);
        return aRect with { Width = aRect.Width * scale, Height = aRect.Height * scale };
    }

    /// <summary>Whether the second lies inside the first, short of its right edge; or, if not full, overlaps it.</summary>
    public static bool Includes(this Rect aRectA, Rect aRectB, bool aFull = true) => aFull
        ? aRectA.X <= aRectB.X && aRectA.Max.X > aRectB.Max.X && aRectA.Y <= aRectB.Y && aRectA.Max.Y >= aRectB.Max.Y
        : aRectA.Overlaps(aRectB);

    public static bool Intersects(this Rect aRectA, Rect aRectB, out Rect aIntersection)
    {
        var shared = aRectA.Intersect(aRectB);
        bool intersects = shared is { Width: >= SmallestOverlap, Height: >= SmallestOverlap };
        aIntersection = intersects ? shared : default;
        return intersects;
    }

    public static Rect ResetXY(this Rect aRect) => aRect with { X = 0f, Y = 0f };

    public static Rect ShiftX(this Rect aRect, float aValue) => aRect.Shift(aValue, 0f, 0f, 0f);

    public static Rect ShiftY(this Rect aRect, float aValue) => aRect.Shift(0f, aValue, 0f, 0f);

    /// <summary>Moves the near edge and leaves the far one.</summary>
    public static Rect ShiftXAndResize(this Rect aRect, float aX) => aRect.Shift(aX, 0f, -aX, 0f);

    /// <inheritdoc cref="ShiftXAndResize"/>
    public static Rect ShiftYAndResize(this Rect aRect, float aY) => aRect.Shift(0f, aY, 0f, -aY);

    public static Rect SetX(this Rect aRect, float aValue) => aRect with { X = aValue };

    public static Rect SetY(this Rect aRect, float aValue) => aRect with { Y = aValue };

    public static Rect SetWidth(this Rect aRect, float aValue) => aRect with { Width = aValue };

    public static Rect SetHeight(this Rect aRect, float aValue) => aRect with { Height = aValue };

    public static Rect SetCenter(this Rect aRect, float aX, float aY) => aRect.SetCenterX(aX).SetCenterY(aY);

    /// <summary>
    /// Uses the present width, so set the size before the centre: width 40 centred on 100 gives X
    /// 80.
    /// </summary>
    public static Rect SetCenterX(this Rect aRect, float aValue) => aRect.SetX(aValue - aRect.Width / 2f);

    public static Rect SetCenterY(this Rect aRect, float aValue) => aRect.SetY(aValue - aRect.Height / 2f);
}
