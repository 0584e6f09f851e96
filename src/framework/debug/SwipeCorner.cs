namespace Tamrel;

/// <summary>The corner that a swipe comes from.</summary>
public enum SwipeCorner
{
    None,
    LeftUp,
    RightUp,
    RightDown,
    LeftDown,
}
