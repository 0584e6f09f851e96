/*
 * Keeps the items of a JSON array in one list that reads, edits and both output forms share. A
 * read outside the list changes nothing; it returns a placeholder that calls Add here once it is
 * used. Slots may hold null, which Children and Serialize skip, so they can cover fewer items than
 * NumChildren counts.
 */
using System.Collections;
using Tamrel.Extensions;

namespace Tamrel.Json;

/// <summary>An ordered list of items. Keys are ignored, and writing outside the list appends.</summary>
public class TamJSONArray : TamJSONItem, IEnumerable<TamJSONItem?>
{
    private readonly List<TamJSONItem?> _list = [];

    public override IEnumerable<TamJSONItem> Children => _list.OfType<TamJSONItem>();

    public override int NumChildren => _list.Count;

    internal override bool HasEncoding => true;

    public override TamJSONItem? this[string aKey]
    {
        // The key only travels with the placeholder, which passes it to Add on first use; Add
        // drops it and appends.
        get => new TamJSONFactory(aKey, this);
        set => _list.Add(value);
    }

    public override TamJSONItem? this[int aIndex]
    {
        get => _list.HasIndex(aIndex) ? _list[aIndex] : new TamJSONFactory(this);
        set
        {
            if (_list.HasIndex(aIndex))
            {
                _list[aIndex] = value;
            }
            else
            {
                _list.Add(value);
            }
        }
    }

    public override void Add(string? aKey, TamJSONItem aItem) => _list.Add(aItem);

    public override TamJSONItem? Remove(string aKey) => Remove(_list.FindIndex(item => item?.Key == aKey));

    public override TamJSONItem? Remove(int aIndex) => _list.Pop(aIndex);

    /// <summary>
    /// IndexOf compares through Equals, which is identity, so another leaf with the same text is
    /// not a match.
    /// </summary>
    public override TamJSONItem? Remove(TamJSONItem aItem) => Remove(_list.IndexOf(aItem));

    public virtual IEnumerator<TamJSONItem?> GetEnumerator() => _list.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() => Compact('[', _list.Select(item => item?.ToString()), ']');

    public override string Export(string aPrefix = "") =>
        Indented('[', indent => _list.Select(item => item?.Export(indent)), ']', aPrefix);

    public override void Serialize(BinaryWriter aWriter)
    {
        using var level = Nesting.Enter();
        // The reader loops as often as the count says, so items that write nothing must go first:
        // 1, null, 2 is written with count 2.
        var items = Children.Where(item => item.HasEncoding).ToList();
        aWriter.Write((byte)TamJSONBinaryTag.Array);
        aWriter.Write(items.Count);
        items.ForEach(item => item.Serialize(aWriter));
    }
}
