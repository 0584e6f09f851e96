using PendingChange = Tamrel.Core.TamBaseScenario.PendingChange;

namespace Tamrel.Core;

/// <summary>A lock count, and the additions and removals that wait behind it while a list is being walked.</summary>
internal sealed class ChangeQueue<T>(Action<T> aAdd, Action<T> aRemove)
{
    private readonly Queue<(T Item, PendingChange Change)> _changes = new();
    private int _lockCount;

    public bool IsLocked => _lockCount > 0;

    /// <summary>Queues the change if the lock is held; false means the caller should make it now.</summary>
    public bool TryDefer(T aItem, PendingChange aChange)
    {
        if (IsLocked)
        {
            _changes.Enqueue((aItem, aChange));
        }

        return IsLocked;
    }

    public void Lock() => _lockCount++;

    public void Unlock()
    {
        _lockCount = Math.Max(_lockCount - 1, 0);
        if (!IsLocked)
        {
            Apply();
        }
    }

    public void Apply()
    {
        // A change leaves the queue before it is made, so a listener that locks and unlocks cannot replay it.
        for (int left = _changes.Count; left > 0 && _changes.TryDequeue(out var pending); left--)
        {
            (pending.Change == PendingChange.Add ? aAdd : aRemove)(pending.Item);
        }
    }

    public void Clear() => _changes.Clear();
}
