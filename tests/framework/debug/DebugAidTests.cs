/*
 * Checks the debugging helpers: the scenario that times its systems, the timing records, swipe
 * detection and the time-scale keys. The profiling tests nest one TamDebugScenario in another,
 * because counts, durations, resets and scene containers must carry across that boundary. The time
 * shifter is tested both as it stands and through a subclass that stays in the scene.
 */
using Tamrel.Core;

namespace Tamrel.Tests;

public class DebugAidTests : FrameworkTest
{
    [Fact]
    public void TheProfilingScenarioTimesActiveSystemsAndShowsItsCounts()
    {
        var (outer, inner) = (new TamDebugScenario("Outer"), new TamDebugScenario("Inner"));
        inner.Add(new Probe("a", Journal));
        inner.Add<TamSimpleSystem>();
        // Both systems are added under the lock, so the infos read below exist only if the
        // deferred adds are profiled too.
        outer.Lock();
        outer.Add(inner);
        outer.Add(new Probe("off", Journal), -1);
        outer.Unlock();
        // Index 1 is the probe named off, which has the lower priority.
        outer.ExecuteSystemInfos[1].isActive = false;

        Assert.Equal("a", Drain(outer.Execute));
        // A scenario is listed by its own name, other systems by their type name without the
        // System ending.
        Assert.Equal(
            ["Inner", "Probe", "Probe", "TamSimple"],
            outer.ExecuteSystemInfos.Concat(inner.ExecuteSystemInfos).Select(info => info.Name));
        // The totals count the systems inside Inner but not Inner itself: a, off and the
        // TamSimpleSystem make 3 for Execute.
        Assert.Equal((2, 3), (outer.TotalInitializeSystemsCount, outer.TotalExecuteSystemsCount));
        Assert.Matches(@"^Outer \(2 ini, 2 exe, [\d.]+ ms\)$", outer.Container.Name);
        // Inner runs as part of Outer, so its time is contained in Outer's.
        Assert.True(outer.TotalDuration > 0 && outer.TotalDuration >= inner.TotalDuration);
        Assert.Same(outer.Container.Transform, inner.Container.Transform.Parent);

        outer.isPaused = true;
        Assert.Equal("", Drain(outer.Execute));
        outer.Remove(inner);
        Host.Step();
        Assert.False(inner.Container.Exists());
    }

    [Theory]
    [InlineData(AvgResetDuration.Always, true)]
    [InlineData(AvgResetDuration.Never, false)]
    public void AveragesStartAfreshAsOftenAsAskedInNestedScenariosToo(AvgResetDuration period, bool isReset)
    {
        // The paused inner scenario adds no timings of its own, so the 5 put in by hand changes
        // only through a reset, which must reach paused scenarios as well.
        var (outer, inner) = (new TamDebugScenario("Outer"), new TamDebugScenario("Inner") { isPaused = true });
        outer.Add(inner);
        inner.Add<TamSimpleSystem>();
        inner.ExecuteSystemInfos[0].AddExecutionDuration(5);
        Host.Step();
        TamDebugScenario.avgResetDuration = period;
        outer.Execute();
        // The setting is static and would outlast the test, so it is put back before the assertion
        // can fail.
        TamDebugScenario.avgResetDuration = AvgResetDuration.Never;

        Assert.Equal(isReset ? 0 : 5, inner.ExecuteSystemInfos[0].AverageExecutionDuration);
    }

    [Fact]
    public void TimingsKeepTheirExtremesAcrossAReset()
    {
        var info = new TamSystemInfo(new TamSimpleSystem());
        Array.ForEach([6d, 1d, 2d], info.AddExecutionDuration);
        // (6 + 1 + 2) / 3 is 3. After the reset the average starts from 0, but 1 and 6 remain as
        // extremes.
        Assert.Equal(3, info.AverageExecutionDuration);

        info.ResetDurations();
        Assert.Equal((1, 6, 0), (info.MinExecutionDuration, info.MaxExecutionDuration, info.AverageExecutionDuration));
    }

    [Theory]
    [InlineData(6, 8, SwipeSide.None, SwipeCorner.None)]
    [InlineData(5, 20, SwipeSide.Up, SwipeCorner.LeftDown)]
    [InlineData(5, -20, SwipeSide.Down, SwipeCorner.LeftUp)]
    [InlineData(-20, -20, SwipeSide.Left, SwipeCorner.RightUp)]
    [InlineData(20, 0, SwipeSide.Right, SwipeCorner.RightDown)]
    public void ASwipeHasASideAndACorner(float x, float y, SwipeSide side, SwipeCorner corner)
    {
        var swipe = new SwipeData { endPosition = new(x, y) };
        // The movement (6, 8) is exactly 10 long and still no swipe. Otherwise the larger
        // component gives the side, and the tie at (-20, -20) goes to the horizontal one.
        swipe.DetectSwipe(10f);

        Assert.Equal((side, corner, side != SwipeSide.None), (swipe.side, swipe.corner, swipe.isSwiped));
    }

    [Fact]
    public void TheTimeShifterIsGoneBeforeItsKeysCanAct()
    {
        var shifter = new SceneObject().Add<TimeShifter>();
        Host.World.Input.SetKey(Key.LeftShift, true);
        Host.Step();

        Assert.Equal((false, 1f), (shifter.Exists(), Clock.Scale));
    }

    [Fact]
    public void TheTimeShiftersKeysSetTheScaleWhereItIsKept()
    {
        new SceneObject().Add<KeptTimeShifter>();
        (Key, bool)[] events = [(Key.LeftShift, true), (Key.LeftShift, false), (Key.F3, true), (Key.F3, false)];

        // Shift holds the scale at 3 while it is down, whereas F3 changes nothing when pressed and
        // sets 5 on release. ToList runs the steps once, in order.
        Assert.Equal([3f, 1f, 1f, 5f], events.Select(next =>
        {
            Host.World.Input.SetKey(next.Item1, next.Item2);
            Host.Step();
            return Clock.Scale;
        }).ToList());
    }

    /// <summary>
    /// Replaces the creation hook with an empty one; with it the component stays in the scene long
    /// enough for its keys to work.
    /// </summary>
    private sealed class KeptTimeShifter : TimeShifter
    {
        protected override void OnCreated()
        {
        }
    }
}
