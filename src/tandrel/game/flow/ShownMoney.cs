namespace Tandrel;

/// <summary>
/// The player's money as the saved sum leads to it. Only a damaged save holds a sum below zero, and it counts as none; coins
/// added to a sum near the largest stop there rather than wrap around to a debt.
/// </summary>
internal static class ShownMoney
{
    /// <summary>The sum to show and to add to.</summary>
    public static int Of(int saved) => Math.Max(0, saved);

    /// <summary>The sum once a gain is added, kept between none and the largest.</summary>
    public static int Adding(int saved, int gain) => (int)Math.Clamp((long)Of(saved) + gain, 0, int.MaxValue);
}
