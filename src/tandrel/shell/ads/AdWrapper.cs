/*
 * Creates the units when the component itself is created and hands them out through static
 * properties. The statics read a RunState service held by the current world, which OnCreated
 * fills: the settings' values first, then the units, then the ready event. Until a unit is
 * assigned, its property asserts. The Track overloads pass statistics on only while trackStats is
 * on in the settings, and the world's pause changes reach listeners through EventPause.
 */
namespace Kestrov;

/// <summary>The game's one way to its banner, interstitial and rewarded advertisements.</summary>
public sealed class AdWrapper : Component
{
    public delegate void WrapperDelegate();

    public delegate void WrapperPauseDelegate(bool aIsPaused);

    private const string SENDER = "[AdWrapper]";

    /// <summary>
    /// Handlers are stored in the world's RunState, so one may subscribe before a wrapper exists.
    /// OnCreated raises the event at its end and nothing replays it, so a handler added later must
    /// look at IsReady for itself.
    /// </summary>
    public static event WrapperDelegate? EventReady
    {
        add => Run._eventReady += value;
        remove => Run._eventReady -= value;
    }

    public event WrapperPauseDelegate? EventPause;

    public bool hideRewarded;
    public bool hideBanner;
    public bool hideInterstitial;

    public static string Version => "1.4.2";

    public static AdWrapper? Current => Run._instance;

    public static bool IsUseDelayBetweenInterstitials
    {
        get => Run._isUseDelayBetweenInterstitials;
        set => Run._isUseDelayBetweenInterstitials = value;
    }

    /// <summary>In seconds.</summary>
    public static float DelayBetweenInterstitials
    {
        get => Run._delayBetweenInterstitials;
        set => Run._delayBetweenInterstitials = value;
    }

    public static AdSettings Settings =>
        Expect(SettingsResource.Load<AdSettings>(AdSettings.RESOURCE_PATH, SENDER), "Can't load AdSettings!");

    public static AdBanner Banner => Expect(Run._banner, "Banner not initialized!");

    public static AdRewarded Rewarded => Expect(Run._rewarded, "Rewarded not initialized!");

    public static AdInterstitial Interstitial => Expect(Run._interstitial, "Interstitial not initialized!");

    public static string BannerKey => Settings.android.banner;

    public static string InterstitialKey => Settings.android.interstitial;

    public static string RewardedKey => Settings.android.rewarded;

    private static RunState Run => World.Current.Service<RunState>();

    public static bool IsReady()
    {
        if (!Run._isReady)
        {
            TDebug.Warning("Not ready yet!", SENDER);
        }

        return Run._isReady;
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
        Run._instance = this;
        // Set ahead of the units, so code run by their constructors already gets true from
        // IsReady, while Banner, Rewarded and Interstitial still assert until each is assigned
        // below.
        Run._isReady = true;
        // The settings give only the starting values; the setters change the run state and leave
        // the settings record alone.
        IsUseDelayBetweenInterstitials = Settings.isUseDelayBetweenInterstitials;
        DelayBetweenInterstitials = Settings.delayBetweenInterstitials;
        Run._interstitial = new AdInterstitial(this);
        Run._rewarded = new AdRewarded(this);
        Run._banner = new AdBanner(this);
        Banner.Show();
        World.Current.PausedChanged += PauseHandler;
        Run._eventReady?.Invoke();
    }

    /// <summary>
    /// Undoes the subscription made in OnCreated; otherwise the world would go on calling this
    /// component after its destruction.
    /// </summary>
    protected override void OnDestroyed() => World.Current.PausedChanged -= PauseHandler;

    private void PauseHandler(bool aIsPaused)
    {
        EventPause?.Invoke(aIsPaused);
        TDebug.Verbose($"Application Pause: {aIsPaused}", SENDER);
    }

    private static T Expect<T>(T? aValue, string aMessage) where T : class
    {
        // The condition handed to Assert is the failure, here a missing value, and not what should
        // hold.
        TDebug.Assert(aValue is null, aMessage, SENDER);
        return aValue!;
    }

    // The advertisements are set up once a run, so a new world must find them not yet made.
    private sealed class RunState : WorldService
    {
        public AdWrapper? _instance;
        public bool _isReady;
        public AdBanner? _banner;
        public AdRewarded? _rewarded;
        public AdInterstitial? _interstitial;
        public bool _isUseDelayBetweenInterstitials;
        public float _delayBetweenInterstitials;
        public WrapperDelegate? _eventReady;
    }
}
