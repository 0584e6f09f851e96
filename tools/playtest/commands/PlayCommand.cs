/*
 * Runs every combination of the chosen levels and seeds. A single combination is played in this
 * process and reported as one JSON line; several are handed to child processes, which come back
 * through this same command with one level and one seed each. The exit code is 0 when every run
 * ended as expected without errors, 2 when a lone run names an unknown level, and 1 otherwise.
 */
using System.CommandLine;

namespace Playtest;

/// <summary>Plays levels from the lobby to the claimed reward, and prints a line for each.</summary>
internal static class PlayCommand
{
    private static readonly Option<int?> Level = new("--level") { Description = "Play only this level" };
    private static readonly Option<bool> Idle = new("--idle") { Description = "Start the level, do nothing, and expect to lose" };

    private static readonly Option<int> Fps = new Option<int>("--fps")
    {
        Description = "Frames a second",
        DefaultValueFactory = _ => 60,
    }.AtLeast(10);

    public static Command Create()
    {
        var command = new Command("play", "Play each level by its walkthrough")
        {
            Level, Options.Seed, Options.Runs, Fps, Idle, Options.Shots, Options.Verbose,
        };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult given)
    {
        int[] levels = given.GetValue(Level) is { } only ? [only] : Session.Levels;
        int[] seeds = Options.Seeds(given);
        // This is also where each child ends up, which keeps children from starting more
        // processes.
        if (levels is [var level] && seeds is [var seed])
        {
            return Play(level, seed, given);
        }

        bool passed = true;
        // Ordered by level and then by seed; the results are echoed in that order too, whichever
        // child finishes first.
        IEnumerable<string[]> runs = levels.SelectMany(each => seeds.Select(seed => Arguments(each, seed, given)));
        foreach (ChildRun run in ChildRun.All(runs))
        {
            run.Echo();
            // A failure is remembered but does not stop the loop, so the remaining runs are still
            // shown.
            passed &= run.Passed;
        }

        return passed ? 0 : 1;
    }

    /// <summary>
    /// No number of runs is passed on, so the child falls back to the default of 1.
    /// </summary>
    private static string[] Arguments(int level, int seed, ParseResult given) =>
    [
        "play", $"--level={level}", $"--fps={given.GetValue(Fps)}", $"--idle={given.GetValue(Idle)}",
        .. Options.ForChild(given, seed),
    ];

    private static int Play(int level, int seed, ParseResult given)
    {
        // Checked only when a level is about to be played. Among several runs it is the child that
        // refuses, and the parent then returns 1.
        if (!Session.Levels.Contains(level))
        {
            Console.Error.WriteLine($"There is no level {level}.");
            return 2;
        }

        int fps = given.GetValue(Fps);
        bool idles = given.GetValue(Idle);
        var journal = new Journal($"level {level} seed {seed} at {fps} fps", given.GetValue(Options.Verbose));
        string? shots = given.GetValue(Options.Shots);
        // Declared outside the block because the report reads it after the session and the
        // photographer are disposed.
        Playthrough playthrough;
        using (var session = new Session(level, seed, journal) { FrameTime = 1f / fps })
        {
            using Photographer? photographer = Photographer.For(session, shots, $"level{level:00}-seed{seed}");
            playthrough = new Playthrough(session, new Finger(session, seed));
            playthrough.Play(idles);
        }

        Report.Print(new
        {
            level,
            outcome = playthrough.Outcome.ToString().ToLowerInvariant(),
            seconds = Math.Round(playthrough.Seconds, 1),
            taps = playthrough.Taps,
            errors = journal.Errors,
        });
        // An idle run passes only by losing, so a win without a tap counts as a failure.
        return playthrough.Outcome == (idles ? Outcome.Lost : Outcome.Won) && journal.Errors == 0 ? 0 : 1;
    }
}
