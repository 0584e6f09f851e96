/*
 * Joins the log's static event on construction and leaves it in Dispose, so it must be disposed or
 * the event keeps it alive. In between, each entry gets a prefix for its level. The file takes the
 * line without tags, and the console takes escapes only when it is a terminal.
 */
namespace Engine;

/// <summary>Sends the log to the console and to a bounded file in the data folder, for as long as it lives.</summary>
public sealed class LogOutput : IDisposable
{
    public const string FileName = "log.txt";
    public const int MaxFileBytes = 512 * 1024;

    private readonly BoundedFile _file;
    private readonly TextWriter _console;
    private readonly bool _isTerminal;

    public LogOutput(string folder, TextWriter console, bool isTerminal)
    {
        _file = new BoundedFile(Path.Combine(folder, FileName), MaxFileBytes);
        (_console, _isTerminal) = (console, isTerminal);
        Log.Written += Write;
    }

    public void Dispose()
    {
        // Unsubscribing comes first, so that a later entry does not reach the disposed file.
        Log.Written -= Write;
        _file.Dispose();
    }

    private void Write(LogEntry entry)
    {
        string line = entry.Level switch
        {
            LogLevel.Warning => "<color=orange>warning:</color> ",
            LogLevel.Error => "<color=red>error:</color> ",
            _ => "",
        } + entry.Message;
        string plain = RichText.Strip(line);
        _console.WriteLine(_isTerminal ? RichText.ToTerminal(line) : plain);
        _file.AppendLine(plain);
    }
}
