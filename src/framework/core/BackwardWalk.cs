namespace Tamrel.Core;

/// <summary>Walks a list from its last index to its first, and stays inside it if it shrinks on the way.</summary>
internal struct BackwardWalk<T>(IReadOnlyList<T> aList)
{
    private int _index = aList.Count;

    public readonly T Current => aList[_index];

    public readonly BackwardWalk<T> GetEnumerator() => this;

    public bool MoveNext()
    {
        _index = Math.Min(_index, aList.Count) - 1;
        return _index >= 0;
    }
}

internal static class BackwardWalk
{
    public static BackwardWalk<T> Backwards<T>(this IReadOnlyList<T> aList) => new(aList);
}
