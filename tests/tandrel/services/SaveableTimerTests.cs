/*
 * Checks named timers that are saved in the preferences and go on counting while the game is
 * closed. The listeners collect completions and remaining times in two lists, and _whenCompleted
 * lets a test act from inside a completion. ComeBackAfter plays the part of a player who leaves
 * and returns: it restarts the host, moves the wall clock and loads the timers again.
 */
using Tandrel.Services;

namespace Tandrel.Tests;

public sealed class SaveableTimerTests : WorldTest
{
    private readonly List<string> _completed = [];
    private readonly List<float> _remaining = [];
    private Action? _whenCompleted;

    public SaveableTimerTests() => Listen();

    [Fact]
    public void TimeAwayCountsEachPeriodOfALoopButEndsAPlainTimerOnce()
    {
        SaveableTimer.StartTimer("loop", 30f, true);
        SaveableTimer.StartTimer("once", 10f, false);
        // The 30 second loop has ended at 30, 60 and 90 and is 5 seconds into its next period, so
        // it completes three times and 25 seconds remain. The plain timer completes once, however
        // long ago it ended.
        ComeBackAfter(95);
        Assert.Equal(["loop", "loop", "loop", "once"], _completed);

        // Coming back again at the same moment must not count those periods a second time.
        ComeBackAfter(0);
        Assert.Equal(4, _completed.Count);
        Assert.Equal(25f, _remaining[^1], tolerance: 0.1f);
        Assert.Equal((true, false), (SaveableTimer.IsActiveTimer("loop"), SaveableTimer.IsActiveTimer("once")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AReplacedTimerRaisesNothingAndLeavesItsReplacementRunning(bool acrossRestart)
    {
        SaveableTimer.StartTimer("chest", 1f);
        // The first timer is overdue by now, but no step has run to complete it before it is
        // replaced.
        Host.WallTime += TimeSpan.FromSeconds(5);
        SaveableTimer.StartTimer("chest", 60f);
        if (acrossRestart)
        {
            ComeBackAfter(0);
        }
        else
        {
            Host.Step();
        }

        Assert.Empty(_completed);
        Assert.Equal(60f, Assert.Single(_remaining), tolerance: 0.1f);
        // The stored set must hold the replacement alone, or the old timer would complete after a
        // restart.
        Assert.Equal(60f, Assert.Single(ActiveTimers.Parse(PrefsHelper.GetString("timers")).timers).duration);
    }

    [Theory]
    [InlineData(0f, true)]
    [InlineData(-3f, true)]
    [InlineData(0f, false)]
    public void ATimerWithNoLengthCompletesOnceAFrameEvenIfItsListenerRestartsIt(float duration, bool isLooped)
    {
        // A loop restarts by itself, while a plain timer is started again by its listener. Both
        // would go on without end inside one frame if a timer of no length could complete more
        // than once a step.
        _whenCompleted = isLooped ? null : () => SaveableTimer.StartTimer("now", duration);
        SaveableTimer.StartTimer("now", duration, isLooped);
        Host.Step(3);
        Assert.Equal(3, _completed.Count);
    }

    [Fact]
    public void AListenerCanStopAnOverdueLoopShort()
    {
        _whenCompleted = () => SaveableTimer.StopTimer("loop");
        SaveableTimer.StartTimer("loop", 1f, true);
        // Fifty periods are due at once, but the listener stops the timer in the first completion
        // and the other 49 must not be raised.
        ComeBackAfter(50);
        Assert.Single(_completed);
        Assert.False(SaveableTimer.IsActiveTimer("loop"));
    }

    [Theory]
    [InlineData("{ not json")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("""{"timers":null}""")]
    [InlineData("""{"timers":[null]}""")]
    public void AStoredTextThatIsNoSetGivesAnEmptyOne(string text)
    {
        // The texts cover broken JSON, a null document, a list in place of an object, a null list
        // and a null entry. Each must load as an empty set that can still take a new timer.
        PrefsHelper.Save("timers", text);
        ComeBackAfter(0);
        SaveableTimer.StartTimer("t", 30f);

        // Pins the stored form, field by field; the start time is kept in ticks of the wall clock.
        Assert.Equal(
            $$"""{"timers":[{"isActive":true,"name":"t","startTime":{{Host.WallTime.Ticks}},"duration":30,"isLooped":false}]}""",
            PrefsHelper.GetString("timers"));
    }

    private void ComeBackAfter(int seconds)
    {
        Host.Restart();
        // Listening comes before Init and the step, so completions that fell due during the
        // absence are heard.
        Listen();
        Host.WallTime += TimeSpan.FromSeconds(seconds);
        SaveableTimer.Init();
        Host.Step();
    }

    // Listeners belong to a run, so each world is listened to afresh.
    private void Listen()
    {
        SaveableTimer.OnComplete += Completed;
        SaveableTimer.OnUpdate += Updated;
    }

    private void Completed(string name)
    {
        _completed.Add(name);
        _whenCompleted?.Invoke();
    }

    private void Updated(string name, float remaining) => _remaining.Add(remaining);
}
