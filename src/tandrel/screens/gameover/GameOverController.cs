/*
 * Reports a failed level, then offers a restart or a skip and carries out the choice. Show fills
 * and opens the view; a click arrives through the view's events, closes the screen by way of
 * Leave, and schedules the level change after CURTAIN_DELAY. Both choices build a new LevelChange
 * at the click, and that object does the actual work.
 */
using Tamrel.Core;
using Tamrel.Inject;

namespace Kestrov;

/// <summary>The screen after a death, from which the player tries the level again or skips it.</summary>
public sealed class GameOverController : ScreenController<GameOverView>
{
    private const float CURTAIN_DELAY = 0.25f;

    [Inject]
    private GameManager _gameManager = null!;

    [Inject]
    public LevelManager LevelManager { get; set; } = null!;

    public override void Show()
    {
        AddHandlers();
        View.LevelValue = ShownLevel.Of(SaveBoxLoader.Load().displayLevelIndex);
        // Reads the number back from the view, so LevelValue has to be set first.
        StatsWrapper.Track(TrackId.LevelFailed, "level", View.LevelValue);
        View.Show();
        View.ShowSkipButton(true);
    }

    public override void Hide()
    {
        RemoveHandlers();
        View.Hide();
    }

    protected override void Subscribe()
    {
        View.EventRestart += RestartHandler;
        View.EventSkip += SkipHandler;
    }

    protected override void Unsubscribe()
    {
        View.EventRestart -= RestartHandler;
        View.EventSkip -= SkipHandler;
    }

    private void RestartHandler()
    {
        Leave();
        RestartLevel();
    }

    private void SkipHandler()
    {
        Leave();
        SkipLevel();
    }

    private void Leave()
    {
        View.ShowSkipButton(false);
        View.ShowRestartButton(false);
        Hide();
    }

    private void RestartLevel() => TamDelayed.Call(CURTAIN_DELAY, NewLevelChange().Restart);

    private void SkipLevel()
    {
        var change = NewLevelChange();
        // The saved level moves on at once, before the delay, because GoToSavedLevel is to find
        // the new one.
        change.AdvanceSavedLevel();
        TamDelayed.Call(CURTAIN_DELAY, change.GoToSavedLevel);
    }

    private LevelChange NewLevelChange() => new(LevelManager, _gameManager, Other<TransitionController>());
}
