namespace Engine.UI;

/// <summary>Where an edge of a widget sits: a share of the way across its target (0 is left or bottom), plus an offset.</summary>
public readonly record struct EdgeAnchor(float Relative, float Offset)
{
    internal float Between(float start, float end) => start + (end - start) * Relative + Offset;
}
