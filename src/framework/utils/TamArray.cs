/*
 * Gives plain arrays the calls of a list. Methods with a ref parameter build a new array and store
 * it in the caller's variable, so other references to the old array keep the old contents. The Pop
 * family all ends in Pop, which checks the index before RemoveAt; Shuffle and Swap hand the
 * caller's own array to ListExtension.
 */
using Tamrel.Extensions;

namespace Tamrel.Utils;

/// <summary>List-like operations on arrays. Those that change the length replace the array through the reference.</summary>
public static class TamArray
{
    public static int FindIndex<T>(T[] aSource, Predicate<T> aClosure) => Array.FindIndex(aSource, aClosure);

    /// <summary>Objects are compared by identity; values, which have none, by equality.</summary>
    public static bool Contains<T>(T[] aSource, T aValue) => Array.Exists(aSource, element => IsSame(element, aValue));

    public static void Add<T>(ref T[] aSource, T aValue) => aSource = [.. aSource, aValue];

    /// <summary>
    /// The index must be valid, or slicing throws. For the last element the second slice starts at
    /// the length and is simply empty.
    /// </summary>
    public static void RemoveAt<T>(ref T[] aSource, int aDelIndex) =>
        aSource = [.. aSource.AsSpan(0, aDelIndex), .. aSource.AsSpan(aDelIndex + 1)];

    public static T? GetRandom<T>(T[] aSource) => ListExtension.GetRandom(aSource);

    public static T? First<T>(T[] aSource) => aSource.Length > 0 ? aSource[0] : default;

    public static T? Last<T>(T[] aSource) => aSource.Length > 0 ? aSource[^1] : default;

    /// <summary>
    /// TamRandom.Range includes its upper end, hence the length minus one.
    /// </summary>
    public static T? PopRandom<T>(ref T[] aSource) =>
        aSource.Length > 0 ? Pop(ref aSource, TamRandom.Range(0, aSource.Length - 1)) : default;

    public static T? PopFirst<T>(ref T[] aSource) => Pop(ref aSource, 0);

    /// <summary>
    /// An empty array gives index -1, which Pop answers with the default value.
    /// </summary>
    public static T? PopLast<T>(ref T[] aSource) => Pop(ref aSource, aSource.Length - 1);

    public static T? Pop<T>(ref T[] aSource, int aIndex)
    {
        if (aIndex < 0 || aIndex >= aSource.Length)
        {
            return default;
        }

        var element = aSource[aIndex];
        RemoveAt(ref aSource, aIndex);
        return element;
    }

    public static T[] Clone<T>(T[] aSource) => [.. aSource];

    public static void Shuffle<T>(T[] aSource) => ListExtension.Shuffle(aSource);

    public static void Swap<T>(T[] aSource, int aIndexA, int aIndexB) => ListExtension.Swap(aSource, aIndexA, aIndexB);

    /// <summary>
    /// Value types need the equality branch because ReferenceEquals would box each side separately
    /// and never match. Two equal strings held in different objects count as different.
    /// </summary>
    internal static bool IsSame<T>(T aA, T aB) =>
        typeof(T).IsValueType ? EqualityComparer<T>.Default.Equals(aA, aB) : ReferenceEquals(aA, aB);
}
