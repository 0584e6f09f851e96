/*
 * Checks when routines resume, what ends them, and how frames deal with stalls, failures and work
 * from other threads. Most tests start an iterator on _owner, step the host and compare the frame
 * numbers that Steps wrote down. Frame time and clock scale are set before the host runs, because
 * the expected frames follow from them.
 */
namespace Engine.Tests;

public class RoutineTests : WorldTest
{
    /// <summary>
    /// Serves only as the component that routines belong to; the list its probe writes to is not
    /// read.
    /// </summary>
    private readonly Component _owner;

    public RoutineTests() => _owner = new SceneObject().Add(new Probe([], "owner"));

    [Fact]
    public void EachWaitResumesInItsOwnFrame()
    {
        Host.FrameTime = 0.05f;
        Clock.Scale = 0.5f;
        List<int> frames = [];
        // A frame brings 0.05 * 0.5 = 0.025 scaled seconds, so the wait of 0.1 takes four frames,
        // from 1 to 5. The end of a frame is still that frame, hence the second 1, while a wait of
        // zero seconds still costs a frame.
        _owner.StartRoutine(Steps(frames, Wait.Frame, Wait.EndOfFrame, Wait.Seconds(0.1f), Wait.Seconds(0f)));
        Host.Step(20);
        Assert.Equal([0, 1, 1, 5, 6], frames);
    }

    [Theory]
    [InlineData("disable", true)]
    [InlineData("deactivate", false)]
    [InlineData("destroy", false)]
    [InlineData("stop", false)]
    public void ARoutineEndsWithItsObject(string what, bool finishes)
    {
        List<int> frames = [];
        _owner.StartRoutine(Steps(frames, Wait.Seconds(0.1f)));
        _owner.Enabled = what != "disable";
        _owner.Owner.Active = what != "deactivate";
        // The object is active again before time runs, so a routine that deactivation ended must
        // not come back to life with it.
        _owner.Owner.Active = true;
        (what == "destroy" ? _owner : null)?.Destroy();
        (what == "stop" ? _owner : null)?.StopRoutines();
        Host.Run(1f);
        // Steps notes one frame before its wait and one after, so a count of 2 means that it
        // finished.
        Assert.Equal(finishes, frames.Count == 2);
    }

    [Theory]
    [InlineData("handle", 2)]
    [InlineData("all", 1)]
    [InlineData("all", 2)]
    [InlineData("deactivate", 1)]
    [InlineData("deactivate", 2)]
    public void ARoutineThatStopsItselfFinishesThatStepAndSparesWhatItStartsAfterwards(string how, int lastStep)
    {
        int steps = 0;
        List<int> successor = [];
        Routine? routine = null;
        // The handle is stored only once StartRoutine returns, and the case that stops through it
        // does so in the second step.
        routine = _owner.StartRoutine(Run());
        Host.Step(10);

        Assert.Equal((lastStep, false, 2), (steps, routine.IsRunning, successor.Count));

        IEnumerator<Wait> Run()
        {
            while (true)
            {
                if (steps == lastStep - 1)
                {
                    (how == "handle" ? routine : null)?.Stop();
                    (how == "all" ? _owner : null)?.StopRoutines();
                    _owner.Owner.Active = how != "deactivate";
                    _owner.Owner.Active = true;
                    // Started after the stop but within the same step, so it must survive and note
                    // both its frames.
                    _owner.StartRoutine(Steps(successor, Wait.Frame));
                }

                // Still reached after the stop, because a step runs on to its next yield. With
                // lastStep 2 the count goes from 1 to 2 and stays there.
                steps++;
                yield return Wait.Frame;
            }
        }
    }

    [Fact]
    public void AFailingRoutineIsLoggedOnceAndFreesTheOneThatWaitsForIt()
    {
        List<int> frames = [];
        // The inner routine throws in frame 1, and the outer one resumes in that same frame.
        _owner.StartRoutine(Steps(frames, Wait.For(_owner.StartRoutine(Fail()))));

        Assert.Contains("broken", Assert.Single(Host.TakeErrors(() => Host.Step(5))));
        Assert.Equal([0, 1], frames);

        static IEnumerator<Wait> Fail()
        {
            yield return Wait.Frame;
            throw new InvalidOperationException("broken");
        }
    }

    [Fact]
    public void AStallIsCappedAndOwesOnlyItsOwnPhysicsSteps()
    {
        List<string> calls = [];
        new SceneObject().Add(new Probe(calls, "p"));
        Host.FrameTime = 30f;
        Host.Step();
        Assert.Equal((0.1f, 5), (Clock.Time, calls.Count(call => call == "p fixed")));
    }

    [Fact]
    public void WorkFromAnotherThreadContinuesInsideAFrameAndItsFailureIsLogged()
    {
        var elsewhere = new TaskCompletionSource();
        Host.Step();
        Continue().Forget();
        var thread = new Thread(elsewhere.SetResult);
        thread.Start();
        // Joining makes sure that the result is set before the check that nothing has run yet. The
        // failure then carries this thread's id, which shows that the continuation ran inside
        // Host.Step.
        thread.Join();

        Assert.Empty(Host.TakeErrors());
        Assert.Contains($"on {Environment.CurrentManagedThreadId}", Assert.Single(Host.TakeErrors(() => Host.Step(2))));

        async Task Continue()
        {
            await elsewhere.Task;
            throw new InvalidOperationException($"on {Environment.CurrentManagedThreadId}");
        }
    }

    [Fact]
    public void RunningRoutinesAllocateNothing()
    {
        // Disabling leaves routines running but quiets the probe, whose update lines would count
        // as allocations.
        _owner.Enabled = false;
        _owner.StartRoutine(Forever());
        Assert.Equal(0, AllocatedBy(() => Host.Step(100)));

        static IEnumerator<Wait> Forever()
        {
            while (true)
            {
                yield return Wait.Seconds(0.03f);
                yield return Wait.EndOfFrame;
            }
        }
    }

    private static IEnumerator<Wait> Steps(List<int> frames, params Wait[] waits)
    {
        frames.Add(Clock.Frame);
        foreach (Wait wait in waits)
        {
            yield return wait;
            frames.Add(Clock.Frame);
        }
    }
}
