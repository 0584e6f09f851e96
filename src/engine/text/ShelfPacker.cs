using Engine.Rendering;

namespace Engine.Text;

/// <summary>Hands out rectangles of a square, side by side on shelves.</summary>
internal sealed class ShelfPacker(int size)
{
    // What is still free of each shelf. At first the whole square is one.
    private readonly List<PixelRect> _free = [new(0, 0, size, size)];

    public PixelRect? Take(int width, int height)
    {
        var index = LowestThatHolds(width, height);
        if (index < 0)
        {
            return null;
        }

        // The room above the rectangle becomes a shelf of its own if there is much of it, so tall shelves are not wasted.
        var shelf = _free[index];
        var rest = shelf with { X = shelf.X + width, Width = shelf.Width - width };
        if (shelf.Height >= height * 3 / 2 + 1)
        {
            _free.Add(shelf with { Y = shelf.Y + height, Height = shelf.Height - height });
            rest = rest with { Height = height };
        }

        _free[index] = rest;
        return shelf with { Width = width, Height = height };
    }

    private int LowestThatHolds(int width, int height)
    {
        var best = -1;
        for (var i = 0; i < _free.Count; i++)
        {
            if (_free[i].Width >= width && _free[i].Height >= height && (best < 0 || _free[i].Height < _free[best].Height))
            {
                best = i;
            }
        }

        return best;
    }
}
