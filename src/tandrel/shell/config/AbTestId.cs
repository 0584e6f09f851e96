namespace Kestrov;

/// <summary>The A/B tests; a member's name is the item's name in the configuration table.</summary>
public enum AbTestId
{
    None,
    InterShow,
    BannerShow,
}
