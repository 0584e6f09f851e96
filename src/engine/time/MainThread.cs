using System.Collections.Concurrent;

namespace Engine;

/// <summary>Brings the continuations of asynchronous work back to the beginning of a frame.</summary>
internal sealed class MainThread : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = [];
    private readonly Queue<(Func<bool> Condition, TaskCompletionSource Waiter)> _waiting = [];

    public override void Post(SendOrPostCallback d, object? state) => _posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    public Task When(Func<bool> condition)
    {
        var waiter = new TaskCompletionSource();
        _waiting.Enqueue((condition, waiter));
        return waiter.Task;
    }

    /// <summary>Runs what was waiting when the frame began; what that adds waits for the next.</summary>
    public void Pump()
    {
        for (int left = _waiting.Count; left > 0; left--)
        {
            (Func<bool> Condition, TaskCompletionSource Waiter) entry = _waiting.Dequeue();
            if (entry.Condition())
            {
                entry.Waiter.SetResult();
            }
            else
            {
                _waiting.Enqueue(entry);
            }
        }

        for (int left = _posted.Count; left > 0 && _posted.TryDequeue(out var work); left--)
        {
            Guarded.Run(static posted => posted.Callback(posted.State), work);
        }
    }
}
