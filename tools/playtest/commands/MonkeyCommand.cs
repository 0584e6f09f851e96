/*
 * Each seed gets a game in which a bot may first play some stages, a monkey then taps at random,
 * and a bot finally tries to finish the level. One seed, or all of them on request, run in this
 * process; otherwise batches of seeds go to child processes. Either way every run ends as a tally,
 * and the sum is printed and decides the exit code.
 */
using System.CommandLine;
using System.Text.Json;

namespace Playtest;

/// <summary>Lets a monkey loose on the game, and then has the player show that it can still be played.</summary>
internal static class MonkeyCommand
{
    private const double MonkeySeconds = 60;
    private const float HeadStartShare = 0.6f;
    private const int LongestBatch = 25;

    private static readonly Option<bool> OneProcess = new("--one-process") { Description = "Make all the runs in this process" };

    public static Command Create()
    {
        var command = new Command("monkey", "Tap at random for a minute, then play on to the next lobby")
        {
            Options.Seed, Options.Runs, OneProcess, Options.Shots, Options.Verbose,
        };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult given)
    {
        int[] seeds = Options.Seeds(given);
        // Both branches are lazy: nothing runs until the tallies are added up below. Runs within
        // this process therefore follow one another, each session being disposed before the next
        // begins.
        IEnumerable<Tally> tallies = seeds.Length == 1 || given.GetValue(OneProcess)
            ? seeds.Select(seed => RunOne(seed, given))
            : ChildRun.All(Batches(seeds, given)).Select(Read);
        Tally tally = tallies.Aggregate((sum, next) => sum.Plus(next));
        Report.Print(tally);
        return tally is { Stuck: 0, Errors: 0 } ? 0 : 1;
    }

    /// <summary>Most of a lone run goes on compiling and modelling, which the runs of one process share.</summary>
    private static IEnumerable<string[]> Batches(int[] seeds, ParseResult given) => seeds
        .Chunk(Math.Min(LongestBatch, (seeds.Length - 1) / Environment.ProcessorCount + 1))
        .Select(string[] (batch) => ["monkey", OneProcess.Name, $"--runs={batch.Length}", .. Options.ForChild(given, batch[0])]);

    /// <summary>A process that crashed or hung has printed nothing.</summary>
    private static Tally Read(ChildRun run)
    {
        Console.Error.Write(run.Remarks);
        run.NameIfFailed();
        // An empty output counts as one error, however many seeds the batch had. Otherwise the
        // text is the line that the child printed from this same record, with the same JSON
        // options.
        return run.Output is "" ? new Tally(0, 0, 1) : JsonSerializer.Deserialize<Tally>(run.Output, JsonSerializerOptions.Web)!;
    }

    private static Tally RunOne(int seed, ParseResult given)
    {
        // The complement gives the monkey another seed than the session and the finger, which both
        // take the plain one: seed 1 becomes -2 here.
        var random = new RandomSource(~seed);
        var journal = new Journal($"monkey seed {seed}", given.GetValue(Options.Verbose)) { TellsWarnings = false };
        journal.Trace($"seed {seed}");
        string? shots = given.GetValue(Options.Shots);
        using (var session = new Session(random.Pick(Session.Levels), seed, journal))
        {
            using Photographer? photographer = Photographer.For(session, shots, $"monkey-seed{seed}", Monkey.LargestWindow);
            // The referee looks on from the first step, so the bot's turns are judged as well as
            // the monkey's.
            session.Stepped += new Referee(session).Look;
            var finger = new Finger(session, seed);
            GiveHeadStart(session, finger, random);
            new Monkey(session, random).Play(MonkeySeconds);
            TakeOver(session, finger);
        }

        return new Tally(1, journal.IsStuck ? 1 : 0, journal.Errors);
    }

    /// <summary>By itself the monkey would seldom live to see a level's later stages.</summary>
    private static void GiveHeadStart(Session session, Finger finger, RandomSource random)
    {
        // The draw comes first, so in the runs without a head start the menus are not touched.
        if (random.Value < HeadStartShare && new Menus(session, finger).StartLevel())
        {
            new Bot(session, finger).PlayLevel([], lastStage: random.Range(1, Sight.Level.stagesCount));
        }
    }

    private static void TakeOver(Session session, Finger finger)
    {
        session.Journal.Trace("the player takes over");
        var menus = new Menus(session, finger);
        if (!menus.ReturnToPlay())
        {
            return;
        }

        new Bot(session, finger).PlayLevel([]);
        if (!Sight.IsLevelOver)
        {
            // A level that is still not over after the bot has played counts as stuck, and the
            // description records the state it was left in.
            session.Journal.Stall(Sight.Describe());
            return;
        }

        menus.StartLevel();
    }

    private sealed record Tally(int Runs, int Stuck, int Errors)
    {
        public Tally Plus(Tally other) => new(Runs + other.Runs, Stuck + other.Stuck, Errors + other.Errors);
    }
}
