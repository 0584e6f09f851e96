namespace Engine;

/// <summary>Fire-and-forget that does not swallow failures.</summary>
public static class TaskExtensions
{
    /// <summary>Lets a task run unawaited, and logs it if it fails.</summary>
    public static async void Forget(this Task task)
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
