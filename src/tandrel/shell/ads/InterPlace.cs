namespace Tandrel.Shell;

/// <summary>The moments at which an interstitial may be shown.</summary>
public enum InterPlace
{
    LevelBetween,
    LevelFail,
    LevelRestart,
}

/// <summary>The placement names of <see cref="InterPlace"/>.</summary>
public static class InterPlaceTo
{
    public static string String(InterPlace aPlace) => aPlace switch
    {
        InterPlace.LevelBetween => "inter_level_between",
        InterPlace.LevelFail => "inter_level_fail",
        InterPlace.LevelRestart => "inter_level_restart",
        _ => "",
    };
}
