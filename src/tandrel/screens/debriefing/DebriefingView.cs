/*
 * Offers the player a reward to claim or decline, and shows the amount as a number that runs
 * towards its latest value. Other code sets RewardValue; OnUpdate then moves the displayed number
 * a step closer each time it runs and writes it to the label. Clicks on the two buttons come back
 * out as EventClaim and EventNoThanks, so what a choice leads to is decided by whoever listens.
 */
using Engine.UI;

namespace Kestrov;

/// <summary>The level-complete popup, with the roller and the reward that counts up and down.</summary>
public sealed class DebriefingView() : LevelResultView(aBackgroundAlpha: 0.75f)
{
    private const float COUNT_SHARE_PER_FRAME = 4 * Clock.FixedDelta;

    public event Action? EventClaim;
    public event Action? EventNoThanks;

    public RollerEnlarger roller = null!;
    public SpriteWidget coins = null!;
    public Label lblReward = null!;
    public UIButtonTrigger btnClaim = null!;
    public UIButtonTrigger btnNoThanks = null!;

    private CountingLabel _counter;
    private float _displayRewardValue;

    public int RewardValue
    {
        get;
        // Only the target changes here; the label catches up in OnUpdate. A negative value is kept
        // as 0.
        set => field = Math.Max(0, value);
    }

    protected override UIButtonTrigger MainButton => btnClaim;

    public override DebriefingView Show() => (DebriefingView)base.Show();

    public override DebriefingView Hide() => (DebriefingView)base.Hide();

    public void ShowClaimButton(bool aVisible) => btnClaim.Fade(aVisible);

    public void ShowNoThanksButton(bool aVisible) => btnNoThanks.Fade(aVisible);

    public Vector3 GetCoinsIconPosition() => PositionInRoot(coins.Transform);

    protected override void OnUpdate()
    {
        _displayRewardValue = Approach.Step(_displayRewardValue, RewardValue, COUNT_SHARE_PER_FRAME, aSnapWithin: 0.1f);
        _counter.Show(lblReward, _displayRewardValue);
    }

    protected override void Subscribe()
    {
        btnClaim.EventClick += ClaimHandler;
        btnNoThanks.EventClick += NoThanksHandler;
    }

    protected override void Unsubscribe()
    {
        btnClaim.EventClick -= ClaimHandler;
        btnNoThanks.EventClick -= NoThanksHandler;
    }

    private void ClaimHandler() => EventClaim?.Invoke();

    private void NoThanksHandler() => EventNoThanks?.Invoke();
}
