namespace Tandrel.Services;

/// <summary>List operations on arrays. Those that change the length put a new array in the caller's variable.</summary>
public static class ArrayEx
{
    /// <summary>Looks for the very same object, not an equal one.</summary>
    public static bool Contains<T>(T[] source, T value) => Array.Exists(source, element => ReferenceEquals(element, value));

    public static void Add<T>(ref T[] source, T value) => source = [.. source, value];

    public static void RemoveAt<T>(ref T[] source, int index) => source = [.. source[..index], .. source[(index + 1)..]];

    public static T? GetRandom<T>(ref T[] source) => source.GetRandom();

    public static T? PopRandom<T>(ref T[] source) => Pop(ref source, Rng.Range(0, source.Length));

    public static T? First<T>(ref T[] source) => source.FirstOrDefault();

    public static T? Last<T>(ref T[] source) => source.LastOrDefault();

    public static T? PopFirst<T>(ref T[] source) => Pop(ref source, 0);

    public static T? PopLast<T>(ref T[] source) => Pop(ref source, source.Length - 1);

    public static T? Pop<T>(ref T[] source, int index)
    {
        if (!HasIndex(source, index))
        {
            return default;
        }

        var element = source[index];
        RemoveAt(ref source, index);
        return element;
    }

    public static T[] Clone<T>(ref T[] source) => [.. source];

    /// <summary>Shuffles so that no element stays in its place.</summary>
    public static void Shuffle<T>(ref T[] list)
    {
        for (var k = list.Length - 1; k > 0; k--)
        {
            Swap(ref list, k, Rng.Range(0, k));
        }
    }

    public static void Swap<T>(ref T[] list, int a, int b)
    {
        if (HasIndex(list, a) && HasIndex(list, b))
        {
            (list[a], list[b]) = (list[b], list[a]);
        }
    }

    private static bool HasIndex<T>(T[] source, int index) => index >= 0 && index < source.Length;
}
