namespace Kestrov;

/// <summary>
/// The level number that the player sees, as the saved one leads to it. Every reader goes through here, so a damaged save
/// shows a level that can be played and never a number that has wrapped around.
/// </summary>
internal static class ShownLevel
{
    /// <summary>The number to show: the first level for anything below it.</summary>
    public static int Of(int aSaved) => Math.Max(1, aSaved);

    /// <summary>The number that follows it, which stays at the largest once it is there.</summary>
    public static int Following(int aSaved) => Of(aSaved) == int.MaxValue ? int.MaxValue : Of(aSaved) + 1;
}
