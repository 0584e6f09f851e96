/*
 * Keeps entries in the order they were added until Sort is called; adding an entry or changing its
 * number does not reorder the list. Lookups by thing go through IndexOf, which takes the first
 * match.
 */
using Tamrel.Extensions;

namespace Tamrel.Utils;

/// <summary>Sorts things by a number given with each. An index outside the list is ignored.</summary>
public class TamSorter<T>
{
    public readonly List<SorterData<T>> list = [];

    public int Count => list.Count;

    public T? this[int aIndex] => GetAt(aIndex);

    public void Add(T aUserData, float aSortIndex) => list.Add(new(aUserData, aSortIndex));

    public bool Contains(T aUserData) => IndexOf(aUserData) >= 0;

    public void Remove(T aUserData) => RemoveAt(IndexOf(aUserData));

    public void RemoveAt(int aIndex) => list.Pop(aIndex);

    /// <summary>
    /// Entries are objects, so the write reaches the one in the list.
    /// </summary>
    public void SetIndex(int aIndex, float aSortIndex) => list.ElementAtOrDefault(aIndex)?.sortIndex = aSortIndex;

    public T? GetAt(int aIndex) => list.ElementAtOrDefault(aIndex) is { } entry ? entry.userData : default;

    public void Clear() => list.Clear();

    /// <summary>
    /// The comparison is descending by itself and ASC, being -1, turns it round. Entries with equal
    /// numbers may change places.
    /// </summary>
    public void Sort(int aSortOrder = TamSorterOrder.ASC) => list.Sort((x, y) => y.sortIndex.CompareTo(x.sortIndex) * aSortOrder);

    private int IndexOf(T aUserData) => list.FindIndex(entry => TamArray.IsSame(entry.userData, aUserData));
}
