using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>Things that fall due in game time: earliest first, and in order of arrival at the same moment.</summary>
internal sealed class DueList<T>(FrameClock clock)
{
    private readonly PriorityQueue<(T Item, int Frame), (double Time, long Arrival)> _queue = new();
    private long _arrivals;

    public void Add(T item, float delay) =>
        _queue.Enqueue((item, clock.Frame), (FrameClock.After(clock.Time, delay), _arrivals++));

    /// <summary>Nothing is due in the frame that added it, so what schedules itself again cannot hang a frame.</summary>
    public bool TryTakeDue([MaybeNullWhen(false)] out T item)
    {
        bool due = _queue.TryPeek(out (T Item, int Frame) first, out (double Time, long) when)
            && when.Time <= clock.Time && first.Frame < clock.Frame;
        item = due ? _queue.Dequeue().Item : default;
        return due;
    }
}
