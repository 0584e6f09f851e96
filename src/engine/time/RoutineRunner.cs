/*
 * Start takes a routine's first step itself and lists it only if it is still running; Run resumes
 * the listed ones, then drops those that have ended.
 */
namespace Engine;

/// <summary>Steps one world's routines in the order they were started.</summary>
internal sealed class RoutineRunner(FrameClock clock)
{
    private readonly List<Routine> _routines = [];

    public Routine Start(Component host, IEnumerator<Wait> steps)
    {
        var routine = new Routine(host, steps, clock);
        routine.Begin();
        if (routine.IsRunning)
        {
            _routines.Add(routine);
        }

        return routine;
    }

    public void Run(bool endOfFrame)
    {
        // The count is taken beforehand, so routines that a step starts are not resumed again in
        // this pass.
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            _routines[i].Resume(endOfFrame);
        }

        _routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
