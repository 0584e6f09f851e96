namespace Engine;

/// <summary>What a host tells the world that it makes.</summary>
/// <param name="DataFolder">The one folder that the game writes to.</param>
public sealed record WorldOptions(string DataFolder)
{
    public int Seed { get; init; }

    public Func<DateTime> WallClock { get; init; } = () => TimeProvider.System.GetLocalNow().DateTime;
}
