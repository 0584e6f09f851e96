namespace Tandrel.Shell;

/// <summary>The full-screen advertisement. It is never ready and fires no callback: test <see cref="IsReady"/> first.</summary>
public sealed class AdInterstitial(AdWrapper aWrapper) : AdUnit(aWrapper, "[AdInterstitial]")
{
    public delegate void InterstitialDelegate();

    public bool IsReady => false;

    public float LastInterstitialTime { get; } = -1f;

    public string? PlaceName { get; private set; }

    internal InterstitialDelegate? ReadyCallback { get; private set; }

    internal InterstitialDelegate? OpenedCallback { get; private set; }

    internal InterstitialDelegate? ClosedCallback { get; private set; }

    public AdInterstitial Request(bool aForce) => this;

    public AdInterstitial Show(string aPlaceName = UNNAMED_PLACE)
    {
        PlaceName = aPlaceName;
        Report($"Show on `{aPlaceName}` place.");
        return this;
    }

    public AdInterstitial Show<T>(T aPlace) => Show($"{aPlace}");

    public AdInterstitial OnReady(InterstitialDelegate aCallback)
    {
        ReadyCallback = aCallback;
        return this;
    }

    public AdInterstitial OnOpened(InterstitialDelegate aCallback)
    {
        OpenedCallback = aCallback;
        return this;
    }

    public AdInterstitial OnClosed(InterstitialDelegate aCallback)
    {
        ClosedCallback = aCallback;
        return this;
    }

    public AdInterstitial ClearCallbacks()
    {
        ReadyCallback = OpenedCallback = ClosedCallback = null;
        return this;
    }

    protected override void Reload() => Request(false);
}
