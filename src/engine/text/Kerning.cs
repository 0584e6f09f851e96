using System.Buffers.Binary;

namespace Engine.Text;

/// <summary>Finds how much closer a typeface sets one glyph after another, in the pair adjustments of its GPOS table.</summary>
/// <remarks>It reads only pairs that change the first glyph's advance and nothing else, as plain kerning does.</remarks>
internal sealed class Kerning
{
    private const int PairLookup = 2;
    private const int ListedPairs = 1;
    private const int AdvanceOnly = 4;

    private readonly byte[] _table;
    private readonly int[] _subtables;

    public Kerning(byte[] table)
    {
        _table = table;
        _subtables =
        [
            .. Children(Read(8), countAt: 0)
                .Where(lookup => Read(lookup) == PairLookup)
                .SelectMany(lookup => Children(lookup, countAt: 4))
                .Where(subtable => Read(subtable + 4) == AdvanceOnly && Read(subtable + 6) == 0),
        ];
    }

    /// <summary>In the typeface's own units; negative for closer.</summary>
    public int Between(ushort left, ushort right)
    {
        // The first subtable that knows the pair decides, so exceptions are listed ahead of the classes.
        foreach (var subtable in _subtables)
        {
            if (CoverageIndex(Follow(subtable, 2), left) is { } index
                && (Read(subtable) == ListedPairs ? Listed(subtable, index, right) : ByClass(subtable, left, right)) is { } value)
            {
                return (short)value;
            }
        }

        return 0;
    }

    private int? Listed(int subtable, int leftIndex, ushort right)
    {
        var pairs = Follow(subtable, 10 + 2 * leftIndex);
        return Find(pairs, recordSize: 4, lastAt: 0, right) is { } pair ? Read(pair + 2) : null;
    }

    private int ByClass(int subtable, ushort left, ushort right)
    {
        var (row, column) = (ClassOf(Follow(subtable, 8), left), ClassOf(Follow(subtable, 10), right));
        return Read(subtable + 16 + 2 * (row * Read(subtable + 14) + column));
    }

    // Format 1 lists single glyphs. Format 2 lists ranges, each with the index of its first glyph.
    private int? CoverageIndex(int coverage, ushort glyph)
    {
        if (Read(coverage) == 1)
        {
            return (Find(coverage + 2, recordSize: 2, lastAt: 0, glyph) - (coverage + 4)) / 2;
        }

        return FindRange(coverage, glyph) is { } range ? Read(range + 4) + glyph - Read(range) : null;
    }

    // Format 1 has a class for each glyph of one run. Format 2 has one for each range. Other glyphs are of class 0.
    private int ClassOf(int classes, ushort glyph)
    {
        if (Read(classes) == 1)
        {
            var index = glyph - Read(classes + 2);
            return index >= 0 && index < Read(classes + 4) ? Read(classes + 6 + 2 * index) : 0;
        }

        return FindRange(classes, glyph) is { } range ? Read(range + 4) : 0;
    }

    private int? FindRange(int owner, ushort glyph) => Find(owner + 2, recordSize: 6, lastAt: 2, glyph);

    /// <summary>Searches a counted, sorted list of records that each start with the first glyph they are about.</summary>
    /// <param name="lastAt">Where in a record its last glyph is.</param>
    private int? Find(int list, int recordSize, int lastAt, ushort glyph)
    {
        for (int record = list + 2, left = Read(list); left > 0 && Read(record) <= glyph; record += recordSize, left--)
        {
            if (glyph <= Read(record + lastAt))
            {
                return record;
            }
        }

        return null;
    }

    private IEnumerable<int> Children(int owner, int countAt) =>
        Enumerable.Range(1, Read(owner + countAt)).Select(i => Follow(owner, countAt + 2 * i));

    // An offset counts from the start of the structure that holds it.
    private int Follow(int owner, int offsetAt) => owner + Read(owner + offsetAt);

    private int Read(int at) => BinaryPrimitives.ReadUInt16BigEndian(_table.AsSpan(at));
}
