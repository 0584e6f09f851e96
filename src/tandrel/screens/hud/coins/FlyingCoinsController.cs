using Tamrel.Core;

namespace Kestrov;

/// <summary>Coins that burst out of a point and fly into the cash bar.</summary>
public sealed class FlyingCoinsController : WorldLayerController<FlyingCoinsView>, IExecuteSystem
{
    public delegate void FlyingCoinDelegate();

    /// <summary>A coin of any flight has begun its burst.</summary>
    public event FlyingCoinDelegate? EventCoinSpawn;

    /// <summary>A coin of any flight has arrived.</summary>
    public event FlyingCoinDelegate? EventCoinCollect;

    private readonly List<FlyingCoin> _coinsPool = [];
    private TamNodeList<TamNode<FlyingCoin>> _coinNodes = null!;
    private CoinFlight _lastFlight = new(0);

    protected override bool StartsActive => true;

    public override void AddedToEngine()
    {
        base.AddedToEngine();
        _coinNodes = TamEngine.GetNodes<TamNode<FlyingCoin>>();
        InitializePools();
    }

    public override void RemovedFromEngine()
    {
        for (var i = _coinNodes.Count - 1; i >= 0; i--)
        {
            TamEngine.RemoveEntity(_coinNodes[i].Entity);
        }

        _coinsPool.Clear();
        base.RemovedFromEngine();
    }

    /// <summary>Launches a flight between two points in the UI root's coordinates.</summary>
    public FlyingCoinsController SpawnCoins(int aAmount, Vector3 aSpawnPos, Vector3 aTargetPos)
    {
        _lastFlight = new CoinFlight(aAmount);
        for (var i = 0; i < aAmount; i++)
        {
            var coin = GetCoin();
            coin.Flight = _lastFlight;
            coin.Spawn(aSpawnPos, aTargetPos);
            TamEngine.AddEntity(coin.Require<TamEntity>());
        }

        return this;
    }

    public FlyingCoinsController SpawnCoinsWorld(int aAmount, Vector3 aSpawnPos, Vector3 aTargetPos) =>
        SpawnCoins(aAmount, ConvertToUICoordinates(aSpawnPos), aTargetPos);

    /// <summary>Called as each coin of the flight launched last begins its burst.</summary>
    public FlyingCoinsController OnCoinSpawn(FlyingCoinDelegate aCallback)
    {
        _lastFlight.Spawned = aCallback;
        return this;
    }

    /// <summary>Called as each coin of the flight launched last arrives.</summary>
    public FlyingCoinsController OnCoinCollect(FlyingCoinDelegate aCallback)
    {
        _lastFlight.Collected = aCallback;
        return this;
    }

    /// <summary>Called once, when the last coin of the flight launched last arrives; so never for a flight of none.</summary>
    public FlyingCoinsController OnComplete(FlyingCoinDelegate aCallback)
    {
        _lastFlight.Completed = aCallback;
        return this;
    }

    public void Execute() => UpdateCoins();

    private void InitializePools()
    {
        foreach (var item in View.coins)
        {
            for (var i = 0; i < item.quantity; i++)
            {
                MakeCoin(item);
            }
        }
    }

    private void UpdateCoins()
    {
        for (var i = _coinNodes.Count - 1; i >= 0; i--)
        {
            UpdateCoin(_coinNodes[i].Component1, _coinNodes[i].Entity);
        }
    }

    private void UpdateCoin(FlyingCoin aCoin, TamEntity aEntity)
    {
        var flight = aCoin.Flight;
        aCoin.UpdateLogic(Clock.Delta);
        if (aCoin is { CurrentState: FlyingCoin.State.Spawn, PrevState: not FlyingCoin.State.Spawn })
        {
            aCoin.PrevState = FlyingCoin.State.Spawn;
            EventCoinSpawn?.Invoke();
            flight?.Spawned?.Invoke();
        }
        else if (aCoin.CurrentState == FlyingCoin.State.Finish)
        {
            aCoin.Free();
            TamEngine.RemoveEntity(aEntity);
            EventCoinCollect?.Invoke();
            flight?.Collect();
        }
    }

    private FlyingCoin GetCoin() => _coinsPool.Find(coin => coin.IsFree) ?? MakeCoin(View.coins[0]);

    private FlyingCoin MakeCoin(FlyingCoinsView.CoinItem aItem)
    {
        var coin = aItem.coinTemplate.Instantiate(View.coinsContainerRef.Transform).Require<FlyingCoin>();
        _coinsPool.Add(coin);
        return coin;
    }
}
