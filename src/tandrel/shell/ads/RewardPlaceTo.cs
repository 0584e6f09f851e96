/*
 * Turns a rewarded offer into its placement name; a new offer needs its own arm here, since a
 * value without one quietly becomes "" instead of throwing.
 */
namespace Kestrov;

/// <summary>The placement names of <see cref="RewardPlace"/>.</summary>
public static class RewardPlaceTo
{
    public static string String(RewardPlace aPlace) => aPlace switch
    {
        RewardPlace.LobbyReroll => "reward_lobby_reroll",
        RewardPlace.LobbyEpic => "reward_lobby_epic",
        RewardPlace.DebriefingCoins => "reward_debriefing_coins",
        RewardPlace.DebriefingBonusUnlock => "reward_debriefing_bonus_unlock",
        RewardPlace.FailSkipLevel => "reward_fail_skip_level",
        _ => "",
    };
}
