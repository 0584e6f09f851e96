namespace Engine.Rendering;

/// <summary>A rectangle of a texture, in pixels from the bottom left, that is drawn as one picture.</summary>
public sealed class Sprite(Texture texture, Rect rect)
{
    public Sprite(Texture texture)
        : this(texture, new Rect(0, 0, texture.Width, texture.Height))
    {
    }

    public Texture Texture { get; } = texture;

    public Rect Rect { get; } = rect;

    /// <summary>The point that sits on its object's position, from 0 to 1 across the rectangle.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    public float PixelsPerUnit { get; init; } = 100;

    /// <summary>The left, bottom, right and top margins, in pixels, that keep their size when the sprite is stretched.</summary>
    public Vector4 Border { get; init; }

    public Rect Uv =>
        new(Rect.X / Texture.Width, Rect.Y / Texture.Height, Rect.Width / Texture.Width, Rect.Height / Texture.Height);
}
