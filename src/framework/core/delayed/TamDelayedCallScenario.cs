namespace Tamrel.Core;

/// <summary>Steps the pending delayed calls once a frame, the latest added first.</summary>
public class TamDelayedCallScenario : TamScenario
{
    private readonly List<DelayedCall> _delayedCalls = [];
    private readonly ChangeQueue<DelayedCall> _callPending;

    public TamDelayedCallScenario()
        : base("Delayed Call Scenario") => _callPending = new(Add, Remove);

    public void Add(DelayedCall aDelayedCall)
    {
        if (!_callPending.TryDefer(aDelayedCall, PendingChange.Add))
        {
            _delayedCalls.Add(aDelayedCall);
        }
    }

    public void Remove(DelayedCall aDelayedCall)
    {
        if (!_callPending.TryDefer(aDelayedCall, PendingChange.Remove))
        {
            _delayedCalls.Remove(aDelayedCall);
        }
    }

    public void Clear() => _delayedCalls.Clear();

    /// <summary>Holds back changes to the calls. The scenario's systems have a lock of their own, in the base.</summary>
    public new void Lock() => _callPending.Lock();

    public new void Unlock() => _callPending.Unlock();

    public new void ApplyPending() => _callPending.Apply();

    public override void RemovedFromEngine()
    {
        _callPending.Clear();
        Clear();
    }

    public override void Execute()
    {
        base.Execute();
        Lock();
        float delta = Clock.Delta;
        foreach (var call in _delayedCalls.Backwards())
        {
            if (Step(call, delta))
            {
                _delayedCalls.Remove(call);
            }
        }

        Unlock();
    }

    /// <summary>A callback that throws counts as fired: it must neither repeat every frame nor hold up the others.</summary>
    private static bool Step(DelayedCall aCall, float aDelta)
    {
        try
        {
            return aCall.Update(aDelta);
        }
        catch (Exception failure)
        {
            Log.Failure(failure);
            return true;
        }
    }
}
