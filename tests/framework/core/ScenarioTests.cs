/*
 * Checks TamScenario, which runs systems phase by phase, and the TamEngine facade over the root
 * scenario. Probe systems write their name and phase to the Journal, and Drain(action) returns
 * what one action wrote. Tests that need control over locking or order use the private scenario
 * directly, while the others go through TamEngine and the host's frames. Together they fix the
 * rules for order, gating, deferred changes and failing systems.
 */
using Tamrel.Core;

namespace Tamrel.Tests;

public class ScenarioTests : FrameworkTest
{
    /// <summary>
    /// Not attached to the engine at first, so its phases run when a test calls them or once it is
    /// added or made the root.
    /// </summary>
    private readonly TamScenario _scenario = new("Test");

    [Fact]
    public void HigherPriorityRunsFirstAndAmongEqualsTheLatestAdded()
    {
        Add("a");
        Add("low", -1);
        Add("b");
        var nested = (TamScenario)_scenario.Add(new TamScenario("Nested"), 5);
        // A priority counts within its own scenario: inner has -9 but runs first because Nested
        // has 5.
        nested.Add(new Probe("inner", Journal), -9);

        Assert.Equal("inner b a low", Drain(_scenario.Execute));
        // Get finds the probe that runs last, not the first one to run or the one inside Nested.
        Assert.Equal("low", Drain(_scenario.Get<Probe>()!.Execute));
    }

    [Fact]
    public void TheFacadeReachesEveryPhaseAndDisablingGatesOnlyTheRunningOnes()
    {
        var probe = TamEngine.Add(new Probe("a", Journal));
        Assert.Equal("a.init a a.fixed a.cleanup a.reset a.deinit", Drain(EveryPhase));
        // Disabling holds back Execute, ExecuteFixed and Cleanup; Initialize, Reset and
        // Deinitialize still get through. The cast gives the method groups a delegate type,
        // without which they can't be added together.
        Assert.Equal("a.disable a.init a.reset a.deinit", Drain(TamEngine.Disable + (Action)EveryPhase));
        Assert.Equal("a.enable a", Drain(TamEngine.Enable + (Action)TamEngine.Execute));

        Assert.Same(probe, TamEngine.Remove<Probe>());
        Assert.Equal("", Drain(TamEngine.Enable + (Action)EveryPhase + TamEngine.Disable));
        Assert.Null(TamEngine.Remove<Probe>());

        static void EveryPhase()
        {
            TamEngine.Initialize();
            TamEngine.Execute();
            TamEngine.ExecuteFixed();
            TamEngine.Cleanup();
            TamEngine.Reset();
            TamEngine.Deinitialize();
        }
    }

    [Fact]
    public void ChangesUnderALockWaitForTheLastUnlockAndKeepTheirOrder()
    {
        var old = Add("old");
        Drain();
        // An Unlock without a Lock must not count: if it took the depth to -1, the two Locks below
        // would reach just 1 and the next Unlock would release the changes early.
        _scenario.Unlock();
        _scenario.Lock();
        _scenario.Lock();
        Add("new");
        _scenario.Remove(old);
        _scenario.Unlock();
        // One lock is still held, so the walk sees the old set of systems.
        _scenario.Execute();

        Assert.Equal("old", Drain());
        Assert.Equal("+new -old", Drain(_scenario.Unlock));
        Assert.Equal("new", Drain(_scenario.Unlock + (Action)_scenario.Execute));
    }

    [Fact]
    public void AWalkSurvivesSeveralSystemsLeavingAtOnce()
    {
        Add("stays");
        var twice = Add("twice");
        // Adding the same system twice must not leave a second entry behind: one Remove ends it,
        // and its leaving is reported once.
        _scenario.Add(twice);
        var last = Add("last");
        // The list shrinks by more than the running system, so a walk relying on a stale index
        // would go out of range or miss stays.
        last.OnExecute = () => Array.ForEach([last, twice], system => _scenario.Remove(system));

        Assert.Equal("last -last -twice stays", Drain(_scenario.Execute));
    }

    [Theory]
    [InlineData(nameof(TamEngine.Initialize), ".init")]
    [InlineData(nameof(TamEngine.Execute), "")]
    [InlineData(nameof(TamEngine.ExecuteFixed), ".fixed")]
    [InlineData(nameof(TamEngine.Cleanup), ".cleanup")]
    [InlineData(nameof(TamEngine.Disable), ".disable")]
    [InlineData(nameof(TamEngine.Enable), ".enable")]
    [InlineData(nameof(TamEngine.Reset), ".reset")]
    [InlineData(nameof(TamEngine.Deinitialize), ".deinit")]
    public void ASystemThatThrowsIsLoggedByNameAndTheRestOfTheWalkRuns(string phase, string call)
    {
        var nested = (TamScenario)TamEngine.Add(new TamScenario("Nested"), 1);
        // The failing probe comes first in Nested, so both inner and outer have to run after the
        // exception, across the scenario boundary.
        nested.Add(new Probe("broken", Journal) { Fails = true }, 1);
        nested.Add(new Probe("inner", Journal));
        TamEngine.Add(new Probe("outer", Journal));
        Action walk = phase switch
        {
            nameof(TamEngine.Initialize) => TamEngine.Initialize,
            nameof(TamEngine.Execute) => TamEngine.Execute,
            nameof(TamEngine.ExecuteFixed) => TamEngine.ExecuteFixed,
            nameof(TamEngine.Cleanup) => TamEngine.Cleanup,
            nameof(TamEngine.Disable) => TamEngine.Disable,
            nameof(TamEngine.Enable) => TamEngine.Enable,
            nameof(TamEngine.Reset) => TamEngine.Reset,
            _ => TamEngine.Deinitialize,
        };

        string error = Assert.Single(Host.TakeErrors(() => Assert.Equal($"broken{call} inner{call} outer{call}", Drain(walk))));
        // The innermost scenario is the one named. Just the start is compared because the
        // exception text goes on after the message.
        Assert.StartsWith("System Probe in scenario \"Nested\" failed: System.InvalidOperationException: broken is broken", error);
    }

    [Fact]
    public void ASystemThatThrowsEveryFrameKeepsItsPlaceAndIsCountedRatherThanWrittenEachTime()
    {
        TamEngine.Add(new Probe("broken", Journal) { Fails = true }, 1);
        TamEngine.Add(new Probe("after", Journal));
        TamDelayed.Call(0f, Journal.Add, "call");
        Tamrel.Tasks.TamTaskManager.Do(true).InstantTask(Journal.Add, "task");
        Drain();

        // The error comes out of Step, but the Journal shows that the frame was finished first:
        // systems, then tasks, then delayed calls.
        Assert.Contains("broken is broken", Assert.Throws<InvalidOperationException>(() => Host.Step()).Message);
        Assert.Equal("broken after task call", Drain());

        string again = string.Join('|', Enumerable.Repeat("broken after task", 99));
        // The first failure was written in full above. These 99 frames bring failures 2 to 100, of
        // which the tenth and the hundredth are reported.
        Assert.Equal([Repeated(10), Repeated(100)], Host.TakeErrors(() => Assert.Equal(again, Frames(99))));

        static string Repeated(int count) =>
            $"System Probe in scenario \"Systems\" has failed {count} times, lately with InvalidOperationException: broken is broken";
    }

    [Fact]
    public void TheRootCanBeReplacedAndANewWorldStartsClean()
    {
        TamEngine.Add(new Probe("old", Journal));
        Add("new");
        TamEngine.Scenario = _scenario;
        Assert.Equal("new", Frames(1));

        TamDelayed.Call(0f, () => Journal.Add("late"));
        // Restarting drops both the replaced root and the call that was still pending.
        Host.Restart();
        Assert.Equal("", Drain(TamEngine.Execute));
    }

    [Fact]
    public void WalkingSystemsCallsAndTasksAllocatesNothing()
    {
        TamEngine.Add(_scenario);
        _scenario.Add<TamSimpleSystem>();
        // The long delay keeps the call waiting while memory is measured, so the walk over pending
        // calls is included.
        TamDelayed.Call(100f, () => { });
        Tamrel.Tasks.TamTaskManager.Do(true).InstantTask(() => { }).Delay(0f);

        Assert.Equal(0, AllocatedBy(() =>
        {
            TamEngine.Execute();
            TamEngine.Execute();
            TamEngine.ExecuteFixed();
        }));
    }

    private Probe Add(string name, int priority = 0) => (Probe)_scenario.Add(new Probe(name, Journal), priority);
}
