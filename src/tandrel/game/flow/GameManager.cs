using Tamrel.Core;
using Tamrel.Inject;

namespace Tandrel;

/// <summary>The event hub of the game's flow. The flow managers beside it do the work.</summary>
public sealed class GameManager : MasterSingleton<GameManager>
{
    // Keeps the touch that left the lobby from also throwing a hand.
    private const float START_DELAY = 0.1f;

    public IntVariable money = null!;

    public event Action<int, bool, Vector3>? EventMoneyChange;
    public event Action<int>? EventSetMoney;
    public event Action? EventMoneyChanged;
    public event Action? EventGameStart;
    public event Action? EventPrepareLevel;
    public event Action? EventLevelPrepared;
    public event Action? EventStartLevel;
    public event Action? EventLevelComplete;
    public event Action? EventLevelFailed;
    public event Action? EventCharacterUpgraded;

    public bool gameOver { get; private set; }

    public bool levelStarted { get; private set; }

    [Inject]
    public Game game { get; set; } = null!;

    public void CallEventGameStart() => EventGameStart?.Invoke();

    public void CallEventLevelPrepare()
    {
        gameOver = false;
        levelStarted = false;
        EventPrepareLevel?.Invoke();
        EventLevelPrepared?.Invoke();
    }

    public void CallEventStartLevel()
    {
        EventStartLevel?.Invoke();
        TamDelayed.Call(START_DELAY, () => levelStarted = true);
    }

    public void CallEventLevelComplete() => EndLevel(EventLevelComplete);

    public void CallEventLevelFailed() => EndLevel(EventLevelFailed);

    /// <summary>Adds money. Coins fly from the spawn position, or from beside the cash bar when that is zero.</summary>
    public void CallEventMoneyChange(int value, bool showEffect, Vector3 spawnPosition)
    {
        EventMoneyChange?.Invoke(value, showEffect, spawnPosition);
        EventMoneyChanged?.Invoke();
    }

    public void CallEventSetMoney(int value)
    {
        EventSetMoney?.Invoke(value);
        EventMoneyChanged?.Invoke();
    }

    public void CallEventCharacterUpgraded() => EventCharacterUpgraded?.Invoke();

    protected override void OnCreated()
    {
        base.OnCreated();
        TamInject.Inject(this);
    }

    private void EndLevel(Action? outcome)
    {
        if (gameOver)
        {
            return;
        }

        gameOver = true;
        levelStarted = false;
        outcome?.Invoke();
    }
}
