/*
 * Offers the chained calls of a full-screen advertisement while only recording what it is given.
 * Show keeps the place name and logs it, the On methods each store a callback, and they all return
 * the same object.
 */
namespace Kestrov;

/// <summary>The full-screen advertisement. It is never ready and fires no callback: test <see cref="IsReady"/> first.</summary>
public sealed class AdInterstitial(AdWrapper aWrapper) : AdUnit(aWrapper, "[AdInterstitial]")
{
    public delegate void InterstitialDelegate();

    /// <summary>
    /// Readonly, so LastInterstitialTime stays at -1 for the object's whole life.
    /// </summary>
    private readonly float _lastInterstitialTime = -1f;
    private string? _placeName;
    private InterstitialDelegate? _readyCallback;
    private InterstitialDelegate? _openedCallback;
    private InterstitialDelegate? _closedCallback;

    public bool IsReady => false;

    public float LastInterstitialTime => _lastInterstitialTime;

    public AdInterstitial Request(bool aForce) => this;

    public AdInterstitial Show(string aPlaceName = UNNAMED_PLACE)
    {
        _placeName = aPlaceName;
        Report($"Show on `{aPlaceName}` place.");
        return this;
    }

    /// <summary>
    /// The interpolated text selects the string overload, so this does not call itself; an enum
    /// member is logged by its name.
    /// </summary>
    public AdInterstitial Show<T>(T aPlace) => Show($"{aPlace}");

    /// <summary>
    /// A second call replaces the earlier callback instead of adding to it, as in the two methods
    /// below.
    /// </summary>
    public AdInterstitial OnReady(InterstitialDelegate aCallback)
    {
        _readyCallback = aCallback;
        return this;
    }

    public AdInterstitial OnOpened(InterstitialDelegate aCallback)
    {
        _openedCallback = aCallback;
        return this;
    }

    public AdInterstitial OnClosed(InterstitialDelegate aCallback)
    {
        _closedCallback = aCallback;
        return this;
    }

    public AdInterstitial ClearCallbacks()
    {
        _readyCallback = _openedCallback = _closedCallback = null;
        return this;
    }

    protected override void Reload() => Request(false);
}
