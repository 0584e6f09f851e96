using System.Buffers.Binary;
using System.Collections.Concurrent;
using SkiaSharp;

namespace Engine.Text;

/// <summary>A typeface as vector glyphs. All of its measures are in ems: multiply them by the size of the text.</summary>
/// <remarks>Any thread may ask for glyphs.</remarks>
public sealed class Font
{
    // Outlines are read at a large size, at which rounding to the pixel grid cannot bend them.
    private const float ReadSize = 1024;

    // Outlines eat into the gap between words.
    private const float ExtraWordGap = 0.08f;

    private static readonly Lazy<Font> LazyBold = new(() => new Font(FontPackage.Read("/Assets/Inter-Bold.ttf")));

    // The face reads the typeface, so it is kept as long as the font is, rather than left to the collector.
    private readonly SKTypeface _typeface;
    private readonly SKFont _face;
    private readonly Kerning _kerning;
    private readonly float _unitsPerEm;
    private readonly ConcurrentDictionary<char, Glyph> _glyphs = new();

    // A face is not for two threads at once, and each glyph is read from it once.
    private readonly Lock _reading = new();

    private Font(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        _typeface = SKTypeface.FromData(data);
        _face = new SKFont(_typeface, ReadSize) { Hinting = SKFontHinting.None, LinearMetrics = true };
        _kerning = new Kerning(_typeface.GetTableData(BinaryPrimitives.ReadUInt32BigEndian("GPOS"u8)));
        _unitsPerEm = _typeface.UnitsPerEm;
        CapHeight = _face.Metrics.CapHeight / ReadSize;
    }

    public static Font Bold => LazyBold.Value;

    public float CapHeight { get; }

    public Glyph this[char character] => _glyphs.TryGetValue(character, out var glyph) ? glyph : Read(character);

    /// <summary>How far the pen moves on after one character of a text, kerned against the next.</summary>
    public float AdvanceAt(ReadOnlySpan<char> text, int index)
    {
        var glyph = this[text[index]];
        return glyph.Advance + (index + 1 < text.Length ? _kerning.Between(glyph.Id, this[text[index + 1]].Id) / _unitsPerEm : 0);
    }

    public float Measure(ReadOnlySpan<char> line)
    {
        var width = 0f;
        for (var i = 0; i < line.Length; i++)
        {
            width += AdvanceAt(line, i);
        }

        return width;
    }

    private Glyph Read(char character)
    {
        lock (_reading)
        {
            if (!_glyphs.TryGetValue(character, out var glyph))
            {
                _glyphs[character] = glyph = ReadGlyph(character);
            }

            return glyph;
        }
    }

    private Glyph ReadGlyph(char character)
    {
        var id = _face.GetGlyph(character);
        var shape = _face.GetGlyphPath(id) ?? new SKPath();
        shape.Transform(SKMatrix.CreateScale(1 / ReadSize, 1 / ReadSize));
        return new Glyph(id, shape, _face.MeasureText([id]) / ReadSize + (character == ' ' ? ExtraWordGap : 0));
    }
}
