/*
 * Turns an interstitial moment into its placement name, with "" instead of an exception for a
 * value that has no arm.
 */
namespace Kestrov;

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
