namespace Kestrov;

/// <summary>The offers that a rewarded advertisement may pay for.</summary>
public enum RewardPlace
{
    LobbyReroll,
    LobbyEpic,
    DebriefingCoins,
    DebriefingBonusUnlock,
    FailSkipLevel,
}
