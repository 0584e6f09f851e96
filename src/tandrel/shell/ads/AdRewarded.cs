namespace Tandrel.Shell;

/// <summary>The advertisement watched for a reward. It is never ready and fires no callback.</summary>
public sealed class AdRewarded : AdUnit
{
    public delegate void RewardedDelegate();

    public AdRewarded(AdWrapper aWrapper) : base(aWrapper, "[AdRewarded]") => Request(true);

    public bool IsReady => false;

    public bool IsGotReward { get; private set; }

    public string? PlaceName { get; private set; }

    internal RewardedDelegate? ReadyCallback { get; private set; }

    internal RewardedDelegate? OpenedCallback { get; private set; }

    internal RewardedDelegate? ClosedCallback { get; private set; }

    internal RewardedDelegate? SuccessCallback { get; private set; }

    internal RewardedDelegate? FailureCallback { get; private set; }

    internal RewardedDelegate? ClickCallback { get; private set; }

    public AdRewarded Request(bool aForce)
    {
        Report($"Request, isForce: {aForce}");
        return this;
    }

    public AdRewarded Show(string aPlaceName = UNNAMED_PLACE)
    {
        PlaceName = aPlaceName;
        IsGotReward = false;
        Report($"Show on `{aPlaceName}`.");
        return this;
    }

    public AdRewarded Show<T>(T aPlace) => Show($"{aPlace}");

    public AdRewarded OnReady(RewardedDelegate aCallback)
    {
        ReadyCallback = aCallback;
        return this;
    }

    public AdRewarded OnOpened(RewardedDelegate aCallback)
    {
        OpenedCallback = aCallback;
        return this;
    }

    public AdRewarded OnClosed(RewardedDelegate aCallback)
    {
        ClosedCallback = aCallback;
        return this;
    }

    public AdRewarded OnSuccess(RewardedDelegate aCallback)
    {
        SuccessCallback = aCallback;
        return this;
    }

    public AdRewarded OnFailure(RewardedDelegate aCallback)
    {
        FailureCallback = aCallback;
        return this;
    }

    public AdRewarded OnClick(RewardedDelegate aCallback)
    {
        ClickCallback = aCallback;
        return this;
    }

    public AdRewarded ClearCallbacks()
    {
        ReadyCallback = OpenedCallback = ClosedCallback = SuccessCallback = FailureCallback = ClickCallback = null;
        return this;
    }

    protected override void Reload()
    {
        Report($"Wait for reload. Attempt: {RetryAttempt}");
        Request(false);
    }
}
