using Engine.Rendering;
using Engine.Text;

namespace Engine.UI;

/// <summary>Turns widgets into the overlay's quads. Glyphs and sprites share one atlas, and so one draw call.</summary>
internal sealed class Painter(Overlay overlay)
{
    // Quads fall between pixels, and a few more texels than pixels keep their edges sharp there. A fixed surplus gives
    // small windows, where a soft edge shows most, the larger share.
    private const float SpareTexelsPerUnit = 0.18f;
    private const int RoomyAtlas = 2048;
    private const int LargestAtlas = 8192;

    private Atlas _atlas = new(RoomyAtlas / 2);
    private bool _overflowedLastFrame;
    private Matrix3x2 _toScreen;
    private Rect? _clip;
    private float _alpha;
    private float _texelsPerUnit;

    public void Paint(UIRoot root, ReadOnlySpan<Placement> placements)
    {
        var rootToScreen = Matrix3x2.CreateScale(root.PixelsPerUnit) * Matrix3x2.CreateTranslation(root.ToScreen(Vector2.Zero));
        var overflows = _atlas.Overflows;
        _texelsPerUnit = root.PixelsPerUnit + SpareTexelsPerUnit;
        foreach (ref readonly var placement in placements)
        {
            if (placement.Alpha >= Widget.FaintestAlpha && !placement.Clip.IsEmpty)
            {
                (_toScreen, _alpha) = (placement.ToRoot * rootToScreen, placement.Alpha);
                _clip = placement.Clip == root.Area ? null : placement.Clip.Transformed(rootToScreen);
                placement.Widget.Draw(this);
            }
        }

        GrowAtlasIfCramped(_atlas.Overflows != overflows);
    }

    /// <summary>Puts the drawing's origin at a point of the widget, with each unit <paramref name="scale"/> long.</summary>
    public void Draw(Drawing drawing, Vector2 origin, float scale, Color color)
    {
        if (scale > 0)
        {
            var region = _atlas.Find(drawing, scale * _texelsPerUnit);
            var box = Rect.FromCorners(origin + region.Min * scale, origin + region.Max * scale);
            Quad(region.Texture, box, Rect.FromCorners(region.UvMin, region.UvMax), color);
        }
    }

    public void Draw(Sprite sprite, Rect box, float fill, Color color) =>
        Quad(sprite.Texture, box with { Width = box.Width * fill }, sprite.Uv with { Width = sprite.Uv.Width * fill }, color);

    /// <summary>Draws the picture over the box in up to nine slices, from the left as far as it is filled.</summary>
    public void Draw(SpriteArt art, Rect box, float fill, Color color)
    {
        if (box.IsEmpty)
        {
            return;
        }

        // A picture is scaled as its unsliced axis asks, and shrinks when there is no room for its borders.
        var stretch = box.Size / art.Size;
        var scale = art.Border switch
        {
            { X: 0, Y: 0 } => Math.Max(stretch.X, stretch.Y),
            { Y: 0 } => stretch.Y,
            { X: 0 } => stretch.X,
            _ => 1,
        };
        var border = Vector2.Min(art.Border * scale, box.Size / 2);
        var region = _atlas.Find(art.Drawing, scale * art.Detail * _texelsPerUnit);
        var source = Rect.FromCorners(new Vector2(0, -art.Size.Y), new Vector2(art.Size.X, 0));
        ReadOnlySpan<Vector2> cuts = [box.Min, box.Min + border, box.Max - border, box.Max];
        ReadOnlySpan<Vector2> uvs =
        [
            region.UvAt(source.Min), region.UvAt(source.Min + art.Border),
            region.UvAt(source.Max - art.Border), region.UvAt(source.Max),
        ];
        for (var i = 0; i < 9; i++)
        {
            var (column, row) = (i % 3, i / 3);
            var (slice, uv) = (Slice(cuts, column, row), Slice(uvs, column, row));
            var shown = slice with { Width = Math.Min(slice.Width, box.X + box.Width * fill - slice.X) };
            if (!shown.IsEmpty)
            {
                Quad(region.Texture, shown, uv with { Width = uv.Width * shown.Width / slice.Width }, color);
            }
        }
    }

    private static Rect Slice(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        Rect.FromCorners(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));

    // Running full twice in a row means that one screenful does not fit. The first atlas suits only a small window.
    private void GrowAtlasIfCramped(bool overflowed)
    {
        if (overflowed && (_overflowedLastFrame || _atlas.Size < RoomyAtlas) && _atlas.Size < LargestAtlas)
        {
            (_atlas, overflowed) = (new Atlas(_atlas.Size * 2), false);
        }

        _overflowedLastFrame = overflowed;
    }

    private void Quad(Texture texture, Rect box, Rect uv, Color color)
    {
        var tint = color with { A = _alpha };
        if (_clip is not { } clip)
        {
            overlay.AddQuad(texture, Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0));
            return;
        }

        Span<OverlayVertex> corners = stackalloc OverlayVertex[Clipper.MostCorners];
        (corners[0], corners[1], corners[2], corners[3]) = (Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0));
        corners = Clipper.Cut(corners, clip);
        for (var i = 2; i < corners.Length; i++)
        {
            overlay.AddTriangle(texture, corners[0], corners[i - 1], corners[i]);
        }

        OverlayVertex Corner(float x, float y) =>
            new(Vector2.Transform(box.Min + box.Size * new Vector2(x, y), _toScreen), uv.Min + uv.Size * new Vector2(x, y), tint);
    }
}
