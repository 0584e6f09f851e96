using System.Buffers;
using Engine.Rendering;

namespace Engine.Text;

/// <summary>Keeps the pixels of drawings together on one texture, making each the first time that it is asked for.</summary>
/// <remarks>A full texture is left to the regions that were already handed out, and the atlas starts over on a new one.</remarks>
public sealed class Atlas(int size, bool hasMipmaps = false)
{
    // Sizes are rounded up to these steps, so that a window being resized does not ask for new pixels every frame.
    private const float StepsPerDoubling = 4;

    private readonly Dictionary<(Drawing Drawing, int Step), AtlasRegion> _regions = [];
    private readonly int _margin = hasMipmaps ? 4 : 1;
    private ShelfPacker _packer = new(size);
    private Texture? _texture;

    public int Size => size;

    /// <summary>How often it has run full.</summary>
    public int Overflows { get; private set; }

    /// <param name="pixelsPerUnit">The least resolution that will do, as far as the texture can hold it.</param>
    public AtlasRegion Find(Drawing drawing, float pixelsPerUnit)
    {
        var step = (int)MathF.Ceiling(MathF.Log2(pixelsPerUnit) * StepsPerDoubling);
        if (!_regions.TryGetValue((drawing, step), out var region))
        {
            _regions[(drawing, step)] = region = Add(drawing, MathF.Pow(2, step / StepsPerDoubling));
        }

        return region;
    }

    private AtlasRegion Add(Drawing drawing, float pixelsPerUnit)
    {
        var area = drawing.Area;
        var units = new Vector2(area.Width, area.Height);
        var inked = Vector2.Clamp(Vector2.Round(units * pixelsPerUnit), Vector2.One, new Vector2(size - 2 * _margin));
        var place = Reserve((int)inked.X + 2 * _margin, (int)inked.Y + 2 * _margin);

        var buffer = ArrayPool<Pixel>.Shared.Rent(place.Width * place.Height);
        var pixels = buffer.AsSpan(0, place.Width * place.Height);
        Rasterizer.Render(drawing, pixels, place.Width, _margin);
        _texture ??= new Texture(size, size) { HasMipmaps = hasMipmaps, IsPremultiplied = true };
        _texture.SetPixels(place, pixels);
        ArrayPool<Pixel>.Shared.Return(buffer);

        // The quad ends halfway through the margin, where filtering cannot reach the neighbours.
        var half = new Vector2(_margin / 2f);
        var rim = half * units / inked;
        var corner = new Vector2(place.X, place.Y);
        return new AtlasRegion(
            _texture,
            new Vector2(area.Left, -area.Bottom) - rim,
            new Vector2(area.Right, -area.Top) + rim,
            (corner + half) / size,
            (corner + new Vector2(place.Width, place.Height) - half) / size);
    }

    private PixelRect Reserve(int width, int height)
    {
        if (_packer.Take(width, height) is { } place)
        {
            return place;
        }

        Overflows++;
        _regions.Clear();
        (_packer, _texture) = (new ShelfPacker(size), null);
        return Reserve(width, height);
    }
}
