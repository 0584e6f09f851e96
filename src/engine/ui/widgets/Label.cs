using Engine.Text;

namespace Engine.UI;

/// <summary>Text, centred between the top and bottom of its rectangle. Text too big for the rectangle shrinks to fit.</summary>
public sealed class Label : Widget
{
    private TextLayout? _layout;
    private (string Text, TextAlignment Alignment, float WrapWidth) _arrangedFor;

    public string Text { get; set; } = "";

    /// <summary>The size of an em, in UI units.</summary>
    public float FontSize { get; set; } = 48;

    public TextAlignment Alignment { get; set; } = TextAlignment.Center;

    /// <summary>Whether long lines break at blanks.</summary>
    public bool Wraps { get; set; }

    /// <summary>The thickness of the outline in ems, 0 for none.</summary>
    public float Outline { get; set; }

    /// <summary>How far the outline also reaches down, in ems, which makes the letters stand out of the screen.</summary>
    public float OutlineDrop { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    internal override void Draw(Painter painter)
    {
        var layout = Arrange();
        var inked = layout.Size + new Vector2(2 * Outline);
        var em = Math.Min(FontSize, Math.Min(Width / inked.X, Height / inked.Y));
        var centre = Area.Center + new Vector2((Width - inked.X * em) * ((int)Alignment - 1) / 2, 0);
        if (Outline > 0)
        {
            if (OutlineDrop > 0)
            {
                DrawGlyphs(painter, layout, centre - new Vector2(0, OutlineDrop * em), em, Outline, OutlineColor);
            }

            DrawGlyphs(painter, layout, centre, em, Outline, OutlineColor);
        }

        DrawGlyphs(painter, layout, centre, em, 0, Color);
    }

    private static void DrawGlyphs(Painter painter, TextLayout layout, Vector2 centre, float em, float grow, Color color)
    {
        foreach (var placed in layout.Glyphs)
        {
            painter.Draw(placed.Glyph.Grown(grow), centre + placed.Origin * em, em, color);
        }
    }

    private TextLayout Arrange()
    {
        var wanted = (Text, Alignment, WrapWidth: Wraps ? Width / FontSize - 2 * Outline : float.PositiveInfinity);
        _layout ??= new TextLayout(Font.Bold);
        if (wanted != _arrangedFor)
        {
            _arrangedFor = wanted;
            _layout.Arrange(Text, Alignment, wanted.WrapWidth);
        }

        return _layout;
    }
}
