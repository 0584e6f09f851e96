namespace Kestrov;

/// <summary>The popup with the sound and vibration switches. Play goes on under it.</summary>
public sealed class SettingsController : PopupController<SettingsView>
{
    /// <summary>Raised once a flipped switch has been saved.</summary>
    public event Action? EventSettingsChanged;

    public SettingsController OnNext(Action? aCallback)
    {
        SetNext(aCallback);
        return this;
    }

    public override void Show()
    {
        AddHandlers();
        var saveBox = SaveBoxLoader.Load();
        View.toggleSounds.Value = saveBox.enableSounds;
        View.toggleVibro.Value = saveBox.enableVibro;
        View.SetVersion($"Ver {App.Version} (build {Resources.Load<BuildVersion>(BuildVersion.RESOURCE_PATH)?.value ?? "?"})");
        View.Show();
    }

    public override void Hide()
    {
        RemoveHandlers();
        View.Hide();
    }

    protected override void Subscribe()
    {
        View.EventClose += CloseHandler;
        View.EventRateUs += RateUsHandler;
        View.EventToggleSounds += ToggleSoundsHandler;
        View.EventToggleVibro += ToggleVibroHandler;
    }

    protected override void Unsubscribe()
    {
        View.EventClose -= CloseHandler;
        View.EventRateUs -= RateUsHandler;
        View.EventToggleSounds -= ToggleSoundsHandler;
        View.EventToggleVibro -= ToggleVibroHandler;
    }

    private void CloseHandler() => Close();

    private void ToggleSoundsHandler(SettingsToggle aToggle) => Flip(aToggle, box => box.enableSounds = !box.enableSounds);

    private void ToggleVibroHandler(SettingsToggle aToggle) => Flip(aToggle, box => box.enableVibro = !box.enableVibro);

    // The record is written whole, so it is loaded afresh: one kept since the popup opened could undo progress saved meanwhile.
    private void Flip(SettingsToggle aToggle, Func<SaveBox, bool> aInvert)
    {
        var saveBox = SaveBoxLoader.Load();
        aToggle.SetValue(aInvert(saveBox));
        SaveBoxLoader.Write(saveBox);
        EventSettingsChanged?.Invoke();
    }

    // This popup's own continuation waits for the close button of the showing that follows the rating.
    private void RateUsHandler()
    {
        Hide();
        Other<RateUsController>().OnNext(Show).Show();
    }
}
