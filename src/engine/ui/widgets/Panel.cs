namespace Engine.UI;

/// <summary>A widget that can cut off whatever its children draw, or would catch, outside its rectangle.</summary>
public sealed class Panel : Widget
{
    public bool Clips { get; set; }
}
