/*
 * Answers the hub's two money events: one adds a gain to the hub's money variable, the other
 * overwrites it. Both then go through UpdateView, which may send coins flying and shows the new
 * sum. The screens it uses are fetched in OnStarted, so that must have run before either event
 * arrives.
 */
namespace Tandrel;

/// <summary>Keeps the saved money and the cash bar in step.</summary>
public sealed class GameManagerMoney : FlowManager
{
    private const int DENOMINATION_VALUE = 10;

    public bool showFlyingCoins = true;
    public Vector3 spawnOffset = new(200, -300, 0);

    private FlyingCoinsController _flyingCoins = null!;
    private InGameController _inGame = null!;

    protected override void OnEnabled()
    {
        Hub.EventMoneyChange += OnMoneyChange;
        Hub.EventSetMoney += SetMoney;
    }

    protected override void OnDisabled()
    {
        Hub.EventMoneyChange -= OnMoneyChange;
        Hub.EventSetMoney -= SetMoney;
    }

    protected override void OnStarted()
    {
        _flyingCoins = Menu.Get<FlyingCoinsController>()!;
        _inGame = Menu.Get<InGameController>()!;
        _inGame.SetCashValue(ShownMoney.Of(Hub.money.Value));
    }

    private void OnMoneyChange(int value, bool showEffect, Vector3 spawnPosition)
    {
        Log.Info($"OnMoneyChange value = {value} spawnPosition = {spawnPosition.ToText()}");
        // Written before the view is updated, because UpdateView reads the sum back from the
        // variable. A saved -5 counts as 0, so a gain of 20 leads to 20.
        Hub.money.Value = ShownMoney.Adding(Hub.money.Value, value);
        UpdateView(value, showEffect && showFlyingCoins, spawnPosition);
    }

    private void SetMoney(int value)
    {
        Hub.money.Value = value;
        UpdateView(0, showFlyingCoins, Vector3.Zero);
    }

    private void UpdateView(int gain, bool showCoins, Vector3 spawnPosition)
    {
        if (showCoins)
        {
            Vector3 cashBar = _inGame.GetCashBarPosition();
            // Whole coins only: a gain of 57 asks for 5, and a gain of 9 for 0.
            int coins = gain / DENOMINATION_VALUE;

            // A gain with a place of its own was earned in the world; one without starts beside the cash bar, in the UI.
            if (spawnPosition == Vector3.Zero)
            {
                _flyingCoins.SpawnCoins(coins, cashBar + spawnOffset, cashBar);
            }
            else
            {
                _flyingCoins.SpawnCoinsWorld(coins, spawnPosition, cashBar);
            }
        }

        _inGame.Cash = ShownMoney.Of(Hub.money.Value);
    }
}
