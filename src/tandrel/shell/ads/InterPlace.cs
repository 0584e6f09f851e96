namespace Kestrov;

/// <summary>The moments at which an interstitial may be shown.</summary>
public enum InterPlace
{
    LevelBetween,
    LevelFail,
    LevelRestart,
}
