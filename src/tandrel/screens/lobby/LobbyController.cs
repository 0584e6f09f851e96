/*
 * Runs the lobby: Show loads the save, puts the level number on the view and arms the touch stick,
 * unseen, with StartGameHandler. A touch then hands the levels to the in-game screen, starts the
 * game and hides the lobby. The settings button hides it too, but passes Show on as the popup's
 * continuation.
 */
using Tamrel.Inject;

namespace Kestrov;

/// <summary>The screen that waits for the touch that starts a level.</summary>
public sealed class LobbyController : ScreenController<LobbyView>
{
    private readonly SaveBox _saveBox = new();

    [Inject]
    private GameManager _gameManager = null!;

    public override void Show()
    {
        AddHandlers();
        View.CurrentLevel = ShownLevel.Of(SaveBoxLoader.Load(_saveBox).displayLevelIndex);
        Other<TouchStickController>().SetEnable(true).SetVisible(false).OnTouch(StartGameHandler).Show();
        View.Show();
    }

    public override void Hide()
    {
        RemoveHandlers();
        View.Hide();
    }

    protected override void Subscribe() => View.EventSettings += SettingsHandler;

    protected override void Unsubscribe() => View.EventSettings -= SettingsHandler;

    private void SettingsHandler()
    {
        Hide();
        // Otherwise a touch on the popup could still start the level; Show arms the stick again.
        Other<TouchStickController>().SetEnable(false).OnTouch(null);
        Other<SettingsController>().OnNext(Show).Show();
    }

    private void StartGameHandler()
    {
        Other<TouchStickController>().SetEnable(false).SetVisible(false).Hide();
        var inGame = Other<InGameController>();
        // The Show that armed this handler also filled _saveBox, so no second load is needed.
        var shown = ShownLevel.Of(_saveBox.displayLevelIndex);
        inGame.CurrentLevel = shown;
        inGame.NextLevel = ShownLevel.Following(_saveBox.displayLevelIndex);
        StatsWrapper.Track(TrackId.LevelStart, "level", shown);
        inGame.Show();
        inGame.ShowCashBar(true).ShowProgressBar(true).ShowSettingsButton(true);
        _gameManager.CallEventStartLevel();
        Hide();
    }
}
