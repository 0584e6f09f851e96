namespace Playtest;

/// <summary>Counts what goes wrong in a run, and tells of it on standard error.</summary>
internal sealed class Journal(string run, bool isVerbose)
{
    private readonly HashSet<string> _told = [];

    /// <summary>Seconds of game time since the boot.</summary>
    public double Time { get; set; }

    public int Errors { get; private set; }

    public void Trace(string text)
    {
        if (isVerbose)
        {
            Console.Error.WriteLine($"{Time,7:0.00}  {text}");
        }
    }

    /// <summary>Says a thing once, since a fault in an update comes again with every frame.</summary>
    public void Tell(string text)
    {
        if (_told.Add(text))
        {
            Console.Error.WriteLine($"{run}, {Time:0.00} s: {text}");
        }
    }

    public void Fail(string text)
    {
        Errors++;
        Tell($"error: {text}");
    }

    public void Record(LogEntry entry)
    {
        switch (entry.Level)
        {
            case LogLevel.Error:
                Fail(entry.PlainText);
                break;
            case LogLevel.Warning:
                Tell($"warning: {entry.PlainText}");
                break;
            default:
                Trace($"    log: {entry.PlainText}");
                break;
        }
    }
}
