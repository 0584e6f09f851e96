/*
 * Offers the chained calls of a rewarded advertisement while only recording and logging them. Show
 * keeps the place name and clears the reward flag, the On methods each hold one callback, and they
 * all return the same object. Requests come from the constructor, from Reload and from callers,
 * and each leaves one line in the log.
 */
namespace Kestrov;

/// <summary>The advertisement watched for a reward. It is never ready and fires no callback.</summary>
public sealed class AdRewarded : AdUnit
{
    public delegate void RewardedDelegate();

    private bool _isRewardedSuccess;
    private string? _placeName;
    private RewardedDelegate? _readyCallback;
    private RewardedDelegate? _openedCallback;
    private RewardedDelegate? _closedCallback;
    private RewardedDelegate? _successCallback;
    private RewardedDelegate? _failureCallback;
    private RewardedDelegate? _clickCallback;

    /// <summary>
    /// Creating the object already makes a forced request, so its line is logged before any caller
    /// can use the object.
    /// </summary>
    public AdRewarded(AdWrapper aWrapper) : base(aWrapper, "[AdRewarded]") => Request(true);

    public bool IsReady => false;

    /// <summary>
    /// Stays false, since the only assignment to the flag, in Show, clears it.
    /// </summary>
    public bool IsGotReward => _isRewardedSuccess;

    /// <summary>
    /// The force flag changes nothing but the logged text.
    /// </summary>
    public AdRewarded Request(bool aForce)
    {
        Report($"Request, isForce: {aForce}");
        return this;
    }

    public AdRewarded Show(string aPlaceName = UNNAMED_PLACE)
    {
        _placeName = aPlaceName;
        _isRewardedSuccess = false;
        Report($"Show on `{aPlaceName}`.");
        return this;
    }

    public AdRewarded Show<T>(T aPlace) => Show($"{aPlace}");

    /// <summary>
    /// Each On method overwrites its own slot, so the last callback given is the one kept.
    /// </summary>
    public AdRewarded OnReady(RewardedDelegate aCallback)
    {
        _readyCallback = aCallback;
        return this;
    }

    public AdRewarded OnOpened(RewardedDelegate aCallback)
    {
        _openedCallback = aCallback;
        return this;
    }

    public AdRewarded OnClosed(RewardedDelegate aCallback)
    {
        _closedCallback = aCallback;
        return this;
    }

    public AdRewarded OnSuccess(RewardedDelegate aCallback)
    {
        _successCallback = aCallback;
        return this;
    }

    public AdRewarded OnFailure(RewardedDelegate aCallback)
    {
        _failureCallback = aCallback;
        return this;
    }

    public AdRewarded OnClick(RewardedDelegate aCallback)
    {
        _clickCallback = aCallback;
        return this;
    }

    /// <summary>
    /// Empties all six slots, which also lets go of the objects the callbacks belong to.
    /// </summary>
    public AdRewarded ClearCallbacks()
    {
        _readyCallback = _openedCallback = _closedCallback = _successCallback = _failureCallback = _clickCallback = null;
        return this;
    }

    /// <summary>
    /// Logs two lines: the attempt number, then the unforced request.
    /// </summary>
    protected override void Reload()
    {
        Report($"Wait for reload. Attempt: {_retryAttempt}");
        Request(false);
    }
}
