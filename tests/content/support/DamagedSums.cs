namespace Content.Tests;

/// <summary>Sums of money that only a damaged save holds, each with what 50 coins more make of it.</summary>
public static class DamagedSums
{
    public static TheoryData<int, int> AndFiftyMore => new()
    {
        { 2147483600, int.MaxValue },
        { int.MaxValue, int.MaxValue },
        { -500, 50 },
        { int.MinValue, 50 },
    };
}
