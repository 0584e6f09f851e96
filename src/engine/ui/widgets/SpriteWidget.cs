namespace Engine.UI;

/// <summary>Shows a picture of a sheet over its rectangle: stretched, or sliced if the picture has a border.</summary>
public sealed class SpriteWidget : FillableWidget
{
    public required SpriteSheet Sheet { get; init; }

    /// <summary>With a name that is not on the sheet, or none, it shows nothing.</summary>
    public string? SpriteName { get; set; }

    public SpriteArt? Art => SpriteName is null ? null : Sheet.GetValueOrDefault(SpriteName);

    internal override void Draw(Painter painter)
    {
        if (Art is { } art)
        {
            painter.Draw(art, Area, FillAmount, Color);
        }
    }
}
