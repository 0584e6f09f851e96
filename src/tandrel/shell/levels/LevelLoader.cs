/*
 * Runs each load or unload as a routine that polls its scene operation once a frame. The public
 * methods just start a routine or store a callback or name, and return the loader so that calls
 * can be chained. Events serve lasting listeners, while the four callbacks are taken out of their
 * fields when due. Loading and Unloading share the stopwatch and _progress, so one should end
 * before the next begins; UnloadCurrentAndLoad keeps to this by starting its load from the
 * finish-unloading event.
 */
using System.Diagnostics;

namespace Kestrov;

/// <summary>Loads and unloads one level scene at a time beside the main scene, and reports how that goes.</summary>
public sealed class LevelLoader : Component
{
    public delegate void LevelLoaderDelegate(string aSceneName, float aProgress);

    public delegate void LevelLoaderCallback();

    private const string SENDER = "[LevelLoader]";
    private const int HISTORY_LENGTH = 10;
    private const float DELAY_BEFORE_UNLOADING = 0.1f;

    public event LevelLoaderDelegate? EventBeginLoading;
    public event LevelLoaderDelegate? EventProcessLoading;
    public event LevelLoaderDelegate? EventFinishLoading;
    public event LevelLoaderDelegate? EventBeginUnloading;
    public event LevelLoaderDelegate? EventProcessUnloading;
    public event LevelLoaderDelegate? EventFinishUnloading;

    public LoadPriority loadThreadPriority = LoadPriority.Low;

    /// <summary>Seconds that a new scene gets to settle before the load counts as finished.</summary>
    public float delayAfterSceneLoading = 0.25f;

    /// <summary>The last scenes loaded, oldest first.</summary>
    public List<string> scenesHistory = [];

    private readonly Stopwatch _stopwatch = new();
    private string _nextScene = "";
    private float _progress;
    private LevelLoaderCallback? _beginLoadingCallback;
    private LevelLoaderCallback? _finishLoadingCallback;
    private LevelLoaderCallback? _beginUnloadingCallback;
    private LevelLoaderCallback? _finishUnloadingCallback;

    /// <summary>Null before the first load and empty after an unload.</summary>
    public string? CurrentScene { get; set; }

    public bool HasScene { get; set; }

    /// <summary>
    /// Unloading does not touch the history, so this still names the most recently loaded scene
    /// after it has gone.
    /// </summary>
    public string LastScene => scenesHistory.Count > 0 ? scenesHistory[^1] : "";

    public LevelLoader LoadScene(string aSceneName)
    {
        StartRoutine(Loading(aSceneName));
        return this;
    }

    public LevelLoader UnloadScene(string aSceneName)
    {
        StartRoutine(Unloading(aSceneName));
        return this;
    }

    public LevelLoader UnloadCurrentAndLoad(string aSceneName)
    {
        _nextScene = aSceneName;
        // The name waits in _nextScene because the load can start only when the unload reports its
        // end, some frames from now.
        EventFinishUnloading += UnloadedHandler;
        return UnloadScene(CurrentScene ?? "");
    }

    public LevelLoader OnBeginLoading(LevelLoaderCallback aCallback)
    {
        _beginLoadingCallback = aCallback;
        return this;
    }

    public LevelLoader OnFinishLoading(LevelLoaderCallback aCallback)
    {
        _finishLoadingCallback = aCallback;
        return this;
    }

    public LevelLoader OnBeginUnloading(LevelLoaderCallback aCallback)
    {
        _beginUnloadingCallback = aCallback;
        return this;
    }

    public LevelLoader OnFinishUnloading(LevelLoaderCallback aCallback)
    {
        _finishUnloadingCallback = aCallback;
        return this;
    }

    public LevelLoader AddToHistory(string aSceneName)
    {
        scenesHistory.Add(aSceneName);
        // Trimmed after the add: an eleventh name pushes out the one at index 0, which leaves ten
        // with the newest last.
        if (scenesHistory.Count > HISTORY_LENGTH)
        {
            scenesHistory.RemoveAt(0);
        }

        return this;
    }

    private void UnloadedHandler(string aSceneName, float aProgress)
    {
        // Detaches itself first, so that a later plain UnloadScene does not load _nextScene again.
        EventFinishUnloading -= UnloadedHandler;
        LoadScene(_nextScene);
    }

    private IEnumerator<Wait> Loading(string aSceneName)
    {
        TDebug.Verbose($"Start loading `{aSceneName}` scene.", SENDER);
        _stopwatch.Restart();
        _progress = 0f;
        // Taken before the routine's first wait, so a begin callback is best registered ahead of
        // LoadScene; one chained after it may come too late if the routine starts at once.
        OneShot.Take(ref _beginLoadingCallback)?.Invoke();
        EventBeginLoading?.Invoke(aSceneName, 0f);

        App.LoadPriority = loadThreadPriority;
        var operation = Scenes.LoadAsync(aSceneName);
        operation.AllowActivation = false;
        while (!operation.IsDone)
        {
            ReportProgress(EventProcessLoading, aSceneName, operation.Progress);
            // Activation stays off until progress reaches HeldProgress. The loop itself ends on
            // IsDone, not on that mark, so the frames of activation are waited for as well.
            operation.AllowActivation = operation.Progress >= SceneOperation.HeldProgress;
            yield return Wait.Frame;
        }

        // CurrentScene, HasScene and the history change only after this wait, so during it they
        // still describe the state before the load.
        yield return Wait.Seconds(delayAfterSceneLoading);

        // Sent directly and not through ReportProgress, so listeners get a closing 1 even if the
        // loop has already reported that value.
        _progress = 1f;
        EventProcessLoading?.Invoke(aSceneName, 1f);
        CurrentScene = aSceneName;
        HasScene = true;
        AddToHistory(aSceneName);
        _stopwatch.Stop();
        TDebug.Verbose($"Scene `{aSceneName}` loaded in {_stopwatch.Elapsed.TotalMilliseconds} ms.", SENDER);
        EventFinishLoading?.Invoke(aSceneName, 1f);
        OneShot.Take(ref _finishLoadingCallback)?.Invoke();
    }

    private IEnumerator<Wait> Unloading(string aSceneName)
    {
        TDebug.Verbose($"Start unloading `{aSceneName}` scene.", SENDER);
        _stopwatch.Restart();
        // Besides delaying the unload, this wait leaves time for a callback chained after
        // UnloadScene, such as OnBeginUnloading, to be stored before it is taken below.
        yield return Wait.Seconds(DELAY_BEFORE_UNLOADING);

        _progress = 0f;
        OneShot.Take(ref _beginUnloadingCallback)?.Invoke();
        EventBeginUnloading?.Invoke(aSceneName, 0f);

        App.LoadPriority = loadThreadPriority;
        var operation = Scenes.UnloadAsync(aSceneName);
        while (!operation.IsDone)
        {
            ReportProgress(EventProcessUnloading, aSceneName, operation.Progress);
            yield return Wait.Frame;
        }

        _progress = 1f;
        EventProcessUnloading?.Invoke(aSceneName, 1f);
        // Cleared before the finish event, so its listeners already find no scene loaded.
        HasScene = false;
        CurrentScene = "";
        _stopwatch.Stop();
        TDebug.Verbose($"Scene `{aSceneName}` unloaded in {_stopwatch.Elapsed.TotalMilliseconds}ms.", SENDER);
        EventFinishUnloading?.Invoke(LastScene, 1f);
        OneShot.Take(ref _finishUnloadingCallback)?.Invoke();
    }

    private void ReportProgress(LevelLoaderDelegate? aListeners, string aSceneName, float aProgress)
    {
        // Filters out repeats: progress of 0.3 in two successive frames raises one event. An
        // opening 0 raises none, because _progress starts at 0 and the begin event has already
        // carried it.
        if (!Maths.Approximately(_progress, aProgress))
        {
            _progress = aProgress;
            aListeners?.Invoke(aSceneName, aProgress);
        }
    }
}
