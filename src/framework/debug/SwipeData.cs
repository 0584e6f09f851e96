/*
 * Classifies the line between two stored positions by main direction and by corner. The owner sets
 * the positions, then calls DetectSwipe, which refreshes the other fields together.
 */
using Tamrel.Utils;

namespace Tamrel;

/// <summary>One finger's travel, in pixels with y up, and the swipe it amounts to.</summary>
public struct SwipeData
{
    public Vector2 startPosition;
    public Vector2 endPosition;
    public SwipeSide side;
    public SwipeCorner corner;
    public bool isSwiped;

    public readonly float VerticalDistance => MathF.Abs(endPosition.Y - startPosition.Y);

    public readonly float HorizontalDistance => MathF.Abs(endPosition.X - startPosition.X);

    /// <summary>Forgets the swipe and keeps the positions.</summary>
    public void Reset() => (side, corner, isSwiped) = (SwipeSide.None, SwipeCorner.None, false);

    public void DetectSwipe(float aMinDistance)
    {
        Reset();
        // Travel of exactly the minimum is no swipe, and the cleared fields stay cleared.
        if (Vector2.Distance(startPosition, endPosition) <= aMinDistance)
        {
            return;
        }

        // The longer axis decides and a tie counts as horizontal. From (100, 300) to (110, 200)
        // the distances are 100 and 10, and Y falls, so the side is Down.
        side = VerticalDistance > HorizontalDistance
            ? startPosition.Y > endPosition.Y ? SwipeSide.Down : SwipeSide.Up
            : startPosition.X > endPosition.X ? SwipeSide.Left : SwipeSide.Right;
        corner = TamAngle.BetweenDeg(startPosition, endPosition) switch
        {
            > -90f and < 0f => SwipeCorner.LeftUp,
            < 0f => SwipeCorner.RightUp,
            > 0f and < 90f => SwipeCorner.LeftDown,
            _ => SwipeCorner.RightDown,
        };
        isSwiped = true;
    }
}
