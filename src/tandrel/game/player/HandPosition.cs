namespace Tandrel;

/// <summary>One of the player's hands, or a side.</summary>
public enum HandPosition
{
    None = 0,
    Right = 1,
    Left = 2,
}
