namespace Kestrov;

/// <summary>The advertising unit identifiers of one platform.</summary>
public sealed class PlatformKey
{
    public string rewarded = "";
    public string interstitial = "";
    public string banner = "";
}
