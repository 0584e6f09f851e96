namespace Engine;

/// <summary>How serious a log entry is.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>One message, which may hold rich-text tags.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message)
{
    public string PlainText => RichText.Strip(Message);
}
