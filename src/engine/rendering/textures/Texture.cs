namespace Engine.Rendering;

/// <summary>A picture whose rows run from the bottom up. It belongs to no world; a write shows at the next draw.</summary>
public sealed class Texture
{
    private readonly Pixel[] _pixels;
    private PixelRect? _changed;

    public Texture(int width, int height, TextureFormat format = TextureFormat.Rgba)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height, Format) = (width, height, format);
        _pixels = new Pixel[checked(width * height)];
        if (format == TextureFormat.Rgb)
        {
            Array.Fill(_pixels, new Pixel(0, 0, 0));
        }
    }

    public int Width { get; }

    public int Height { get; }

    public TextureFormat Format { get; }

    /// <summary>Tiles beyond its edges instead of stretching them.</summary>
    public bool Repeats { get; init; }

    /// <summary>Keeps smaller copies, so that it does not sparkle when drawn at less than half its size.</summary>
    public bool HasMipmaps { get; init; }

    /// <summary>The colours written to it already have their alpha multiplied in.</summary>
    public bool IsPremultiplied { get; init; }

    public ReadOnlySpan<Pixel> Pixels => _pixels;

    public PixelRect Area => new(0, 0, Width, Height);

    /// <summary>A texture painted by a function of the position, which runs from 0 to 1 both ways.</summary>
    public static Texture Paint(int width, int height, Func<Vector2, Color> paint, bool repeats = false)
    {
        var texture = new Texture(width, height) { Repeats = repeats, HasMipmaps = true };
        for (int i = 0; i < texture._pixels.Length; i++)
        {
            texture._pixels[i] = Pixel.Of(paint(new Vector2((i % width + 0.5f) / width, (i / width + 0.5f) / height)));
        }

        return texture;
    }

    /// <summary>One row for each colour, from the bottom up: the strands of a rope.</summary>
    public static Texture Stripes(params ReadOnlySpan<Color> colors)
    {
        var texture = new Texture(1, colors.Length);
        for (int y = 0; y < colors.Length; y++)
        {
            texture.SetPixel(0, y, colors[y]);
        }

        return texture;
    }

    public Color GetPixel(int x, int y)
    {
        RequireInside(new PixelRect(x, y, 1, 1));
        return _pixels[y * Width + x].ToColor();
    }

    public void SetPixel(int x, int y, Color color) => SetPixels(new PixelRect(x, y, 1, 1), [Pixel.Of(color)]);

    public Pixel[] GetPixels(PixelRect area)
    {
        RequireInside(area);
        var pixels = new Pixel[area.Width * area.Height];
        for (int row = 0; row < area.Height; row++)
        {
            Row(area, row).CopyTo(pixels.AsSpan(row * area.Width));
        }

        return pixels;
    }

    public void SetPixels(ReadOnlySpan<Pixel> pixels) => SetPixels(Area, pixels);

    public void SetPixels(PixelRect area, ReadOnlySpan<Pixel> pixels)
    {
        RequireInside(area);
        ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, area.Width * area.Height);
        for (int row = 0; row < area.Height; row++)
        {
            Span<Pixel> target = Row(area, row);
            pixels.Slice(row * area.Width, area.Width).CopyTo(target);
            for (int x = 0; Format == TextureFormat.Rgb && x < target.Length; x++)
            {
                target[x] = target[x] with { A = byte.MaxValue };
            }
        }

        _changed = _changed?.Union(area) ?? area;
    }

    /// <summary>The area written since the last call, which the host must send to the graphics card again.</summary>
    public PixelRect? TakeChanges()
    {
        PixelRect? changed = _changed;
        _changed = null;
        return changed;
    }

    private Span<Pixel> Row(PixelRect area, int row) => _pixels.AsSpan((area.Y + row) * Width + area.X, area.Width);

    private void RequireInside(PixelRect area)
    {
        if (area.Width < 0 || area.Height < 0 || area.Union(Area) != Area)
        {
            throw new ArgumentOutOfRangeException(nameof(area), $"{area} is not inside a texture of {Width} x {Height}.");
        }
    }
}
