namespace Tamrel;

/// <summary>The main direction of a swipe.</summary>
public enum SwipeSide
{
    None,
    Up,
    Down,
    Left,
    Right,
}
