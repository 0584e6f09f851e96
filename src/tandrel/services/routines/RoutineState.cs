namespace Tandrel.Services;

/// <summary>Where a <see cref="RoutineController"/> stands.</summary>
public enum RoutineState
{
    Ready,
    Running,
    Paused,
    Finished,
}
