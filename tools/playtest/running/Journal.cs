namespace Playtest;

/// <summary>Counts what goes wrong in a run, and tells of it on standard error.</summary>
internal sealed class Journal(string run, bool isVerbose)
{
    private readonly HashSet<string> _told = [];

    /// <summary>Seconds of game time since the boot.</summary>
    public double Time { get; set; }

    /// <summary>Off where the game is driven into what it rightly warns of; warnings are then only traced.</summary>
    public bool TellsWarnings { get; init; } = true;

    public int Errors { get; private set; }

    /// <summary>A hand, a stage or a screen would not go on.</summary>
    public bool IsStuck { get; private set; }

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

    public void Stall(string text)
    {
        IsStuck = true;
        Tell($"stuck: {text}");
    }

    public void Record(LogEntry entry)
    {
        switch (entry.Level)
        {
            case LogLevel.Error:
                Fail(entry.PlainText);
                break;
            case LogLevel.Warning when TellsWarnings:
                Tell($"warning: {entry.PlainText}");
                break;
            case LogLevel.Info or LogLevel.Warning when isVerbose:
                Trace($"    {entry.Level.ToString().ToLowerInvariant()}: {entry.PlainText}");
                break;
        }
    }
}
