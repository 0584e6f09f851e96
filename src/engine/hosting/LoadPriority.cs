namespace Engine;

/// <summary>How much a game wants loading favoured over a smooth frame rate.</summary>
public enum LoadPriority
{
    Low,
    BelowNormal,
    Normal,
    High,
}
