/*
 * Plays a level stage by stage: the scripted moves go first and in order, then instinct takes over
 * until the stage changes. Moves and instinct both act through PassTime, which advances the
 * session and calls them only while the grip can tap. PlayLevel notes the running stage in _stage,
 * and the waits below it end once the level has moved on from that number. A failed move or a
 * missing sign goes to the journal, and play continues.
 */
namespace Playtest;

/// <summary>Plays a level's stages by their moves, and by instinct wherever those end.</summary>
internal sealed class Bot
{
    private const double Glance = 0.05;
    private const double LongestSearch = 15;
    private const double LongestStage = 90;
    private const double Afterglow = 2;
    private const int Attempts = 3;

    private readonly Session _session;
    private readonly Grip _grip;
    private readonly Instinct _instinct;
    private int _stage;

    public Bot(Session session, Finger finger)
    {
        _session = session;
        _grip = new Grip(session, finger);
        _instinct = new Instinct(_grip);
    }

    private bool IsStageOver => Sight.IsLevelOver || Sight.Level.currentStage != _stage;

    /// <summary>Plays on until the level is decided, a stage will not end, or the last one asked for is over.</summary>
    public void PlayLevel(Move[][] stages, int lastStage = int.MaxValue)
    {
        // Goes round again only if the stage really ended. One that outlasted its time leaves
        // IsStageOver false, which ends the loop.
        do
        {
            _stage = Sight.Level.currentStage;
            _session.Journal.Trace($"stage {_stage}");
            // Stages count from 1 and the array from 0, so stage 3 reads index 2. A stage outside
            // the script gets no moves and is left to instinct.
            PlayStage(stages.ElementAtOrDefault(_stage - 1) ?? []);
        }
        while (IsStageOver && !Sight.IsLevelOver && _stage < lastStage);
    }

    private void PlayStage(Move[] moves)
    {
        // Set up before the first move, because an expected sign may come at any point in the
        // stage.
        Watch[] expected = [.. moves.Where(move => move.IsExpectation).Select(move => new Watch(_session, move.Result!))];
        foreach (Move move in moves.Where(move => !move.IsExpectation))
        {
            _session.Journal.Trace($"move: {move}");
            if (Make(move) is { } trouble && !move.IsOptional)
            {
                Fail($"{move}: {trouble}");
            }
        }

        // The condition never holds, so only the end of the stage or the time limit stops this.
        PassTime(() => false, LongestStage, () => _instinct.Act());
        foreach (Watch watch in expected)
        {
            using (watch)
            {
                if (!_session.WaitUntil(() => watch.WasSeen, Afterglow))
                {
                    Fail($"never saw {watch}");
                }
            }
        }
    }

    /// <summary>Answers what went wrong, if anything did.</summary>
    private string? Make(Move move)
    {
        using Watch? result = move.Result is null ? null : new Watch(_session, move.Result);
        // Only a move that was sent and brought no result is made again; one that could not be
        // sent gives up at once.
        for (int attempt = 0; attempt < Attempts; attempt++)
        {
            bool isMade = move.First is null || SendHands(move, result);
            if (isMade && result is null)
            {
                return null;
            }

            // With no patience this still checks once, since the result may have come without the
            // move.
            if (result is not null && Await(result, isMade ? move.Patience : 0))
            {
                return null;
            }

            // A move without a first thing only waits, so repeating it gains nothing. After the
            // first attempt the hands have been sent before, so the complaint is no longer about a
            // missing chance.
            if (!isMade || move.First is null)
            {
                return isMade || attempt > 0 ? "it did not come off" : $"there was no chance to; {Sight.Describe()}";
            }
        }

        return "it did not come off";
    }

    private bool SendHands(Move move, Watch? result)
    {
        using var start = new Watch(_session, move.Start);
        using var finish = new Watch(_session, move.Finish);
        bool isSent = false;
        // Stops early if the result shows by itself, and that counts as sent.
        return PassTime(() => isSent || result?.WasSeen == true, move.IsOptional ? move.Patience : LongestSearch, () =>
        {
            // The start sign matters only while the hands are empty. Once one holds something, the
            // finish sign alone can hold back a joining tap.
            Progress progress = Sight.Held.Length == 0 && !start.HoldsNow ? Progress.None
                : move.IsSingle ? _grip.Touch(move.First!)
                : _grip.Join(move.First!, move.Second, finish.HoldsNow);
            isSent = progress == Progress.Done;
            if (progress == Progress.None)
            {
                _instinct.Defend();
            }
        });
    }

    /// <summary>What ends a stage may show only just after it.</summary>
    private bool Await(Watch result, double patience) =>
        PassTime(() => result.WasSeen, patience, () => _instinct.Defend())
        || (IsStageOver && _session.WaitUntil(() => result.WasSeen, Afterglow));

    /// <summary>Acts whenever it can tap, and tells whether a condition held before the stage or the time was over.</summary>
    private bool PassTime(Func<bool> isDone, double patience, Action act)
    {
        // The condition is asked again after the loop, so one that came true just as the stage or
        // the time ended still counts.
        for (double end = _session.Time + patience; !isDone() && !IsStageOver && _session.Time < end; _session.Wait(Glance))
        {
            if (_grip.CanTap)
            {
                act();
            }
        }

        return isDone();
    }

    private void Fail(string text) => _session.Journal.Fail($"stage {_stage}: {text}");
}
