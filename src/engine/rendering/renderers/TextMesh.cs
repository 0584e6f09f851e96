using Engine.Text;

namespace Engine.Rendering;

/// <summary>Draws outlined text in the world, centred on its object and facing the camera.</summary>
public sealed class TextMesh : Renderer
{
    private const float OutlineEms = 0.12f;
    private const float PixelsPerEm = 80;

    private static readonly Atlas Glyphs = new(1024, hasMipmaps: true);

    private TextLayout? _layout;
    private string? _arranged;

    public TextMesh() => Material = new Material { Unlit = true, Blending = Blending.Transparent, Fog = 0 };

    public string Text { get; set; } = "";

    /// <summary>The size of an em, in the object's own units.</summary>
    public float Size { get; set; } = 1;

    /// <summary>Lines longer than this many ems break at a blank.</summary>
    public float WrapWidth { get; init; } = float.PositiveInfinity;

    public Color Color { get; set; } = Color.White;

    public Color OutlineColor { get; set; } = Color.Black;

    protected internal override void Submit(DrawList list)
    {
        _layout ??= new TextLayout(Font.Bold);
        if (_arranged != Text)
        {
            _layout.Arrange(Text, wrapWidth: WrapWidth);
            _arranged = Text;
        }

        // Every outline goes down before any letter, or it would cut into its neighbour.
        AddGlyphs(list, _layout.Glyphs, OutlineEms, OutlineColor);
        list.AddStreamed(this, AddGlyphs(list, _layout.Glyphs, 0, Color));
    }

    /// <returns>The page of the atlas that the glyphs are on.</returns>
    private Texture? AddGlyphs(DrawList list, ReadOnlySpan<PlacedGlyph> glyphs, float growth, Color color)
    {
        float em = Size * Transform.LocalToWorld.Y.Length();
        Texture? page = null;
        foreach (PlacedGlyph placed in glyphs)
        {
            AtlasRegion region = Glyphs.Find(placed.Glyph.Grown(growth), PixelsPerEm);
            Vector2 offset = (placed.Origin + (region.Min + region.Max) / 2) * em;
            Vector3 center = Transform.Position + list.Right * offset.X + list.Up * offset.Y;
            list.AddBillboard(center, (region.Max - region.Min) * em, 0, color, Rect.FromCorners(region.UvMin, region.UvMax));
            page = region.Texture;
        }

        return page;
    }
}
