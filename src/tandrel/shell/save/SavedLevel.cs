namespace Kestrov;

/// <summary>
/// What the saved level index leads to. Every reader goes through here, so a damaged save can cost the player their place
/// but never leaves them without a level.
/// </summary>
internal static class SavedLevel
{
    /// <summary>The level to play, or null once the fixed levels are used up and the next one is chosen at random.</summary>
    public static int? ToPlay(int aSavedIndex, int aTotalLevels) =>
        aSavedIndex < aTotalLevels ? Math.Max(0, aSavedIndex) : null;

    /// <summary>The index to save once that level is behind the player: at most one past the last level.</summary>
    public static int Following(int aSavedIndex, int aTotalLevels) =>
        (ToPlay(aSavedIndex, aTotalLevels) ?? aTotalLevels - 1) + 1;
}
