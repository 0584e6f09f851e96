namespace Engine;

/// <summary>What a host tells the world that it makes.</summary>
/// <param name="DataFolder">The one folder that the game writes to.</param>
public sealed record WorldOptions(string DataFolder)
{
    public int Seed { get; init; }

    public Func<DateTime> WallClock { get; init; } = () => TimeProvider.System.GetLocalNow().DateTime;

    /// <summary>Why nothing is to be saved in the data folder, where the host knows of a reason before the world starts.</summary>
    public string? SaveRefusal { get; init; }

    /// <summary>Told why, once, when saving first stops: refused, or a write failed, after which saves are still tried.</summary>
    public Action<string>? SavingStopped { get; init; }
}
