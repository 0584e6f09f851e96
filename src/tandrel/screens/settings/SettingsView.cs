/*
 * Gathers the popup's controls and passes their events on, so that a listener needs only the view
 * and not its buttons. Subscribe and Unsubscribe must stay mirror images: a handler left out of
 * Unsubscribe would be added again by the next Subscribe and report each press twice. The toggles
 * send themselves along, which lets the listener set the new value on the one clicked.
 */
using Engine.UI;

namespace Kestrov;

/// <summary>The settings popup: two switches, the rate-us and close buttons, and the version.</summary>
public sealed class SettingsView() : PopupView(new PopupAnimation(aBackgroundAlpha: 0.75f, aShowDelay: 0.25f, aHideDelay: 0.1f))
{
    public event Action? EventClose;
    public event Action? EventRateUs;
    public event SettingsToggle.SettingsToggleDelegate? EventToggleSounds;
    public event SettingsToggle.SettingsToggleDelegate? EventToggleVibro;

    public Label lblVersion = null!;
    public UIButtonTrigger btnClose = null!;
    public UIButtonTrigger btnRateUs = null!;
    public SettingsToggle toggleSounds = null!;
    public SettingsToggle toggleVibro = null!;

    protected override UIButtonTrigger MainButton => btnClose;

    /// <summary>
    /// Narrows the return type for chaining; the cast holds only while the base method returns a
    /// SettingsView.
    /// </summary>
    public override SettingsView Show() => (SettingsView)base.Show();

    public override SettingsView Hide() => (SettingsView)base.Hide();

    public void SetVersion(string aValue) => lblVersion.Text = aValue;

    protected override void Subscribe()
    {
        btnClose.EventClick += CloseHandler;
        btnRateUs.EventClick += RateUsHandler;
        toggleSounds.EventChange += ToggleSoundsHandler;
        toggleVibro.EventChange += ToggleVibroHandler;
    }

    protected override void Unsubscribe()
    {
        btnClose.EventClick -= CloseHandler;
        btnRateUs.EventClick -= RateUsHandler;
        toggleSounds.EventChange -= ToggleSoundsHandler;
        toggleVibro.EventChange -= ToggleVibroHandler;
    }

    private void CloseHandler() => EventClose?.Invoke();

    private void RateUsHandler() => EventRateUs?.Invoke();

    private void ToggleSoundsHandler(SettingsToggle aToggle) => EventToggleSounds?.Invoke(aToggle);

    private void ToggleVibroHandler(SettingsToggle aToggle) => EventToggleVibro?.Invoke(aToggle);
}
