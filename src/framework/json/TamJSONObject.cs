/*
 * Keeps the entries of a JSON object in an ordered dictionary, so they can be reached by key or by
 * position and are written in a stable order. Writes by key, by position and through Add all pass
 * through the string indexer, which also records the key in the item. Reads of missing entries
 * return a placeholder that calls Add here when it is first used.
 */
using System.Collections;
using Tamrel.Extensions;
using Tamrel.Utils;

namespace Tamrel.Json;

/// <summary>Items by key, in the order they were added. A missing key answers with a placeholder.</summary>
public class TamJSONObject : TamJSONItem, IEnumerable<KeyValuePair<string, TamJSONItem?>>
{
    private readonly OrderedDictionary<string, TamJSONItem?> _dict = [];

    public override IEnumerable<TamJSONItem> Children => _dict.Values.OfType<TamJSONItem>();

    /// <summary>
    /// Counts entries whose value is null, which Children leaves out.
    /// </summary>
    public override int NumChildren => _dict.Count;

    internal override bool HasEncoding => true;

    public override TamJSONItem? this[string aKey]
    {
        get => _dict.TryGetValue(aKey, out var item) ? item : new TamJSONFactory(aKey, this);
        set
        {
            // The item's own key has to follow the dictionary's, since Key is read from the item.
            // A null value has no key to update.
            value?.SetKey(aKey);
            // An existing key gets the new value and keeps its position; a new key goes to the
            // end.
            _dict[aKey] = value;
        }
    }

    public override TamJSONItem? this[int aIndex]
    {
        // This placeholder carries no key, so the item it creates is added under a random one.
        get => _dict.HasIndex(aIndex) ? _dict.GetAt(aIndex).Value : new TamJSONFactory(this);
        set
        {
            // A position outside the range gives no key to store under, so the write is ignored,
            // whereas an array would append.
            if (_dict.HasIndex(aIndex))
            {
                // Goes through the key indexer so that the new item takes over the entry's key.
                this[_dict.GetAt(aIndex).Key] = value;
            }
        }
    }

    public bool ContainsKey(string aKey) => _dict.ContainsKey(aKey);

    /// <summary>An item that comes without a key is given a random one.</summary>
    public override void Add(string? aKey, TamJSONItem aItem) =>
        this[string.IsNullOrEmpty(aKey) ? TamRandom.GetGuidDefault() : aKey] = aItem;

    /// <summary>
    /// Null means either that the key was missing or that its value was null.
    /// </summary>
    public override TamJSONItem? Remove(string aKey) => _dict.Remove(aKey, out var item) ? item : null;

    public virtual IEnumerator<KeyValuePair<string, TamJSONItem?>> GetEnumerator() => _dict.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() => Compact('{', _dict.Select(entry => $"{Quote(entry.Key)}: {entry.Value}"), '}');

    public override string Export(string aPrefix = "") =>
        Indented('{', indent => _dict.Select(entry => $"{Quote(entry.Key)}: {entry.Value?.Export(indent)}"), '}', aPrefix);

    public override void Serialize(BinaryWriter aWriter)
    {
        using var level = Nesting.Enter();
        // Null values and items without an encoding are dropped before the count is written,
        // because the reader expects exactly that many pairs of key and item.
        var entries = _dict.Where(entry => entry.Value is { HasEncoding: true }).ToList();
        aWriter.Write((byte)TamJSONBinaryTag.Object);
        aWriter.Write(entries.Count);
        foreach (var (key, item) in entries)
        {
            aWriter.Write(key);
            item!.Serialize(aWriter);
        }
    }
}
