/*
 * Tests chains of tasks that a manager works through, one step a frame. A task that returns false
 * is called again on the next frame, and one that returns true makes way for the next. Tasks write
 * to the journal and Frames shows what each frame did, so empty places between bars are frames
 * spent waiting. The tests also cover cycles, update modes, cut delays and failing tasks.
 */
using Tamrel.Core;
using Tamrel.Tasks;

namespace Tamrel.Tests;

public class TaskManagerTests : FrameworkTest
{
    /// <summary>
    /// A sixteenth of a second is exact in binary, so delays end on a predictable frame: 0.125
    /// takes two and 0.1875 takes three.
    /// </summary>
    public TaskManagerTests() => Host.FrameTime = 0.0625f;

    [Fact]
    public void AChainRunsOneTaskAFrameUrgentOnesNextAndCompletesOnce()
    {
        var manager = TamTaskManager.Do()
            .InstantTask(Journal.Add, "a")
            .Delay(0.125f)
            .Task((a, b, c, d, e) => Note($"{a}{b}{c}{d}{e}"), 1, 2, 3, 4, 5)
            .UrgentInstantTask((a, b) => Journal.Add(a + b), "ur", "gent")
            .OnComplete(() => Journal.Add("complete"));
        manager.EventFinished += _ => Journal.Add("finished");
        // The end is reported one frame after the last task. OnComplete fires once, while
        // EventFinished fires again for the task added later.
        Assert.Equal("a|urgent|||12345|finished complete|", Frames(7));

        manager.InstantTask(Journal.Add, "again");
        Assert.Equal("again|finished|", Frames(3));
    }

    [Fact]
    public void ACycledChainRepeatsAllButItsOnceOnlyTasksUntilKilled()
    {
        int polls = 0;
        // Returns false on odd polls and true on even ones, so each round shows "p" twice before
        // "q".
        var manager = TamTaskManager.Do(true)
            .InstantTask(Journal.Add, "once", aIgnoreCycle: true)
            .Task(() => Note("p") && ++polls % 2 == 0)
            .InstantTask(Journal.Add, "q");
        Assert.Equal("once|p|p|q|p|p|q", Frames(7));

        manager.Kill();
        Assert.Equal(("|", 0), (Frames(2), manager.TaskCount));
    }

    [Fact]
    public void OnlyAnAutomaticRunningManagerIsSteppedAndOnlyOnce()
    {
        var manager = TamTaskManager.Do(true).InstantTask(Journal.Add, "t").SetUpdateMode(UpdateMode.Manual);
        Assert.Equal(("", "t"), (Frames(1), Drain(manager.Execute)));

        // Setting Auto twice must not register the manager twice, or "t" would appear twice a
        // frame after the restart. Stop and Start also lift the pause.
        manager.SetUpdateMode(UpdateMode.Auto).SetUpdateMode(UpdateMode.Auto).IsPaused = true;
        Assert.Equal("", Frames(1));

        manager.Stop();
        manager.Start();
        Assert.Equal("t|t", Frames(2));

        TamTaskManager.Scenario.KillAll();
        Assert.Equal("", Frames(1));
    }

    [Fact]
    public void ADelayCutShortDoesNotShortenTheNext()
    {
        var manager = TamTaskManager.Do().Delay(10f).Delay(0.1875f).InstantTask(Journal.Add, "after");
        // Five frames spend 0.3125 seconds in the first delay. If that time carried over, the next
        // delay of 0.1875 would end at once instead of after three frames.
        Host.Step(5);
        manager.Break();

        Assert.Equal("|||after", Frames(4));
    }

    [Fact]
    public void ATaskAddedJustAfterTheLastOneFinishedStillRuns()
    {
        var manager = TamTaskManager.Do().InstantTask(Journal.Add, "a").OnComplete(() => Journal.Add("complete"));
        Host.Step();
        // The chain is empty but has not reported its end, so "complete" has to wait until "b" has
        // run.
        manager.InstantTask(Journal.Add, "b");

        Assert.Equal("b|complete", Frames(2));
    }

    [Theory]
    [InlineData(UpdateMode.Auto, "a other|other|other")]
    [InlineData(UpdateMode.Manual, "owner a other|owner other|owner other")]
    public void ATaskThatThrowsEndsOnlyItsOwnChain(UpdateMode mode, string frames)
    {
        TamTaskManager.Do(true).InstantTask(Journal.Add, "other");
        var broken = TamTaskManager.Do(true).SetUpdateMode(mode)
            .InstantTask(Journal.Add, "a")
            .Task(() => throw new InvalidOperationException("task is broken"))
            .InstantTask(Journal.Add, "never")
            .OnComplete(() => Journal.Add("complete"));
        if (mode == UpdateMode.Manual)
        {
            // The probe journals "owner" and then steps the chain by hand. The task's exception
            // must not escape from Execute into the probe's own call.
            TamEngine.Add(new Probe("owner", Journal) { OnExecute = broken.Execute });
        }

        // Exactly one error in three frames shows that the broken chain is dropped, not retried.
        string error = Assert.Single(Host.TakeErrors(() => Assert.Equal(frames, Frames(3))));
        Assert.StartsWith("Task TamTask of a task manager failed: System.InvalidOperationException: task is broken", error);
        Assert.Equal((false, 0), (broken.IsStarted, broken.TaskCount));
    }

    private bool Note(string text)
    {
        Journal.Add(text);
        return true;
    }
}
