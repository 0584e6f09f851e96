namespace Kestrov;

/// <summary>The coins that were launched together, and who wants to hear of them. Flights that overlap do not mix.</summary>
internal sealed class CoinFlight(int aCount)
{
    private int _left = aCount;

    public FlyingCoinsController.FlyingCoinDelegate? Spawned { get; set; }

    public FlyingCoinsController.FlyingCoinDelegate? Collected { get; set; }

    public FlyingCoinsController.FlyingCoinDelegate? Completed { get; set; }

    public void Collect()
    {
        Collected?.Invoke();
        if (--_left == 0)
        {
            Completed?.Invoke();
        }
    }
}
