/*
 * Checks routines that can be paused, resumed and stopped, waits that end in a callback, and
 * delayed tasks. Routines run on a host component and advance as the world steps, so _steps shows
 * how far one has come. A controller moves from Ready to Running to Finished and refuses requests
 * that do not fit its state.
 */
using Tandrel.Services;

namespace Tandrel.Tests;

public sealed class RoutineControllerTests : WorldTest
{
    private readonly Component _host;
    private int _steps;

    public RoutineControllerTests() => _host = new SceneObject().Add<Tasks>();

    [Fact]
    public void PausingHoldsTheRoutineAtItsStepAndItsEndIsReportedOnce()
    {
        int finishes = 0;
        RoutineController controller = _host.StartRoutineEx(ThreeSteps());
        controller.onFinish += _ => finishes++;
        // Starting has already run the routine up to its first wait, so _steps is 1 and stays
        // there through ten paused frames.
        controller.Pause();
        Host.Step(10);
        Assert.Equal(1, _steps);

        controller.Resume();
        Host.Step(10);
        Assert.Equal((3, 1, RoutineState.Finished), (_steps, finishes, controller.state));
    }

    [Fact]
    public void RequestsOutOfTurnFailAndChangeNothing()
    {
        // The controller is made but not started, so it is Ready and the three requests throw.
        var controller = new RoutineController(ThreeSteps());
        var refusal = Assert.Throws<InvalidOperationException>(controller.Resume);
        Assert.Equal("Unable to resume routine in state: Ready", refusal.Message);
        Assert.Throws<InvalidOperationException>(controller.Pause);
        Assert.Throws<InvalidOperationException>(controller.Stop);

        controller.StartRoutine(_host);
        // A second start is logged instead of thrown, and it must not advance the routine: _steps
        // stays at 1.
        Assert.Contains("Unable to start", Assert.Single(Host.TakeErrors(() => controller.StartRoutine(_host))));
        Assert.Equal((1, RoutineState.Running), (_steps, controller.state));
    }

    [Fact]
    public void AWaitCallsBackUnlessStoppedOrItsHostIsDisabled()
    {
        string heard = "";
        _host.StartWaitRoutine(0.1f, () => heard += "ran");
        _host.StartWaitRoutine(0.1f, () => heard += "stopped").Stop();
        // This wait is due at 0.5, but its host is disabled at 0.3. It then counts as finished
        // without calling back.
        RoutineController late = _host.StartWaitRoutine(0.5f, () => heard += "disabled");
        Host.Run(0.3f);
        _host.Enabled = false;
        Host.Run(0.3f);
        Assert.Equal(("ran", RoutineState.Finished), (heard, late.state));
    }

    [Fact]
    public void ADelayedTaskIgnoresTheTimeScaleAndLogsItsFailures()
    {
        Clock.Scale = 0f;
        Host.Step();
        Tasks.RunWithDelay(0.5f, () => _steps++);
        // RunUntil gives the time that passed. With the time scale at 0 a scaled delay would never
        // end, so about half a second proves that real time is used.
        Assert.InRange(Host.RunUntil(() => _steps == 1), 0.49f, 0.54f);

        Tasks.RunWithDelay(0f, () => throw new InvalidOperationException("boom"));
        Assert.Matches("(?s)^Task Run> .*boom.* tm: 0$", Assert.Single(Host.TakeErrors(() => Host.Step())));
        // A negative delay is refused with an error, and the 2 seconds that follow show that its
        // action never runs.
        Assert.Single(Host.TakeErrors(() => Tasks.RunWithDelay(-1f, () => _steps++)));
        Host.Run(2f);
        Assert.Equal(1, _steps);
    }

    private IEnumerator<Wait> ThreeSteps()
    {
        // The count goes up before the test: 1 and 2 each wait a frame, and 3 ends the loop, so a
        // complete run leaves _steps at 3.
        while (++_steps < 3)
        {
            yield return Wait.Frame;
        }
    }
}
