namespace Engine.Rendering;

/// <summary>Draws a sprite in the world, in its object's x-y plane, the right way round when seen from -z.</summary>
public sealed class SpriteRenderer : Renderer
{
    public SpriteRenderer() => Material = new Material { Unlit = true, Blending = Blending.Transparent, DoubleSided = true };

    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    protected internal override void Submit(DrawList list)
    {
        if (Sprite is null)
        {
            return;
        }

        Matrix4x4 placement = Transform.LocalToWorld;
        Vector2 size = new Vector2(Sprite.Rect.Width, Sprite.Rect.Height) / Sprite.PixelsPerUnit;
        Vector3 center = Vector3.Transform(new Vector3((new Vector2(0.5f) - Sprite.Pivot) * size, 0), placement);
        list.Stream.AddQuad(center, placement.X.AsVector3() * size.X / 2, placement.Y.AsVector3() * size.Y / 2, Color, Sprite.Uv);
        list.AddStreamed(this, Sprite.Texture);
    }
}
