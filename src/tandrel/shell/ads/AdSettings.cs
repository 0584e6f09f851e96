namespace Kestrov;

/// <summary>Settings of the advertising wrapper. The keys are build settings: keep them out of the log.</summary>
public sealed class AdSettings : Record
{
    public const string RESOURCE_PATH = "Kestrov/AdSettings";

    public bool debugModeMaxSdk;
    public bool trackStats = true;
    public string sdkKey = "";
    public PlatformKey ios = new();
    public PlatformKey android = new();
    public bool isUseDelayBetweenInterstitials;
    public float delayBetweenInterstitials = 25f;
}
