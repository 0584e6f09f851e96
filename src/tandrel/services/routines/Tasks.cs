namespace Tandrel.Services;

/// <summary>Delays measured on the wall clock, whatever the frames and the time scale do.</summary>
public sealed class Tasks : Component
{
    /// <summary>Returns at once; the action runs later on the main thread.</summary>
    public static void RunWithDelay(float delayTime, Action? action) => RunWithDelayAsync(delayTime, action).Forget();

    private static async Task RunWithDelayAsync(float delayTime, Action? action)
    {
        await Clock.WaitOnWallClock(TimeSpan.FromSeconds(delayTime));
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Error($"Task Run> {exception} tm: {delayTime}");
        }
    }
}
