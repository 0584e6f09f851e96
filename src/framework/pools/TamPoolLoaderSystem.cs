/*
 * Builds pools in slices, one for each Execute call. AddPreset fills the list, StartLoading wraps
 * it in a PoolLoad, and Execute advances that load until it is done. A non-null _load is what
 * marks a load in progress: it makes StartLoading refuse a second start and gives Execute
 * something to do.
 */
using Tamrel.Core;

namespace Tamrel.Pools;

/// <summary>A system that builds the pools of its presets, a few in each execute phase.</summary>
public class TamPoolLoaderSystem : ISystem, IExecuteSystem
{
    public delegate void PoolLoaderDelegate(TamPoolLoaderSystem aLoader);

    public delegate void PoolLoaderProgressDelegate(TamPoolLoaderSystem aLoader, float aProgress);

    public List<TamPoolPreset?> pools = [];
    public int countPerStep = 5;

    private PoolLoad? _load;
    private PoolLoaderDelegate? _startCallback;
    private PoolLoaderDelegate? _completeCallback;

    public event PoolLoaderDelegate? EventStart;

    public event PoolLoaderDelegate? EventComplete;

    public event PoolLoaderProgressDelegate? EventProcess;

    public TamPoolLoaderSystem AddPreset(string aFileName)
    {
        var preset = Resources.Load<TamPoolPreset>(aFileName);
        TDebug.Assert(preset is null, $"Can't load `{aFileName}` pool asset!");
        pools.Add(preset);
        return this;
    }

    /// <summary>
    /// Has to be called before StartLoading, which invokes the callback at once and not in a later
    /// Execute. A second call replaces the first callback.
    /// </summary>
    public TamPoolLoaderSystem OnStart(PoolLoaderDelegate aCallback)
    {
        _startCallback = aCallback;
        return this;
    }

    public TamPoolLoaderSystem OnComplete(PoolLoaderDelegate aCallback)
    {
        _completeCallback = aCallback;
        return this;
    }

    public TamPoolLoaderSystem StartLoading()
    {
        if (_load is not null)
        {
            TDebug.Editor.Warning("Already started!", this);
            return this;
        }

        TDebug.Assert(pools is null or [], "Nothig for loading!");
        _load = new PoolLoad(pools);
        EventStart?.Invoke(this);
        _startCallback?.Invoke(this);
        _startCallback = null;
        return this;
    }

    public void Execute()
    {
        if (_load is not { } load)
        {
            return;
        }

        load.Step(countPerStep);
        EventProcess?.Invoke(this, load.Progress);
        if (load.IsDone)
        {
            // Cleared before completion is announced, so that a handler can call StartLoading for
            // another load without being refused as already started.
            _load = null;
            EventComplete?.Invoke(this);
            _completeCallback?.Invoke(this);
            _completeCallback = null;
        }
    }

    public void AddedToEngine()
    {
    }

    public void RemovedFromEngine()
    {
    }
}
