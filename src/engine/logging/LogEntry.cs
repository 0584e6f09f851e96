namespace Engine;

/// <summary>One message, which may hold rich-text tags, and the object it is about if there is one.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, SceneObject? Subject = null)
{
    public string PlainText => RichText.Strip(Message);
}
