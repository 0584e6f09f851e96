namespace Engine;

/// <summary>The engine's log. It keeps nothing itself: the host decides who listens.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>An exception with its stack, as an error.</summary>
    public static void Failure(Exception failure) => Write(LogLevel.Error, failure.ToString());

    public static void Write(LogLevel level, string message, SceneObject? subject = null) =>
        Written?.Invoke(new LogEntry(level, message, subject));
}
