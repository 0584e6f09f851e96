using Engine.UI;
using Kestrov;

namespace Playtest;

/// <summary>Gets through the screens around a level. Each step tells whether it got there, and says so when it did not.</summary>
internal sealed class Menus(Session session, Finger finger)
{
    private const double Patience = 25;
    private const double ReadingTime = 1;

    private static bool IsLobbyOpen => Sight.HasLevel && Sight.Level.currentStage == 0 && Scenes.Find<LobbyView>() is not null;

    private static bool IsPlayInView => GameManager.Instance.levelStarted && Scenes.Find<PopupView>() is null;

    private static Vector2? LobbyPoint =>
        IsLobbyOpen && Scenes.Find<PopupView>() is null ? Screen.Size * new Vector2(0.5f, 0.4f) : null;

    /// <summary>The button that leads out of whichever popup is in front.</summary>
    private static Vector2? WayOut =>
        PressPoint(Scenes.Find<RateUsView>()?.btnMaybeLater)
        ?? PressPoint(Scenes.Find<SettingsView>()?.btnClose)
        ?? PressPoint(Scenes.Find<DebriefingView>()?.btnClaim)
        ?? PressPoint(Scenes.Find<GameOverView>()?.btnRestart);

    /// <summary>From the end of a level, or the boot, through the next lobby.</summary>
    public bool StartLevel() =>
        TapUntil("the way to the lobby", () => WayOut, () => IsLobbyOpen)
        && Read()
        && TapUntil("the lobby", () => LobbyPoint, () => IsPlayInView);

    /// <summary>From any screen at all to a level in play with nothing in front of it.</summary>
    public bool ReturnToPlay() => TapUntil("the way back to play", () => WayOut ?? LobbyPoint, () => IsPlayInView);

    public bool ClaimReward()
    {
        int level = SaveBoxLoader.Load().displayLevelIndex;
        int money = GameManager.Instance.money.Value;
        return Await("the level-complete screen does not open", () => Scenes.Find<DebriefingView>() is not null)
            && Read()
            && TapUntil(
                "the claim button",
                () => PressPoint(Scenes.Find<DebriefingView>()?.btnClaim),
                () => SaveBoxLoader.Load().displayLevelIndex > level && GameManager.Instance.money.Value > money);
    }

    public bool AwaitGameOver() =>
        Await("the game-over screen does not open", () => PressPoint(Scenes.Find<GameOverView>()?.btnRestart) is not null)
        && Read();

    private static Vector2? PressPoint(UIButtonTrigger? button) => button is null ? null : UICamera.PressPoint(button.Widget);

    private bool Read()
    {
        session.Wait(ReadingTime);
        return true;
    }

    private bool TapUntil(string what, Func<Vector2?> place, Func<bool> isDone) => Await($"{what} leads nowhere", () =>
    {
        if (!isDone() && finger.IsReady && place() is { } point)
        {
            finger.Tap(point, what);
        }

        return isDone();
    });

    private bool Await(string complaint, Func<bool> condition)
    {
        bool came = session.WaitUntil(condition, Patience);
        if (!came)
        {
            session.Journal.Stall(complaint);
        }

        return came;
    }
}
