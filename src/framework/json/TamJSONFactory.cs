/*
 * Lets callers write through paths that do not exist yet. Indexing a placeholder only returns
 * another one whose parent is the first, so a chain of lookups leaves the document unchanged. A
 * value read, an assignment or an Add calls Leaf or Container, and Set then hands the new item to
 * the parent. If the parent is a placeholder too, its own Add attaches it first, so the whole
 * chain becomes real from the outside in.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tamrel.Json;

/// <summary>
/// Stands for a missing item. Its first use, even a read of its value, puts a real item of the fitting kind into the
/// parent; later uses go to that item.
/// </summary>
public class TamJSONFactory : TamJSONItem
{
    private TamJSONItem? _parentItem;
    private TamJSONItem? _attached;

    public TamJSONFactory(TamJSONItem aParentItem)
        : this(null, aParentItem)
    {
    }

    public TamJSONFactory(string? aKey, TamJSONItem aParentItem)
    {
        SetKey(aKey);
        _parentItem = aParentItem;
    }

    [AllowNull]
    public override string Value
    {
        get => Leaf("").Value;
        set => Leaf("").Value = value;
    }

    /// <summary>
    /// Only the getter is overridden. The inherited setter assigns Value, so it attaches a leaf as
    /// well.
    /// </summary>
    public override int AsInt => Leaf("0").AsInt;

    public override float AsFloat => Leaf("0").AsFloat;

    public override double AsDouble => Leaf("0").AsDouble;

    public override bool AsBool => Leaf(bool.FalseString).AsBool;

    public override TamJSONObject? AsObject => Container<TamJSONObject>().AsObject;

    public override TamJSONArray? AsArray => Container<TamJSONArray>().AsArray;

    public override TamJSONItem? this[string aKey]
    {
        // On an empty object, reading ["a"]["b"].AsInt gives 0 and leaves {a: {b: 0}} behind: the
        // leaf is added to the placeholder for a, which turns into an object to take it.
        get => _attached?[aKey] ?? new TamJSONFactory(aKey, this);
        set => Container<TamJSONObject>()[aKey] = value;
    }

    public override TamJSONItem? this[int aIndex]
    {
        get => _attached?[aIndex] ?? new TamJSONFactory(this);
        set => Container<TamJSONArray>()[aIndex] = value;
    }

    public override void Add(TamJSONItem aItem) => Container<TamJSONArray>().Add(aItem);

    public override void Add(string? aKey, TamJSONItem aItem) => Container<TamJSONObject>().Add(aKey, aItem);

    public override string ToString() => nameof(TamJSONFactory);

    public override string Export(string aPrefix = "") => "";

    private TamJSONItem Leaf(string aInitialValue) => _attached ?? Set(new TamJSONData(aInitialValue));

    /// <summary>
    /// The first use settles the kind. After AsInt has attached a leaf, AsObject asks that leaf and
    /// gives null.
    /// </summary>
    private TamJSONItem Container<T>() where T : TamJSONItem, new() => _attached ?? Set(new T());

    private TamJSONItem Set(TamJSONItem aItem)
    {
        // A null key marks a placeholder made by index. Add without a key appends to an array,
        // gets a random key in an object, and turns a parent placeholder into an array.
        if (Key is null)
        {
            _parentItem?.Add(aItem);
        }
        else
        {
            _parentItem?.Add(Key, aItem);
        }

        _parentItem = null;
        return _attached = aItem;
    }
}
