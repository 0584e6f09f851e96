namespace Engine;

/// <summary>Fire-and-forget that does not swallow failures.</summary>
public static class TaskExtensions
{
    /// <summary>Lets a task run unawaited, and logs it if it fails.</summary>
    public static void Forget(this Task task) => _ = LogFailure(task);

    // Not `async void`: a test runner waits for those to end, and one that awaits a frame never does.
    private static async Task LogFailure(Task task)
    {
        try
        {
            await task;
        }
        catch (Exception failure)
        {
            Log.Failure(failure);
        }
    }
}
