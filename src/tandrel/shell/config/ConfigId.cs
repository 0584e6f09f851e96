namespace Kestrov;

/// <summary>The configuration items the game reads; a member's name is the item's name.</summary>
public enum ConfigId
{
    /// <summary>"before" allows an interstitial ahead of the level-complete screen.</summary>
    InterDebrief,

    /// <summary>"switch/seconds": whether interstitials keep a distance, and how long.</summary>
    InterSetup,

    /// <summary>The first displayed level that may end in an interstitial.</summary>
    InterFromLvl,
}
