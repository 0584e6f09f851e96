namespace Kestrov;

/// <summary>The game's one way to its banner, interstitial and rewarded advertisements.</summary>
public sealed class AdWrapper : Component
{
    public delegate void WrapperDelegate();

    public delegate void WrapperPauseDelegate(bool aIsPaused);

    private const string SENDER = "[AdWrapper]";

    private static bool _isReady;
    private static AdBanner? _banner;
    private static AdRewarded? _rewarded;
    private static AdInterstitial? _interstitial;

    public static event WrapperDelegate? EventReady;

    public event WrapperPauseDelegate? EventPause;

    public bool hideRewarded;
    public bool hideBanner;
    public bool hideInterstitial;

    public static string Version => "1.4.2";

    public static AdWrapper? Current { get; private set; }

    public static bool IsUseDelayBetweenInterstitials { get; set; }

    /// <summary>In seconds.</summary>
    public static float DelayBetweenInterstitials { get; set; }

    public static AdSettings Settings =>
        Expect(SettingsResource.Load<AdSettings>(AdSettings.RESOURCE_PATH, SENDER), "Can't load AdSettings!");

    public static AdBanner Banner => Expect(_banner, "Banner not initialized!");

    public static AdRewarded Rewarded => Expect(_rewarded, "Rewarded not initialized!");

    public static AdInterstitial Interstitial => Expect(_interstitial, "Interstitial not initialized!");

    public static string BannerKey => Settings.android.banner;

    public static string InterstitialKey => Settings.android.interstitial;

    public static string RewardedKey => Settings.android.rewarded;

    public static bool IsReady()
    {
        if (!_isReady)
        {
            TDebug.Warning("Not ready yet!", SENDER);
        }

        return _isReady;
    }

    public static void Track(AdId aId)
    {
        if (Settings.trackStats)
        {
            StatsWrapper.Track(aId);
        }
    }

    public static void Track(AdId aId, string aKey, string aValue)
    {
        if (Settings.trackStats)
        {
            StatsWrapper.Track(aId, aKey, aValue);
        }
    }

    public static void Track(AdId aId, int aCode, string aPlaceName)
    {
        if (Settings.trackStats)
        {
            StatsWrapper.Track(aId, [("code", $"{aCode}"), ("place", aPlaceName)]);
        }
    }

    protected override void OnCreated()
    {
        Current = this;
        _isReady = true;
        IsUseDelayBetweenInterstitials = Settings.isUseDelayBetweenInterstitials;
        DelayBetweenInterstitials = Settings.delayBetweenInterstitials;
        _interstitial = new AdInterstitial(this);
        _rewarded = new AdRewarded(this);
        _banner = new AdBanner(this);
        Banner.Show();
        World.Current.PausedChanged += PauseHandler;
        EventReady?.Invoke();
    }

    protected override void OnDestroyed() => World.Current.PausedChanged -= PauseHandler;

    private void PauseHandler(bool aIsPaused)
    {
        EventPause?.Invoke(aIsPaused);
        TDebug.Verbose($"Application Pause: {aIsPaused}", SENDER);
    }

    private static T Expect<T>(T? aValue, string aMessage) where T : class
    {
        TDebug.Assert(aValue is null, aMessage, SENDER);
        return aValue!;
    }
}
