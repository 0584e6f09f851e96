namespace Engine.UI;

/// <summary>The log on the screen, in front of all other UI. It remembers entries from its first use on.</summary>
public sealed class LogConsole : WorldService
{
    /// <summary>How many of the latest entries are kept.</summary>
    public const int Capacity = 200;

    private readonly Queue<LogEntry> _entries = [];
    private LogConsoleView? _view;

    public LogConsole() => Log.Written += Remember;

    public static LogConsole Current => World.Current.Service<LogConsole>();

    /// <summary>The screen follows at the end of the frame, so even a log listener may set this.</summary>
    public bool IsShown { get; set; }

    protected internal override void Run(FramePhase phase)
    {
        if (phase != FramePhase.Effects)
        {
            return;
        }

        // The view lives under the game's UI root, and is made again if that goes with its scene.
        if (IsShown && !_view.Exists())
        {
            _view = LogConsoleView.Create(_entries, () => IsShown = false);
        }
        else if (!IsShown && _view.Exists())
        {
            _view.Close();
            _view = null;
        }
    }

    protected internal override void Close() => Log.Written -= Remember;

    private void Remember(LogEntry entry)
    {
        if (_entries.Count == Capacity)
        {
            _entries.Dequeue();
        }

        _entries.Enqueue(entry);
        _view?.Invalidate();
    }
}
