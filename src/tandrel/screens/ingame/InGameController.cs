using Tamrel.Inject;

namespace Kestrov;

/// <summary>The bar over the game: the money, the way through the level and the settings button.</summary>
public sealed class InGameController : ScreenController<InGameView>
{
    [Inject]
    private GameManager _gameManager = null!;

    [Inject]
    public LevelManager LevelManager { get; set; } = null!;

    /// <summary>The cash bar counts its way to a value that is set.</summary>
    public float Cash
    {
        get => View.cashBar.Value;
        set => View.cashBar.Value = value;
    }

    public int CurrentLevel
    {
        get => View.levelProgress.CurrentLevel;
        set => View.levelProgress.CurrentLevel = value;
    }

    public int NextLevel
    {
        get => View.levelProgress.NextLevel;
        set => View.levelProgress.NextLevel = value;
    }

    /// <summary>The progress bar jumps to a value that is set.</summary>
    public float LevelProgress
    {
        get => View.levelProgress.Progress;
        set => View.levelProgress.Progress = value;
    }

    public override void Show() => View.Show();

    public override void Hide() => View.Hide();

    public InGameController SetCashValue(int aValue)
    {
        View.cashBar.SetValue(aValue);
        return this;
    }

    public InGameController SetProgress(float aValue)
    {
        View.levelProgress.SetProgress(aValue);
        return this;
    }

    public InGameController ShowCashBar(bool aVisible)
    {
        View.cashBar.Show(aVisible);
        return this;
    }

    public InGameController ShowProgressBar(bool aVisible)
    {
        View.levelProgress.Show(aVisible);
        return this;
    }

    public InGameController ShowSettingsButton(bool aVisible)
    {
        if (aVisible)
        {
            View.buttonsBar.Show();
            AddHandlers();
        }
        else
        {
            View.buttonsBar.Hide();
            RemoveHandlers();
        }

        return this;
    }

    /// <summary>Where flying coins land, in the UI root's coordinates.</summary>
    public Vector3 GetCashBarPosition() => View.CashBarPosition + new Vector3(30, 0, 0);

    protected override void Subscribe() => View.buttonsBar.EventSettings += SettingsHandler;

    protected override void Unsubscribe() => View.buttonsBar.EventSettings -= SettingsHandler;

    private void SettingsHandler()
    {
        Other<TouchStickController>().SetEnable(false).SetVisible(false).Reset();
        ShowBars(false);
        Other<SettingsController>().OnNext(SettingsClose).Show();
    }

    // Play goes on under the popup. If the level ended meanwhile, the bars stay away until the next one starts.
    private void SettingsClose()
    {
        if (!_gameManager.gameOver)
        {
            ShowBars(true);
        }
    }

    private void ShowBars(bool aVisible) => ShowSettingsButton(aVisible).ShowCashBar(aVisible).ShowProgressBar(aVisible);
}
