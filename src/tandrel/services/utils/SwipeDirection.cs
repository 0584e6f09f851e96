namespace Tandrel.Services;

/// <summary>The way a finger moved across the screen.</summary>
public enum SwipeDirection
{
    None,
    All,
    Left,
    Right,
    Up,
    Down,
}
