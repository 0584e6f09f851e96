namespace Kestrov;

/// <summary>Settings of the analytics client.</summary>
public sealed class StatsSettings : Record
{
    public const string RESOURCE_PATH = "Kestrov/StatsSettings";

    public string apiKey = "";

    /// <summary>Echoes every event to the log.</summary>
    public bool debugMode;
}
