using System.Buffers.Binary;
using System.Drawing;

namespace Desktop.Tests;

/// <summary>What a part of the virtual display shows at one moment. Positions count from that part's top left.</summary>
internal sealed class Screenshot
{
    private readonly byte[] _dump;
    private readonly Rectangle _window;
    private readonly int _pixelsStart;
    private readonly int _rowLength;

    /// <summary>The file has a header of big-endian words, a colour table, and rows of blue, green, red and a spare.</summary>
    public Screenshot(VirtualDisplay display, Rectangle window)
    {
        const int ColourEntryLength = 12;
        _dump = File.ReadAllBytes(display.ScreenFile);
        _window = window;
        _pixelsStart = Word(0) + Word(19) * ColourEntryLength;
        _rowLength = Word(12);
    }

    public int Width => _window.Width;

    /// <summary>The pixels of some colour within bounds that are given as shares of the picture.</summary>
    public Point[] Find(RectangleF area, Func<(int R, int G, int B), bool> fits) =>
    [
        .. from y in Enumerable.Range((int)(area.Y * _window.Height), (int)(area.Height * _window.Height))
           from x in Enumerable.Range((int)(area.X * Width), (int)(area.Width * Width))
           let at = _pixelsStart + (_window.Y + y) * _rowLength + (_window.X + x) * 4
           where fits((_dump[at + 2], _dump[at + 1], _dump[at]))
           select new Point(x, y),
    ];

    private int Word(int index) => BinaryPrimitives.ReadInt32BigEndian(_dump.AsSpan(index * 4));
}
