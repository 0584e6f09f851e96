using System.Collections.Concurrent;
using System.Diagnostics;
using System.Drawing;

namespace Desktop.Tests;

/// <summary>The real executable on the virtual display, known by its picture and its log, and worked by the mouse.</summary>
internal sealed class RunningGame : IDisposable
{
    // Far more than any machine needs: it only keeps a broken game from holding up the tests for ever.
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(8);
    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(120);

    private readonly VirtualDisplay _display;
    private readonly Process _process;
    private readonly ConcurrentQueue<string> _log = [];
    private readonly ConcurrentQueue<string> _errors = [];

    public RunningGame(VirtualDisplay display, string dataFolder)
    {
        _display = display;
        _process = Processes.Start(Dotnet.Host, [Program, "--data-dir", dataFolder]);
        _process.OutputDataReceived += (_, line) => _log.Enqueue(line.Data ?? "");
        _process.ErrorDataReceived += (_, line) =>
        {
            _log.Enqueue(line.Data ?? "");
            _errors.Enqueue(line.Data ?? "");
        };
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public static string Program { get; } = Path.Combine(AppContext.BaseDirectory, "Tandrel.dll");

    public IEnumerable<string> Log => _log;

    /// <summary>What the game wrote on its standard error, which is a part of its log.</summary>
    public IEnumerable<string> Errors => _errors;

    private Rectangle Window => field = field.IsEmpty ? FindWindow() : field;

    public bool HasLogged(string text) => _log.Any(line => line.Contains(text));

    public Screenshot Look() => new(_display, Window);

    public void Click(Point point) =>
        Processes.Run("xdotool", ["mousemove", $"{Window.X + point.X}", $"{Window.Y + point.Y}", "click", "1"]);

    /// <summary>Clicks wherever is chosen, if anywhere, again and again until a condition holds.</summary>
    public void Until(string what, Func<bool> condition, Func<Point?>? choose = null)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(Pause))
        {
            if (_process.HasExited || watch.Elapsed > Patience || _log.Any(line => line.StartsWith("error:")))
            {
                Assert.Fail($"Waited in vain for {what}. The log ends:\n{string.Join('\n', _log.TakeLast(30))}");
            }

            if (choose?.Invoke() is { } point)
            {
                Click(point);
            }
        }
    }

    /// <summary>Ends the game as a shutdown would, and answers its exit code.</summary>
    public int Quit()
    {
        Processes.AskToEnd(_process);
        Assert.True(_process.WaitForExit(Processes.Patience), "The game did not end.");
        return _process.ExitCode;
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    private static Rectangle FindWindow()
    {
        Dictionary<string, int> facts = VirtualDisplay.OnGameWindow("getwindowgeometry", "--shell")
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
        return new Rectangle(facts["X"], facts["Y"], facts["WIDTH"], facts["HEIGHT"]);
    }
}
