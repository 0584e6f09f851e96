namespace Engine;

/// <summary>Follows each finger from frame to frame. Every finger is seen to begin, however briefly it stays.</summary>
public sealed class TouchTracker
{
    private readonly Queue<Touch> _reports = [];

    internal List<Touch> Current { get; } = [];

    public void Report(Touch touch) => _reports.Enqueue(touch);

    internal void BeginFrame()
    {
        Current.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        for (int i = 0; i < Current.Count; i++)
        {
            Current[i] = Current[i] with { Phase = TouchPhase.Resting };
        }

        while (_reports.TryPeek(out Touch next) && TryApply(next))
        {
            _reports.Dequeue();
        }
    }

    /// <summary>False when the report would hide a beginning or an end, and so must wait for the next frame.</summary>
    private bool TryApply(Touch report)
    {
        for (int i = 0; i < Current.Count; i++)
        {
            if (Current[i].Finger == report.Finger)
            {
                bool isFree = Current[i].Phase is TouchPhase.Moved or TouchPhase.Resting;
                Current[i] = isFree ? report : Current[i];
                return isFree;
            }
        }

        if (report.Phase == TouchPhase.Began)
        {
            Current.Add(report);
        }

        return true;
    }
}
