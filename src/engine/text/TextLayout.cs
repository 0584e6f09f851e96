using System.Runtime.InteropServices;

namespace Engine.Text;

/// <summary>Breaks a text into lines and places its glyphs, in ems, around the centre of the block they make.</summary>
public sealed class TextLayout(Font font)
{
    private const float LineHeight = 1.25f;

    private readonly List<PlacedGlyph> _glyphs = [];

    /// <summary>The glyphs that leave a mark: blanks are left out.</summary>
    public ReadOnlySpan<PlacedGlyph> Glyphs => CollectionsMarshal.AsSpan(_glyphs);

    /// <summary>The widest line, by the height from the top of the first capitals to the last baseline.</summary>
    public Vector2 Size { get; private set; }

    /// <param name="wrapWidth">Lines longer than this break at a blank.</param>
    public void Arrange(
        ReadOnlySpan<char> text, TextAlignment alignment = TextAlignment.Center, float wrapWidth = float.PositiveInfinity)
    {
        _glyphs.Clear();
        var leftShare = (int)alignment / 2f;
        var (widest, lines) = (0f, 0);
        while (!text.IsEmpty)
        {
            var line = text[..LineLength(text, wrapWidth)];
            var width = font.Measure(line);
            Place(line, new Vector2(-width * leftShare, -lines * LineHeight));
            (widest, lines) = (Math.Max(widest, width), lines + 1);
            text = text[Math.Min(line.Length + 1, text.Length)..];
        }

        Size = new Vector2(widest, font.CapHeight + Math.Max(lines - 1, 0) * LineHeight);
        var shift = new Vector2(widest * (leftShare - 0.5f), Size.Y / 2 - font.CapHeight);
        foreach (ref var placed in CollectionsMarshal.AsSpan(_glyphs))
        {
            placed = placed with { Origin = placed.Origin + shift };
        }
    }

    private int LineLength(ReadOnlySpan<char> text, float wrapWidth)
    {
        var (width, lastBlank) = (0f, -1);
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == '\n')
            {
                return i;
            }

            lastBlank = text[i] == ' ' ? i : lastBlank;
            width += font.AdvanceAt(text, i);
            if (width > wrapWidth && lastBlank >= 0)
            {
                return lastBlank;
            }
        }

        return text.Length;
    }

    private void Place(ReadOnlySpan<char> line, Vector2 pen)
    {
        for (var i = 0; i < line.Length; i++)
        {
            var glyph = font[line[i]];
            if (!glyph.Shape.IsEmpty)
            {
                _glyphs.Add(new PlacedGlyph(glyph, pen));
            }

            pen.X += font.AdvanceAt(line, i);
        }
    }
}
