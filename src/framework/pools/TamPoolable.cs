namespace Tamrel.Pools;

/// <summary>Sits on every pooled instance: knows its pool and tells when the instance leaves it and comes back.</summary>
public class TamPoolable : Component
{
    public delegate void PoolableDelegate();

    private PoolableDelegate? _extractedCallback;
    private PoolableDelegate? _returnedCallback;

    public event PoolableDelegate? EventExtractedFromPool;

    /// <summary>Raised whenever the instance is put into its pool, the first time too.</summary>
    public event PoolableDelegate? EventPlacedToPool;

    /// <summary>Raised after <see cref="ReturnToPool"/> has brought the instance back.</summary>
    public event PoolableDelegate? EventReturnedToPool;

    public TamPoolContainer? Pool { get; set; }

    internal bool IsInPool { get; set; }

    public TamPoolable OnExtracted(PoolableDelegate aCallback)
    {
        _extractedCallback = aCallback;
        return this;
    }

    public TamPoolable OnReturned(PoolableDelegate aCallback)
    {
        _returnedCallback = aCallback;
        return this;
    }

    public void ExtractedFromPool()
    {
        _extractedCallback?.Invoke();
        _extractedCallback = null;
        EventExtractedFromPool?.Invoke();
        Owner.Active = true;
    }

    public void ReturnedToPool()
    {
        _returnedCallback?.Invoke();
        _returnedCallback = null;
        EventPlacedToPool?.Invoke();
        Owner.Active = false;
    }

    public TamPoolable ReturnToPool()
    {
        if (Pool is null)
        {
            TDebug.Editor.Warning($"Object `{Name}` is not polled and trying to returning to the pool.", this);
        }
        else if (!IsInPool)
        {
            Pool.Add(this);
            EventReturnedToPool?.Invoke();
        }

        return this;
    }

    protected override void OnDestroyed() => Pool = null;
}
