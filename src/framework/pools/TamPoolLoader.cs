/*
 * Spreads the building of pools over several frames by means of a routine. StartLoading wraps the
 * presets in a PoolLoad and starts Load, which announces the start, does one step a frame and then
 * announces the end. Listeners can use the events, which stay subscribed, or OnStart and
 * OnComplete, which hold one delegate each and drop it once it has been called.
 */
namespace Tamrel.Pools;

/// <summary>A component that builds the pools of its presets, a few each frame.</summary>
public class TamPoolLoader : Component
{
    public delegate void PoolLoaderDelegate(TamPoolLoader aLoader);

    public delegate void PoolLoaderProgressDelegate(TamPoolLoader aLoader, float aProgress);

    public TamPoolPreset[] pools = [];
    public int countPerStep = 5;
    public bool loadOnStart;

    private Routine? _loading;
    private PoolLoaderDelegate? _startCallback;
    private PoolLoaderDelegate? _completeCallback;

    public event PoolLoaderDelegate? EventStart;

    public event PoolLoaderDelegate? EventComplete;

    public event PoolLoaderProgressDelegate? EventProcess;

    public TamPoolLoader StartLoading()
    {
        // A call made while the routine runs starts nothing; once it has ended, another call
        // begins afresh with a new PoolLoad.
        if (_loading is not { IsRunning: true })
        {
            TDebug.Assert(pools is null or [], "Nothing for pooling!");
            _loading = StartRoutine(Load(new PoolLoad(pools)));
        }

        return this;
    }

    public TamPoolLoader OnStart(PoolLoaderDelegate aCallback)
    {
        _startCallback = aCallback;
        return this;
    }

    public TamPoolLoader OnComplete(PoolLoaderDelegate aCallback)
    {
        _completeCallback = aCallback;
        return this;
    }

    protected override void OnStarted()
    {
        if (loadOnStart)
        {
            StartLoading();
        }
    }

    private IEnumerator<Wait> Load(PoolLoad aLoad)
    {
        // A frame's grace, for the caller to set its callbacks.
        yield return Wait.Frame;
        EventStart?.Invoke(this);
        _startCallback?.Invoke(this);
        _startCallback = null;

        while (true)
        {
            // The step and its report come before the test, so a load that is finished by its
            // first step still raises EventProcess once.
            aLoad.Step(countPerStep);
            EventProcess?.Invoke(this, aLoad.Progress);
            if (aLoad.IsDone)
            {
                break;
            }

            yield return Wait.Frame;
        }

        EventComplete?.Invoke(this);
        _completeCallback?.Invoke(this);
        _completeCallback = null;
    }
}
