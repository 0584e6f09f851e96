/*
 * Passes clicks on the restart and skip buttons on as events, so that GameOverController can act
 * on them without touching the buttons. Subscribe and Unsubscribe attach and detach the same two
 * handlers, and a click while nobody listens does nothing. Each button can be faded in or out on
 * its own.
 */
namespace Kestrov;

/// <summary>The game-over popup with its restart and skip buttons.</summary>
public sealed class GameOverView() : LevelResultView(aBackgroundAlpha: 0.5f)
{
    public event Action? EventRestart;
    public event Action? EventSkip;

    public UIButtonTrigger btnRestart = null!;
    public UIButtonTrigger btnSkip = null!;

    protected override UIButtonTrigger MainButton => btnRestart;

    public override GameOverView Show() => (GameOverView)base.Show();

    public override GameOverView Hide() => (GameOverView)base.Hide();

    public void ShowSkipButton(bool aValue) => btnSkip.Fade(aValue);

    public void ShowRestartButton(bool aValue) => btnRestart.Fade(aValue);

    protected override void Subscribe()
    {
        btnRestart.EventClick += RestartHandler;
        btnSkip.EventClick += SkipHandler;
    }

    protected override void Unsubscribe()
    {
        btnRestart.EventClick -= RestartHandler;
        btnSkip.EventClick -= SkipHandler;
    }

    private void RestartHandler() => EventRestart?.Invoke();

    private void SkipHandler() => EventSkip?.Invoke();
}
