using Tamrel.Prefs;

namespace Kestrov;

/// <summary>The player's settings and progress.</summary>
public sealed class SaveBox
{
    [PrefsField("enableSounds")] public bool enableSounds = true;
    [PrefsField("enableMusic")] public bool enableMusic = true;
    [PrefsField("enableVibro")] public bool enableVibro = true;

    /// <summary>Where the next level to play stands in the levels record.</summary>
    [PrefsField("levelIndex")] public int levelIndex;

    /// <summary>The number the player sees; it keeps rising after the levels start to repeat.</summary>
    [PrefsField("displayLevelIndex")] public int displayLevelIndex = 1;

    [PrefsField("leadboardPlace")] public int leadboardPlace = 24;
}
