/*
 * Stores a corner and a size, and keeps four edges derived from them for IsInside to test. The
 * constructor and the property setters refresh the edges by themselves; a direct write to a field
 * leaves them stale until UpdateBounds runs.
 */
namespace Tamrel.Utils;

/// <summary>A y-up rectangle with cached edges. After writing a field, call <see cref="UpdateBounds"/>.</summary>
public class TamRect
{
    public float x;
    public float y;
    public float width;
    public float height;
    /// <summary>
    /// The four edges are results only: the next UpdateBounds overwrites them from the position and
    /// size.
    /// </summary>
    public float left;
    public float top;
    public float right;
    public float bottom;

    public TamRect(float aX, float aY, float aWidth, float aHeight)
    {
        (x, y, width, height) = (aX, aY, aWidth, aHeight);
        UpdateBounds();
    }

    public float X
    {
        get => x;
        set => Change(out x, value);
    }

    public float Y
    {
        get => y;
        set => Change(out y, value);
    }

    public float Width
    {
        get => width;
        set => Change(out width, value);
    }

    public float Height
    {
        get => height;
        set => Change(out height, value);
    }

    public float Left => left;

    public float Top => top;

    public float Right => right;

    public float Bottom => bottom;

    /// <summary>
    /// The position is the lower left corner: (10, 20) with size 30 by 40 gives right 50 - 10 = 40
    /// and top 60.
    /// </summary>
    public void UpdateBounds() => (left, right, bottom, top) = (x, x + width, y, y + height);

    /// <summary>The edges count as inside.</summary>
    public bool IsInside(float aX, float aY) => aX >= left && aX <= right && aY >= bottom && aY <= top;

    public bool IsInside(Vector2 aPoint) => IsInside(aPoint.X, aPoint.Y);

    /// <summary>
    /// Writes through the reference first, so that UpdateBounds already reads the new value.
    /// </summary>
    private void Change(out float aField, float aValue)
    {
        aField = aValue;
        UpdateBounds();
    }
}
