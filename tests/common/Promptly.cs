namespace Tests;

/// <summary>Runs what a fault could hold up for ever on another thread, so that the fault fails a test, not the run.</summary>
public static class Promptly
{
    public static void Run(Action action, string what) =>
        Assert.True(Task.Run(action).Wait(TimeSpan.FromSeconds(20)), $"{what} is held up.");
}
