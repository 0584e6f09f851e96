namespace Tandrel.Services;

/// <summary>Wraps a routine so that it can be started once, paused, resumed and stopped.</summary>
public sealed class RoutineController(IEnumerator<Wait> routine)
{
    public delegate void OnFinish(RoutineController controller);

    /// <summary>Raised when the routine runs to its end, not when it is stopped.</summary>
    public event OnFinish? onFinish;

    private readonly IEnumerator<Wait> _routine = routine;

    public RoutineState state { get; private set; }

    public Routine? handle { get; private set; }

    public IEnumerator<Wait> routine => _routine;

    public void StartRoutine(Component host) => handle = host.StartRoutine(Start());

    /// <summary>The routine that the engine runs in place of the wrapped one.</summary>
    public IEnumerator<Wait> Start()
    {
        Change("start", state == RoutineState.Ready, RoutineState.Running);
        while (state != RoutineState.Finished)
        {
            if (state == RoutineState.Paused)
            {
                yield return Wait.Frame;
            }
            else if (_routine.MoveNext())
            {
                yield return _routine.Current;
            }
            else
            {
                state = RoutineState.Finished;
                onFinish?.Invoke(this);
            }
        }
    }

    public void Pause() => Change("pause", state == RoutineState.Running, RoutineState.Paused);

    public void Resume() => Change("resume", state == RoutineState.Paused, RoutineState.Running);

    public void Stop() => Change("stop", state is RoutineState.Running or RoutineState.Paused, RoutineState.Finished);

    private void Change(string verb, bool isAllowed, RoutineState next) =>
        state = isAllowed ? next : throw new InvalidOperationException($"Unable to {verb} routine in state: {state}");
}
