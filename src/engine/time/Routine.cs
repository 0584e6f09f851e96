/*
 * Steps an iterator, one MoveNext for each Resume that finds it due, and keeps the wait it yielded
 * to judge the next. Begin takes the first step at once; later calls say whether they come at the
 * frame's end, and only a matching wait responds. Stop, a finished or throwing iterator, a
 * destroyed host or a changed host generation ends it.
 */
namespace Engine;

/// <summary>The handle of a frame-stepped routine.</summary>
public sealed class Routine
{
    private readonly Component _host;
    private readonly IEnumerator<Wait> _steps;
    private readonly FrameClock _clock;
    private readonly int _generation;
    private Wait _wait;
    private double _dueTime;
    private int _waitFrame;
    private bool _ended;

    internal Routine(Component host, IEnumerator<Wait> steps, FrameClock clock)
    {
        (_host, _steps, _clock) = (host, steps, clock);
        _generation = host.RoutineGeneration;
        _ended = !host.Owner.IsActiveInHierarchy;
    }

    public bool IsRunning => !_ended && !_host.IsDestroyed && _host.RoutineGeneration == _generation;

    public void Stop() => _ended = true;

    internal void Resume(bool endOfFrame)
    {
        if (!IsRunning || endOfFrame != (_wait.Kind == Wait.WaitKind.EndOfFrame))
        {
            return;
        }

        try
        {
            if (IsDue())
            {
                // The step may stop its own routine, so the flag is read only after it.
                _ended = !_steps.MoveNext() || _ended;
                _wait = _ended ? default : _steps.Current;
                _waitFrame = _clock.Frame;
                _dueTime = FrameClock.After(_clock.Time, _wait.Duration);
            }
        }
        catch (Exception failure)
        {
            _ended = true;
            Log.Failure(failure);
        }
    }

    internal void Begin()
    {
        // No frame has this number, so the first step is not held back as already taken in this
        // frame.
        _waitFrame = -1;
        Resume(endOfFrame: false);
    }

    /// <summary>
    /// The first two cases precede the frame check, so they can go on in the frame that yielded
    /// them; Seconds(0) still waits for the next.
    /// </summary>
    private bool IsDue() => _wait.Kind switch
    {
        Wait.WaitKind.EndOfFrame => true,
        Wait.WaitKind.Routine => !_wait.Subject!.IsRunning,
        _ when _waitFrame == _clock.Frame => false,
        Wait.WaitKind.Seconds => _clock.Time >= _dueTime,
        _ => true,
    };
}
