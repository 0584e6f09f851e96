/*
 * Passes button clicks on as EventSettings, but only while shown: SlidingBar.Show adds or removes
 * the handlers, which runs Subscribe or Unsubscribe here.
 */
namespace Kestrov;

/// <summary>The settings button of the in-game bar.</summary>
public sealed class ButtonsBar : SlidingBar
{
    public delegate void ButtonsBarDelegate();

    public event ButtonsBarDelegate? EventSettings;

    public UIButtonTrigger btnSetings = null!;

    public void Show() => Show(true);

    public void Hide() => Show(false);

    protected override void Subscribe() => btnSetings.EventClick += SetingsTapHandler;

    protected override void Unsubscribe() => btnSetings.EventClick -= SetingsTapHandler;

    private void SetingsTapHandler() => EventSettings?.Invoke();
}
