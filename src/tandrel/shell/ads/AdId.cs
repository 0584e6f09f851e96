namespace Kestrov;

/// <summary>The analytics events about advertisements.</summary>
public enum AdId
{
    AdBannerClick,
    AdBannerError,
    AdRewardShow,
    AdRewardClick,
    AdRewardError,
    AdInterError,
    AdInterShow,
    AdInterClick,
}
