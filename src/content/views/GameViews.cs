/*
 * Hands each template's build method to ViewLayout under a ViewDepth, then registers two hints
 * with Resources by path. The builders are passed as delegates, not called here.
 */
namespace Content.Views;

/// <summary>Registers the template of every view.</summary>
public static class GameViews
{
    public static void Register()
    {
        ViewLayout.Register(ViewDepth.TouchStick, TouchStickTemplate.Build);
        // A depth is not unique to one template: WorldBars and LevelResult each take two.
        ViewLayout.Register(ViewDepth.WorldBars, WorldBarTemplates.BuildHealth);
        ViewLayout.Register(ViewDepth.WorldBars, WorldBarTemplates.BuildProgress);
        ViewLayout.Register(ViewDepth.FlyingLabels, FlyingTemplates.BuildLabels);
        ViewLayout.Register(ViewDepth.Lobby, LobbyTemplate.Build);
        ViewLayout.Register(ViewDepth.LevelResult, DebriefingTemplate.Build);
        ViewLayout.Register(ViewDepth.LevelResult, GameOverTemplate.Build);
        ViewLayout.Register(ViewDepth.InGame, InGameTemplate.Build);
        ViewLayout.Register(ViewDepth.FlyingCoins, FlyingTemplates.BuildCoins);
        ViewLayout.Register(ViewDepth.Leaderboard, LeadboardTemplate.Build);
        ViewLayout.Register(ViewDepth.Settings, SettingsTemplate.Build);
        ViewLayout.Register(ViewDepth.RateUs, RateUsTemplate.Build);
        ViewLayout.Register(ViewDepth.Toast, RateUsTemplate.BuildToast);
        ViewLayout.Register(ViewDepth.Curtain, CurtainTemplate.Build);
        // The lambda puts off reading HintTemplates until it is invoked, and the string is the
        // path under which the hint is registered.
        Resources.Register("UI/Hints/DragToMove", () => HintTemplates.DragToMove);
        Resources.Register("UI/Hints/CrossChair", () => HintTemplates.Crosshair);
    }
}
