namespace Engine.Text;

/// <summary>Which side the lines of a text keep to.</summary>
public enum TextAlignment
{
    Left,
    Center,
    Right,
}
