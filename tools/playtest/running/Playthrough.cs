/*
 * Takes a level through three phases: the menus start it, the bot or mere waiting plays it, and
 * Conclude turns its end into an Outcome. The session, its journal and the finger are shared by
 * all three, so time and taps run on across them. Play therefore measures by difference.
 */
namespace Playtest;

/// <summary>One level, from its lobby to the claimed reward or the game-over screen.</summary>
internal sealed class Playthrough(Session session, Finger finger)
{
    private const double LongestIdle = 60;

    private readonly Menus _menus = new(session, finger);

    public Outcome Outcome { get; private set; }

    /// <summary>From the touch that starts the level until it is decided.</summary>
    public double Seconds { get; private set; }

    public int Taps { get; private set; }

    public void Play(bool idles = false)
    {
        // Leaves Outcome at its default, Stuck, and the tallies at zero.
        if (!_menus.StartLevel())
        {
            return;
        }

        (double start, int tapsBefore) = (session.Time, finger.Taps);
        if (idles)
        {
            session.WaitUntil(() => Sight.IsLevelOver, LongestIdle);
        }
        else
        {
            Follow(Walkthrough.For(Sight.LevelNumber));
        }

        (Seconds, Taps) = (session.Time - start, finger.Taps - tapsBefore);
        // Runs after the tallies, since claiming the reward takes more time and taps.
        Outcome = Conclude();
    }

    private void Follow(Walkthrough? walkthrough)
    {
        Move[][] stages = walkthrough?.Stages ?? [];
        // A mismatch counts as an error, but the level is played anyway; without a walkthrough, by
        // instinct alone.
        if (stages.Length != Sight.Level.stagesCount)
        {
            session.Journal.Fail($"the level has {Sight.Level.stagesCount} stages, and its walkthrough {stages.Length}");
        }

        new Bot(session, finger).PlayLevel(stages);
        if (Sight.IsLevelOver && !Sight.IsLevelWon)
        {
            session.Journal.Tell($"lost: {Sight.Describe()}");
        }
    }

    private Outcome Conclude()
    {
        if (!Sight.IsLevelOver)
        {
            session.Journal.Stall(Sight.Describe());
            return Outcome.Stuck;
        }

        if (Sight.IsLevelWon)
        {
            // A won level whose reward cannot be claimed still ends as Stuck.
            return _menus.ClaimReward() ? Outcome.Won : Outcome.Stuck;
        }

        return _menus.AwaitGameOver() ? Outcome.Lost : Outcome.Stuck;
    }
}
