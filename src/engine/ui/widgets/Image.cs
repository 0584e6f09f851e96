using Engine.Rendering;

namespace Engine.UI;

/// <summary>Shows a sprite of a texture, stretched over its rectangle. Each texture costs a draw call of its own.</summary>
public sealed class Image : FillableWidget
{
    public Sprite? Sprite { get; set; }

    internal override void Draw(Painter painter)
    {
        if (Sprite is not null)
        {
            painter.Draw(Sprite, Area, FillAmount, Color);
        }
    }
}
