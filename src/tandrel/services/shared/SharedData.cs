namespace Tandrel.Services;

/// <summary>What one level may leave for the next within a run; never saved.</summary>
public sealed class SharedData
{
    public bool levelRestarted;
    public RoundData roundData = new();

    public void Reset()
    {
        levelRestarted = false;
        roundData.Reset();
    }
}
