namespace Tandrel.Services;

/// <summary>Named countdowns on the wall clock that keep running while the game is closed.</summary>
public sealed class SaveableTimer : Component
{
    public const string TIMERS_PREF_NAME = "timers";

    private ActiveTimers _activeTimers = new();
    private bool _needCleanUp;

    public static event Action<string>? OnComplete
    {
        add => Run._onComplete += value;
        remove => Run._onComplete -= value;
    }

    /// <summary>Raised every frame for each running timer, with its remaining seconds.</summary>
    public static new event Action<string, float>? OnUpdate
    {
        add => Run._onUpdate += value;
        remove => Run._onUpdate -= value;
    }

    private static RunState Run => World.Current.Service<RunState>();

    public static void Init() => InitTimerManager();

    /// <summary>Starts a timer in place of any other of that name.</summary>
    public static void StartTimer(string timerName, float duration, bool isLooped = false)
    {
        var manager = InitTimerManager();
        manager.CancelTimer(timerName);
        manager._activeTimers.timers.Add(new Timer
        {
            isActive = true,
            name = timerName,
            startTime = Clock.WallTime.Ticks,
            duration = duration,
            isLooped = isLooped,
        });
        manager.SaveTimers();
    }

    public static void StopTimer(string timerName) => InitTimerManager().CancelTimer(timerName);

    /// <summary>A stopped timer still counts until the next frame has cleared it away.</summary>
    public static bool IsActiveTimer(string timerName) =>
        InitTimerManager()._activeTimers.timers.Exists(timer => timer.name == timerName);

    public void CancelTimer(string timerName)
    {
        foreach (var timer in _activeTimers.timers.Where(timer => timer.name == timerName))
        {
            timer.isActive = false;
            _needCleanUp = true;
        }
    }

    public void LoadTimers() => _activeTimers = ActiveTimers.Parse(PrefsHelper.GetString(TIMERS_PREF_NAME));

    public void SaveTimers() => PrefsHelper.Save(TIMERS_PREF_NAME, _activeTimers.ToJson());

    public void DeleteInactiveTimers()
    {
        _needCleanUp = false;
        if (_activeTimers.timers.RemoveAll(timer => !timer.isActive) > 0)
        {
            SaveTimers();
        }
    }

    protected override void OnCreated()
    {
        LoadTimers();
        Owner.Add(new Ticker(this));
    }

    private static SaveableTimer InitTimerManager()
    {
        if (!Run._instance.Exists())
        {
            Run._instance = Scenes.Find<SaveableTimer>() ?? new SceneObject("SaveableTimer").Add<SaveableTimer>();
            RootOf(Run._instance.Transform).Owner.KeepAcrossLoads();
        }

        return Run._instance;

        static Transform RootOf(Transform transform) => transform.Parent is { } parent ? RootOf(parent) : transform;
    }

    private void Step()
    {
        // Timers that a listener starts wait for the next frame, or one restarted with no length would never let this end.
        for (int i = 0, count = _activeTimers.timers.Count; i < count && i < _activeTimers.timers.Count; i++)
        {
            var timer = _activeTimers.timers[i];
            if (timer.isActive)
            {
                Run._onUpdate?.Invoke(timer.name, timer.GetTimeRemaining());
            }

            if (timer.isActive && timer.GetWorldTime() >= timer.GetFireTime())
            {
                Complete(timer);
            }

            _needCleanUp |= !timer.isActive;
        }

        if (_needCleanUp)
        {
            DeleteInactiveTimers();
        }
    }

    private void Complete(Timer timer)
    {
        if (!timer.isLooped)
        {
            timer.isActive = false;
            Run._onComplete?.Invoke(timer.name);
            return;
        }

        var periods = timer.SkipEndedPeriods();
        if (periods > 0)
        {
            SaveTimers();
        }

        // A loop with no length has no periods to count: it completes once a frame.
        for (var left = Math.Max(periods, 1); left > 0 && timer.isActive; left--)
        {
            Run._onComplete?.Invoke(timer.name);
        }
    }

    // The set lives in its component, but who listens belongs to the run, as listeners may come before the component.
    private sealed class RunState : WorldService
    {
        public SaveableTimer? _instance;
        public Action<string>? _onComplete;
        public Action<string, float>? _onUpdate;
    }

    // A class cannot hold both the OnUpdate event and the engine's method of that name, so the frames arrive here.
    private sealed class Ticker(SaveableTimer timers) : Component
    {
        protected override void OnUpdate()
        {
            if (timers.Exists() && timers.Enabled)
            {
                timers.Step();
            }
        }
    }
}
