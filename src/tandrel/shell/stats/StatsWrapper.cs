/*
 * Routes static analytics calls to the registered adapters, picking them by the interfaces they
 * implement. Creating the component registers an adapter, starts the waiting routine and
 * initializes the adapters; once the routine has found each one ready, it sets the ready flag,
 * replays the queue and raises EventReady. Until then events are queued, while purchases and user
 * properties go straight out. The state lives in a world service, so it outlasts the component.
 */
namespace Kestrov;

/// <summary>Sends analytics events to every adapter, holding them back in order until all adapters are ready.</summary>
public sealed class StatsWrapper : Component
{
    private const string SENDER = "[StatsWrapper]";

    public event Action? EventReady;

    public static string Version => "2.0";

    public static StatsWrapper? Current => Run._current;

    public static bool IsReady => Run._isReady;

    /// <summary>
    /// Loaded on first read and then kept in the world's state, so later reads share one object
    /// until Setup runs again.
    /// </summary>
    public static StatsSettings Settings
    {
        get
        {
            if (Run._settings is null)
            {
                Setup();
            }

            TDebug.Assert(Run._settings is null, "Can't load StatsSettings!", SENDER);
            return Run._settings!;
        }
    }

    private static RunState Run => World.Current.Service<RunState>();

    public static void Setup() => Run._settings = SettingsResource.Load<StatsSettings>(StatsSettings.RESOURCE_PATH, SENDER);

    public static void Register<T>() where T : IAdapter, new() => Run._adapters.Add(new T());

    public static void InitializeAdapters() => Run._adapters.ForEach(adapter => adapter.Initialize());

    public static IAdapter? GetAdapter(AdapterId aId) => Run._adapters.Find(adapter => adapter.Id == aId);

    public static void Track<T>(T aId) where T : Enum
    {
        if (!IsReady)
        {
            Run._pendingList.Add(new PendingItem(aId, null));
            return;
        }

        ForEach<ITracker>(tracker => tracker.Track(aId));
        TDebug.Verbose($"Sent <b>{aId}</b>.", SENDER);
    }

    public static void Track<T>(T aId, string aName, object aValue) where T : Enum
    {
        if (!IsReady)
        {
            // The value becomes text now, so later changes to it are not sent. On replay it takes
            // the property overload: ("level", 3) arrives as the single pair ("level", "3").
            Run._pendingList.Add(new PendingItem(aId, [(aName, $"{aValue}")]));
            return;
        }

        ForEach<ITracker>(tracker => tracker.Track(aId, aName, aValue));
        TDebug.Verbose($"Sent <b>{aId}</b> ({aName}={aValue})", SENDER);
    }

    public static void Track<T>(T aId, (string Name, string Value)[] aProperties) where T : Enum
    {
        if (!IsReady)
        {
            // The queue keeps the caller's array itself, so an element changed before the replay
            // is sent as changed.
            Run._pendingList.Add(new PendingItem(aId, aProperties));
            return;
        }

        ForEach<ITracker>(tracker => tracker.Track(aId, aProperties));
        // Checked first so that the joined text is built only when it will be logged.
        if (TDebug.verbosity == Verbosity.Verbose)
        {
            var pairs = string.Join(',', aProperties.Select(pair => $"{pair.Name}={pair.Value}"));
            TDebug.Verbose($"Sent <b>{aId}</b> ({pairs})", SENDER);
        }
    }

    /// <summary>Sent at once, ready or not.</summary>
    public static void Spent(string aItemName, int aCost, string aCurrency)
    {
        ForEach<ICurrencyTracker>(tracker => tracker.Spent(aItemName, aCost, aCurrency));
        TDebug.Verbose($"Spent: {aCost} ({aCurrency}) on <b>{aItemName}</b>.", SENDER);
    }

    /// <summary>Sent at once, ready or not.</summary>
    public static void SetUserProperty(string aKey, string aValue)
    {
        ForEach<IUserProperty>(adapter => adapter.SetUserProperty(aKey, aValue));
        TDebug.Verbose($"SetUserProperty: `{aKey}`=`{aValue}`", SENDER);
    }

    protected override void OnCreated()
    {
        Run._current = this;
        Register<AmplitudeAdapter>();
        StartRoutine(WaitForAdapters());
        InitializeAdapters();
    }

    protected override void OnDestroyed() => Run._current = null;

    private static void ForEach<TContract>(Action<TContract> aSend)
    {
        // An adapter that lacks the contract is passed over silently.
        foreach (var adapter in Run._adapters.OfType<TContract>())
        {
            aSend(adapter);
        }
    }

    private static void ApplyPending()
    {
        // Copied and cleared before sending, so an event tracked during the replay cannot disturb
        // the loop.
        var pending = Run._pendingList.ToArray();
        Run._pendingList.Clear();
        foreach (var (id, properties) in pending)
        {
            if (properties is null)
            {
                Track(id);
            }
            else
            {
                Track(id, properties);
            }
        }
    }

    private IEnumerator<Wait> WaitForAdapters()
    {
        // Walks a copy, as the routine pauses between frames and a registration meanwhile would
        // break the enumeration. An adapter added later is not waited for, and one that never gets
        // ready keeps the queue closed.
        foreach (var adapter in Run._adapters.ToArray())
        {
            while (!adapter.IsReady)
            {
                yield return Wait.Frame;
            }
        }

        // Must come before ApplyPending: with the flag still false, Track would put each event
        // back in the queue.
        Run._isReady = true;
        ApplyPending();
        EventReady?.Invoke();
    }

    private readonly record struct PendingItem(Enum id, (string, string)[]? properties);

    // Events may be tracked before the component exists, so the queue and its state belong to the world.
    private sealed class RunState : WorldService
    {
        public readonly List<IAdapter> _adapters = [];
        public readonly List<PendingItem> _pendingList = [];
        public StatsWrapper? _current;
        public StatsSettings? _settings;
        public bool _isReady;
    }
}
