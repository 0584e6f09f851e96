using Engine.Rendering;

namespace Engine.Text;

/// <summary>Hands out rectangles of a square, side by side on shelves of about their height.</summary>
internal sealed class ShelfPacker(int size)
{
    private const float TallestShelfToShare = 1.5f;

    // What is still free of each shelf.
    private readonly List<PixelRect> _shelves = [];
    private int _top;

    public PixelRect? Take(int width, int height)
    {
        var index = _shelves.FindIndex(free => free.Width >= width && free.Height >= height && free.Height <= height * TallestShelfToShare);
        if (index < 0)
        {
            if (width > size || _top + height > size)
            {
                return null;
            }

            index = _shelves.Count;
            _shelves.Add(new PixelRect(0, _top, size, height));
            _top += height;
        }

        var shelf = _shelves[index];
        _shelves[index] = shelf with { X = shelf.X + width, Width = shelf.Width - width };
        return shelf with { Width = width, Height = height };
    }
}
