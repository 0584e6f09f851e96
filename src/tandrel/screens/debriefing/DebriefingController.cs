/*
 * Runs the level-complete screen from an optional advert to the loading of the next level. Show
 * leads to ShowInternal, and Execute refreshes the roller's label while it spins. Either button
 * stops the roller and enters CollectReward, after which delayed calls and coin callbacks lead
 * through LaunchCoins and CoinsLandedHandler to LoadNextLevel. _totalReward holds the amount to
 * pay throughout, while View.RewardValue is the displayed number and drops to zero as coins
 * appear.
 */
using Tamrel.Core;
using Tamrel.Inject;
using Tamrel.Utils;

namespace Kestrov;

/// <summary>The level-complete screen: the roller is stopped, the reward flies to the cash bar, the next level loads.</summary>
public sealed class DebriefingController : ScreenController<DebriefingView>, IExecuteSystem
{
    private const int _defaultReward = 50;
    private const int _denomination = 10;

    [Inject]
    private GameManager _gameManager = null!;

    private FlyingCoinsController _coins = null!;
    private InGameController _ingame = null!;
    private int _totalReward;
    private bool _wasRewarded;
    /// <summary>
    /// Null before the first display, so the first factor differs from it and is written.
    /// </summary>
    private float? _shownFactor;

    [Inject]
    public LevelManager LevelManager { get; set; } = null!;

    public override void AddedToEngine()
    {
        base.AddedToEngine();
        _coins = Other<FlyingCoinsController>();
        _ingame = Other<InGameController>();
    }

    public override void Show()
    {
        // The bar stays over this screen for the coins to land in, but its button must not outlive the level.
        _ingame.ShowSettingsButton(false);
        if (IsInterstitialDue())
        {
            // The screen opens from the advert's closing callback, so the roller does not start
            // behind the advert.
            AdWrapper.Interstitial.ClearCallbacks().OnClosed(ShowInternal).Show(InterPlaceTo.String(InterPlace.LevelBetween));
        }
        else
        {
            ShowInternal();
        }
    }

    public override void Hide()
    {
        RemoveHandlers();
        View.Hide();
    }

    public void Execute()
    {
        if (View.roller.IsAnimate)
        {
            ShowRollerValue();
        }
    }

    protected override void Subscribe()
    {
        View.EventClaim += ClaimHandler;
        View.EventNoThanks += NoThanksHandler;
    }

    protected override void Unsubscribe()
    {
        View.EventClaim -= ClaimHandler;
        View.EventNoThanks -= NoThanksHandler;
    }

    private static bool IsInterstitialDue() =>
        ShownLevel.Of(SaveBoxLoader.Load().displayLevelIndex) >= RemoteConfig.GetConfigAsInt(ConfigId.InterFromLvl)
        && RemoteConfig.GetConfig(ConfigId.InterDebrief) == "before"
        && AdWrapper.Interstitial.IsReady;

    private void ShowInternal()
    {
        _wasRewarded = false;
        AddHandlers();
        View.RewardValue = _totalReward = _defaultReward;
        View.LevelValue = ShownLevel.Of(SaveBoxLoader.Load().displayLevelIndex);
        StatsWrapper.Track(TrackId.LevelCompleted, "level", View.LevelValue);
        View.ShowNoThanksButton(false);
        View.roller.Reset();
        View.roller.Animate(true);
        View.Show();
    }

    private void ShowRollerValue()
    {
        var factor = View.roller.GetFactor();
        if (factor != _shownFactor)
        {
            _shownFactor = factor;
            View.roller.SetValue("+" + NumberText.Format(factor * _defaultReward));
        }
    }

    private void ClaimHandler()
    {
        StopRoller();
        // Execute stops refreshing once the roller stands still, so the label is brought up to the
        // final factor here.
        ShowRollerValue();
        _wasRewarded = true;
        CollectReward();
    }

    private void NoThanksHandler()
    {
        StopRoller();
        View.ShowNoThanksButton(false);
        CollectReward();
    }

    private void StopRoller()
    {
        // Handlers go first, so that neither button can start a second payout during the delays
        // that follow.
        RemoveHandlers();
        View.ShowClaimButton(false);
        View.roller.Animate(false);
    }

    private void CollectReward()
    {
        if (_wasRewarded)
        {
            // Declining skips this and keeps the default 50; claiming at a factor of 3 gives 150.
            View.RewardValue = _totalReward = (int)MathF.Round(View.roller.GetFactor() * _defaultReward);
        }

        // A multiplied reward needs time to count up before it flies off.
        TamDelayed.Call(_wasRewarded ? 2 : 0.25f, LaunchCoins);
    }

    private void LaunchCoins()
    {
        // The bar starts from the balance before the reward, which is paid in LoadNextLevel; the
        // landing coins count it up until then.
        _ingame.SetCashValue(ShownMoney.Of(_gameManager.money.Value)).ShowCashBar(true);
        // Read before any coin spawns, since SpawnCoinHandler zeroes the number. A reward of 50
        // gives 5 coins, and each adds 10 to the bar.
        var count = View.RewardValue / _denomination;
        if (count == 0)
        {
            // With no coins to spawn, the chain is carried on by hand.
            CoinsLandedHandler();
            return;
        }

        _coins.SpawnCoins(count, View.GetCoinsIconPosition(), _ingame.GetCashBarPosition())
            .OnCoinSpawn(SpawnCoinHandler)
            .OnCoinCollect(CollectCoinHandler)
            .OnComplete(CoinsLandedHandler);
    }

    private void SpawnCoinHandler() => View.RewardValue = 0;

    private void CollectCoinHandler() => _ingame.Cash += _denomination;

    private void CoinsLandedHandler() => TamDelayed.Call(0.5f, LoadNextLevel);

    private void LoadNextLevel()
    {
        _ingame.ShowCashBar(false).ShowProgressBar(false);
        Hide();
        // The payment uses _totalReward because the displayed value has been zeroed by now.
        _gameManager.CallEventMoneyChange(_totalReward, false, Vector3.Zero);
        var change = new LevelChange(LevelManager, _gameManager, Other<TransitionController>());
        // The saved level is advanced before the delayed call, which goes to whatever level is
        // saved.
        change.AdvanceSavedLevel();
        TamDelayed.Call(0.5f, change.GoToSavedLevel);
    }
}
