/*
 * Adds list helpers that check bounds first, so an empty list or a bad index gives a default or no
 * change instead of an exception. The pops share Pop, and Shuffle builds on Swap.
 */
using Tamrel.Utils;

namespace Tamrel.Extensions;

/// <summary>Picking from, popping from and shuffling lists. Where there is no such element the answer is the default.</summary>
public static class ListExtension
{
    public static List<T> Clone<T>(this List<T> aSource) => [.. aSource];

    /// <summary>
    /// For a value type the default is a real value: an empty list of int gives 0, not null.
    /// </summary>
    public static T? First<T>(this List<T> aSource) => aSource.Count > 0 ? aSource[0] : default;

    public static T? Last<T>(this List<T> aSource) => aSource.Count > 0 ? aSource[^1] : default;

    public static T? GetRandom<T>(this IList<T> aSource) =>
        aSource.Count > 0 ? aSource[TamRandom.Range(0, aSource.Count - 1)] : default;

    public static T? Pop<T>(this List<T> aSource, int aIndex)
    {
        if (!aSource.HasIndex(aIndex))
        {
            return default;
        }

        var element = aSource[aIndex];
        aSource.RemoveAt(aIndex);
        return element;
    }

    public static T? PopFirst<T>(this List<T> aSource) => aSource.Pop(0);

    /// <summary>
    /// An empty list asks for index -1, which Pop turns into the default.
    /// </summary>
    public static T? PopLast<T>(this List<T> aSource) => aSource.Pop(aSource.Count - 1);

    public static T? PopRandom<T>(this List<T> aSource) =>
        aSource.Count > 0 ? aSource.Pop(TamRandom.Range(0, aSource.Count - 1)) : default;

    /// <summary>
    /// Settles positions from the end down, each drawn from those not yet settled. With three
    /// elements, i is 2, then 1.
    /// </summary>
    public static void Shuffle<T>(this IList<T> aList)
    {
        for (int i = aList.Count - 1; i > 0; i--)
        {
            aList.Swap(i, TamRandom.Range(0, i));
        }
    }

    public static void Swap<T>(this IList<T> aList, int aIndexA, int aIndexB)
    {
        if (aList.HasIndex(aIndexA) && aList.HasIndex(aIndexB))
        {
            (aList[aIndexA], aList[aIndexB]) = (aList[aIndexB], aList[aIndexA]);
        }
    }

    internal static bool HasIndex<T>(this ICollection<T> aList, int aIndex) => aIndex >= 0 && aIndex < aList.Count;
}
