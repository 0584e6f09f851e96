using System.Diagnostics;

namespace Tamrel.Scene;

/// <summary>Told of a scene whose load or unload begins or ends.</summary>
public delegate void SceneLoaderDelegate(string aSceneName);

/// <summary>Told how far a scene's load or unload has come, from 0 to 1.</summary>
public delegate void ProgressSceneLoaderDelegate(string aSceneName, float aProgress);

/// <summary>Loads and unloads scenes additively over frames. What is asked while it is busy waits its turn.</summary>
public class SceneLoader : Component
{
    public LoadPriority loadThreadPriority = LoadPriority.Normal;

    /// <summary>Every scene loaded, in order; unloading removes nothing.</summary>
    public List<string> scenesHistory = [];

    private readonly Stopwatch _stopwatch = new();
    private Routine? _lastRequest;
    private SceneOperation? _operation;
    private string? _nextScene;
    private SceneLoaderDelegate? _beginLoadingCallback;
    private SceneLoaderDelegate? _finishLoadingCallback;
    private SceneLoaderDelegate? _beginUnloadingCallback;
    private SceneLoaderDelegate? _finishUnloadingCallback;

    public event SceneLoaderDelegate? EventBeginLoading;

    public event ProgressSceneLoaderDelegate? EventProcessLoading;

    public event SceneLoaderDelegate? EventFinishLoading;

    public event SceneLoaderDelegate? EventBeginUnloading;

    public event ProgressSceneLoaderDelegate? EventProcessUnloading;

    public event SceneLoaderDelegate? EventFinishUnloading;

    /// <summary>The scene loaded last; the empty text after an unload.</summary>
    public string? CurrentScene { get; set; }

    public bool HasScene { get; set; }

    public SceneLoader LoadScene(string aSceneName)
    {
        _lastRequest = StartRoutine(Load(aSceneName, _lastRequest));
        return this;
    }

    public SceneLoader UnloadScene(string aSceneName)
    {
        _lastRequest = StartRoutine(Unload(aSceneName, _lastRequest));
        return this;
    }

    /// <summary>Asked again while the current scene is still unloading, it only changes which scene comes next.</summary>
    public SceneLoader UnloadCurrentAndLoad(string aSceneName)
    {
        bool isSwapping = _nextScene is not null && _lastRequest is { IsRunning: true };
        _nextScene = aSceneName;
        if (!isSwapping)
        {
            _lastRequest = StartRoutine(Swap(_lastRequest));
        }

        return this;
    }

    public void UnloadedHandler(string aSceneName)
    {
        EventFinishUnloading -= UnloadedHandler;
        if (_nextScene is { } next)
        {
            _nextScene = null;
            LoadScene(next);
        }
    }

    public SceneLoader OnBeginLoading(SceneLoaderDelegate aCallback) => Set(out _beginLoadingCallback, aCallback);

    public SceneLoader OnFinishLoading(SceneLoaderDelegate aCallback) => Set(out _finishLoadingCallback, aCallback);

    public SceneLoader OnBeginUnloading(SceneLoaderDelegate aCallback) => Set(out _beginUnloadingCallback, aCallback);

    public SceneLoader OnFinishUnloading(SceneLoaderDelegate aCallback) => Set(out _finishUnloadingCallback, aCallback);

    /// <summary>An operation left waiting for a routine that has ended would hold up every later one.</summary>
    protected override void OnDisabled() => _operation?.AllowActivation = true;

    private static void FireOnce(ref SceneLoaderDelegate? aCallback, string aSceneName)
    {
        aCallback?.Invoke(aSceneName);
        aCallback = null;
    }

    private static Wait After(Routine? aEarlier) => aEarlier is { IsRunning: true } ? Wait.For(aEarlier) : Wait.Frame;

    private static void Trace(string aMessage) => TDebug.Verbose(aMessage, nameof(SceneLoader));

    private SceneLoader Set(out SceneLoaderDelegate? aSlot, SceneLoaderDelegate aCallback)
    {
        aSlot = aCallback;
        return this;
    }

    private IEnumerator<Wait> Swap(Routine? aEarlier)
    {
        // Which scene is current is known only once the earlier requests are through.
        if (aEarlier is { IsRunning: true })
        {
            yield return Wait.For(aEarlier);
        }

        if (HasScene && CurrentScene is { } current)
        {
            EventFinishUnloading += UnloadedHandler;
            yield return Wait.For(StartRoutine(Unload(current, null)));
        }
        else
        {
            string next = _nextScene!;
            _nextScene = null;
            yield return Wait.For(StartRoutine(Load(next, null)));
        }
    }

    private IEnumerator<Wait> Load(string aSceneName, Routine? aEarlier)
    {
        Trace($"Start loading `{aSceneName}` scene.");
        yield return After(aEarlier);

        _stopwatch.Restart();
        FireOnce(ref _beginLoadingCallback, aSceneName);
        EventBeginLoading?.Invoke(aSceneName);
        App.LoadPriority = loadThreadPriority;
        foreach (var wait in Follow(Scenes.LoadAsync(aSceneName), progress => EventProcessLoading?.Invoke(aSceneName, progress)))
        {
            yield return wait;
        }

        // The engine has logged why; a scene that is not there must not be reported as loaded.
        if (Scenes.GetLoaded(aSceneName) is null)
        {
            yield break;
        }

        CurrentScene = aSceneName;
        HasScene = true;
        scenesHistory.Add(aSceneName);
        Trace($"Scene `{aSceneName}` loaded in {_stopwatch.Elapsed.TotalMilliseconds} ms.");
        EventFinishLoading?.Invoke(aSceneName);
        FireOnce(ref _finishLoadingCallback, aSceneName);
    }

    private IEnumerator<Wait> Unload(string aSceneName, Routine? aEarlier)
    {
        Trace($"Start unloading `{aSceneName}` scene.");
        yield return After(aEarlier);

        _stopwatch.Restart();
        FireOnce(ref _beginUnloadingCallback, aSceneName);
        EventBeginUnloading?.Invoke(aSceneName);
        App.LoadPriority = loadThreadPriority;
        var operation = Scenes.UnloadAsync(aSceneName);
        foreach (var wait in Follow(operation, progress => EventProcessUnloading?.Invoke(aSceneName, progress)))
        {
            yield return wait;
        }

        HasScene = false;
        CurrentScene = "";
        Trace($"Scene `{aSceneName}` unloaded in {_stopwatch.Elapsed.TotalMilliseconds} ms.");
        EventFinishUnloading?.Invoke(aSceneName);
        FireOnce(ref _finishUnloadingCallback, aSceneName);
    }

    /// <summary>Polls an operation each frame and reports changes of progress, until the frame after it is done.</summary>
    private IEnumerable<Wait> Follow(SceneOperation aOperation, Action<float> aReport)
    {
        _operation = aOperation;
        float reported = 0f;
        while (!aOperation.IsDone)
        {
            aOperation.AllowActivation = aOperation.Progress >= SceneOperation.HeldProgress;
            yield return Wait.Frame;
            if (!Maths.Approximately(aOperation.Progress, reported))
            {
                Guarded.Run(aReport, reported = aOperation.Progress);
            }
        }

        yield return Wait.Frame;
        _stopwatch.Stop();
    }
}
