namespace Engine;

/// <summary>Runs game code so that its failure is logged and the frame goes on.</summary>
public static class Guarded
{
    public static void Run(Action? callback) => Run(static action => action?.Invoke(), callback);

    public static void Run<T>(Action<T> callback, T argument)
    {
        try
        {
            callback(argument);
        }
        catch (Exception failure)
        {
            Log.Failure(failure);
        }
    }
}
