namespace Engine;

/// <summary>One run of the engine. A host makes it, feeds it input and steps it; static facades read the current one.</summary>
public sealed class World : IDisposable
{
    private static World? s_current;

    private readonly List<WorldService> _services = [];
    private readonly Dictionary<Type, WorldService> _servicesByType = [];
    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;
    private bool _disposed;

    /// <summary>Makes a world, which becomes the current one.</summary>
    public World(WorldOptions options)
    {
        s_current = this;
        DataFolder = options.DataFolder;
        Random = new RandomSource(options.Seed);
        Clock = new FrameClock(options.WallClock);
        Lifecycle = new Lifecycle(Clock);
        Scenes = new SceneSet(Lifecycle);
        Routines = new RoutineRunner(Clock);
        Invocations = new Invocations(Clock);
        Preferences = new PreferenceStore(options.DataFolder, options.SaveRefusal, options.SavingStopped);
        SynchronizationContext.SetSynchronizationContext(MainThread);
    }

    public event Action<bool>? PausedChanged;

    public static World Current => s_current ?? throw new InvalidOperationException("No world has been made.");

    public static bool HasCurrent => s_current is not null;

    public string DataFolder { get; }

    public InputQueue Input { get; } = new();

    /// <summary>The size of the picture in pixels; the host keeps it up to date.</summary>
    public (int Width, int Height) ScreenSize
    {
        get;
        set => field = (Math.Max(value.Width, 1), Math.Max(value.Height, 1));
    } = (828, 1792);

    /// <summary>The player has put the game away, by minimising its window for one; the host keeps it up to date.</summary>
    public bool IsPaused
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Guarded.Run(static world => world.PausedChanged?.Invoke(world.IsPaused), this);
            }
        }
    }

    public int TargetFrameRate { get; set; } = 60;

    /// <summary>The game has asked its host to end it.</summary>
    public bool QuitRequested { get; internal set; }

    internal LoadPriority LoadPriority { get; set; } = LoadPriority.Normal;
    internal RandomSource Random { get; }
    internal FrameClock Clock { get; }
    internal Lifecycle Lifecycle { get; }
    internal SceneSet Scenes { get; }
    internal RoutineRunner Routines { get; }
    internal Invocations Invocations { get; }
    internal PreferenceStore Preferences { get; }
    internal MainThread MainThread { get; } = new();

    public T Service<T>() where T : WorldService, new()
    {
        if (!_servicesByType.TryGetValue(typeof(T), out WorldService? service))
        {
            _servicesByType[typeof(T)] = service = new T();
            _services.Add(service);
        }

        return (T)service;
    }

    /// <summary>Runs one frame.</summary>
    /// <param name="draw">Called when the frame's picture is complete.</param>
    public void Step(float seconds, Action? draw = null)
    {
        SynchronizationContext.SetSynchronizationContext(MainThread);
        Clock.BeginFrame(seconds);
        Input.BeginFrame(Clock.UnscaledTime);
        Run(FramePhase.Input);
        Scenes.Advance();
        MainThread.Pump();
        Lifecycle.RunStarts();
        while (Clock.TakePhysicsStep())
        {
            Lifecycle.Walk(UpdateKind.FixedUpdate);
            Run(FramePhase.PhysicsStep);
        }

        Run(FramePhase.PhysicsSettled);
        Lifecycle.Walk(UpdateKind.Update);
        Routines.Run(endOfFrame: false);
        Invocations.RunDue();
        Run(FramePhase.Tweens);

        // Twice more in the frame, so that nothing is drawn before it has started.
        Lifecycle.RunStarts();
        Run(FramePhase.Animation);
        Run(FramePhase.Puppets);
        Lifecycle.Walk(UpdateKind.LateUpdate);
        Lifecycle.RunStarts();
        Run(FramePhase.Cameras);
        Run(FramePhase.Effects);
        Lifecycle.RunRemovals();
        Run(FramePhase.Layout);
        Run(FramePhase.Sound);
        draw?.Invoke();
        Routines.Run(endOfFrame: true);
    }

    /// <summary>Ends the run: destroys every object, closes the services and saves the preferences.</summary>
    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        _disposed = true;
        s_current = this;
        Scenes.CloseAll();
        for (int i = _services.Count - 1; i >= 0; i--)
        {
            Guarded.Run(_services[i].Close);
        }

        Preferences.Save();
        SynchronizationContext.SetSynchronizationContext(_outerContext);
        s_current = null;
    }

    private void Run(FramePhase phase)
    {
        for (int i = 0; i < _services.Count; i++)
        {
            Guarded.Run(static work => work.Service.Run(work.Phase), (Service: _services[i], Phase: phase));
        }
    }
}
