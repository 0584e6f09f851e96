namespace Content.Views;

/// <summary>The order of the views, from the back to the front.</summary>
internal enum ViewDepth
{
    TouchStick,
    WorldBars,
    FlyingLabels,
    Lobby,
    LevelResult,
    InGame,
    FlyingCoins,
    Leaderboard,
    Settings,
    RateUs,
    Toast,
    Curtain,
}
