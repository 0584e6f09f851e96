/*
 * Plays levels in a row within one session, with a fresh meter listening to the session's steps
 * during each. The meters' samples are then merged into one set of figures, printed as a JSON
 * line, while progress goes to standard error. With a window, drawing, first frame and peak memory
 * are measured too. The exit code is 0 only if the journal holds no errors and is not stuck.
 */
using System.CommandLine;
using System.Diagnostics;
using Content;
using Content.Records;
using Desktop;

namespace Playtest;

/// <summary>Plays the levels one after another in one run of the game, and measures what the game spends.</summary>
internal static class BenchCommand
{
    private const int Megabyte = 1024 * 1024;
    private const int BareFrames = 300;

    private static readonly Option<bool> Window = new("--window") { Description = "Also measure drawing, in the real window" };

    private static readonly Option<int> Levels = new Option<int>("--levels")
    {
        Description = "How many levels to play; past the last they come at random",
        DefaultValueFactory = _ => ShellRecords.LevelCount,
    }.AtLeast(1);

    public static Command Create()
    {
        var command = new Command("bench", "Measure frame times, allocation and loading") { Window, Levels };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult given)
    {
        var journal = new Journal("bench", isVerbose: false);
        using var process = Process.GetCurrentProcess();
        List<LevelMeter> meters;
        double firstFrameMs;
        // Begun before the session exists, so that this work overlaps with the start of the game.
        // The step handler below waits for it.
        Task headStart = HeadStart.Begin(levelIndex: 0);
        using (var session = new Session(level: 1, seed: 1, journal))
        {
            using WindowHost? window = given.GetValue(Window) ? new WindowHost(session.World, Photographer.WindowSize) : null;
            session.Step();
            window?.Draw();
            // Counted from the start of the process, so it includes the runtime's own startup. It
            // is taken before the shaders are compiled, which would otherwise be added to it.
            firstFrameMs = (DateTime.Now - process.StartTime).TotalMilliseconds;
            window?.CompileShaders();

            // Play here runs at many times its real speed, and would overtake work that is done before a player's first merge.
            session.Stepped += () =>
            {
                if (GameManager.Instance.levelStarted)
                {
                    // Blocks only until the task is done; on later steps the wait returns at once.
                    // A failure of the task is thrown here.
                    headStart.Wait();
                }
            };
            meters = PlayLevels(session, window, given.GetValue(Levels));
        }

        // The percentiles are taken over the frames of all levels together, not averaged from
        // level to level.
        Samples frames = Samples.Of(meters.Select(meter => meter.Frames));
        var figures = new Dictionary<string, double>
        {
            ["frameMedianMs"] = frames.Median,
            ["frameP99Ms"] = frames.Percentile(99),
            ["bytesPerFrame"] = meters.Sum(meter => meter.Bytes) / Math.Max(frames.Count, 1),
            ["levelLoadMaxMs"] = Math.Round(meters.Max(meter => meter.LoadMs)),
        };
        if (given.GetValue(Window))
        {
            // A Process object caches its figures, so without this the peak could be an old one.
            process.Refresh();
            // Read before the bare frames are timed, because that opens another host and window in
            // this process.
            long peak = process.PeakWorkingSet64;
            // The figure is that of the level with the slowest median draw. A level with no draws
            // counts as 0.
            figures["drawMedianMs"] = meters.Max(meter => meter.Draws.Median);
            figures["clearSwapMs"] = TimeBareFrames().Median;
            figures["firstFrameMs"] = Math.Round(firstFrameMs);
            figures["peakMb"] = peak / Megabyte;
        }

        Report.Print(figures);
        return journal is { Errors: 0, IsStuck: false } ? 0 : 1;
    }

    private static List<LevelMeter> PlayLevels(Session session, WindowHost? window, int count)
    {
        var finger = new Finger(session, seed: 1);
        List<LevelMeter> meters = [];
        // A level that is not won is recorded and the next one follows; only a stuck journal ends
        // the series early.
        while (meters.Count < count && !session.Journal.IsStuck)
        {
            var meter = new LevelMeter(session, window);
            var playthrough = new Playthrough(session, finger);
            session.Stepped += meter.Record;
            playthrough.Play();
            // Without this, the meter would go on counting the frames of the levels after its own.
            session.Stepped -= meter.Record;
            session.Logged.Clear();
            meters.Add(meter);
            if (playthrough.Outcome != Outcome.Won)
            {
                session.Journal.Fail($"turn {meters.Count} was not won");
            }

            Console.Error.WriteLine($"{meters.Count,3} {Scenes.Active}: {meter}; process {Environment.WorkingSet / Megabyte} MB");
        }

        return meters;
    }

    /// <summary>In a world without a camera, a frame is only cleared and swapped.</summary>
    private static Samples TimeBareFrames()
    {
        // Called once the game's session is disposed, so this host is a new world and not the one
        // that was played.
        using var host = new HeadlessHost();
        using var window = new WindowHost(host.World, Photographer.WindowSize);
        var samples = new Samples();
        while (samples.Count < BareFrames)
        {
            samples.Time(window.Draw);
        }

        return samples;
    }
}
