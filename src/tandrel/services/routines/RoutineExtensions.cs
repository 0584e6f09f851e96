namespace Tandrel.Services;

/// <summary>Starts controllable routines on a component.</summary>
public static class RoutineExtensions
{
    public static RoutineController StartRoutineEx(this Component host, IEnumerator<Wait> routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        var controller = new RoutineController(routine);
        controller.StartRoutine(host);
        return controller;
    }

    /// <summary>Calls back after a while of game time, unless the host is disabled by then.</summary>
    public static RoutineController StartWaitRoutine(this Component host, float duration, Action? callback)
    {
        var controller = new RoutineController(WaitOnce(duration));
        controller.onFinish += Finished;
        controller.StartRoutine(host);
        return controller;

        void Finished(RoutineController finished)
        {
            finished.onFinish -= Finished;
            if (host.Enabled)
            {
                callback?.Invoke();
            }
        }
    }

    private static IEnumerator<Wait> WaitOnce(float duration)
    {
        yield return Wait.Seconds(duration);
    }
}
