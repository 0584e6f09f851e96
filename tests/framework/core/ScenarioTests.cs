using Tamrel.Core;

namespace Tamrel.Tests;

public class ScenarioTests : FrameworkTest
{
    private readonly TamScenario _scenario = new("Test");

    [Fact]
    public void HigherPriorityRunsFirstAndAmongEqualsTheLatestAdded()
    {
        Add("a");
        Add("low", -1);
        Add("b");
        var nested = (TamScenario)_scenario.Add(new TamScenario("Nested"), 5);
        nested.Add(new Probe("inner", Journal), -9);

        Assert.Equal("inner b a low", Drain(_scenario.Execute));
        Assert.Equal("low", Drain(_scenario.Get<Probe>()!.Execute));
    }

    [Fact]
    public void TheFacadeReachesEveryPhaseAndDisablingGatesOnlyTheRunningOnes()
    {
        var probe = TamEngine.Add(new Probe("a", Journal));
        Assert.Equal("a.init a a.fixed a.cleanup a.reset a.deinit", Drain(EveryPhase));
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
        _scenario.Unlock();
        _scenario.Lock();
        _scenario.Lock();
        Add("new");
        _scenario.Remove(old);
        _scenario.Unlock();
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
        _scenario.Add(twice);
        var last = Add("last");
        last.OnExecute = () => Array.ForEach([last, twice], system => _scenario.Remove(system));

        Assert.Equal("last -last -twice stays", Drain(_scenario.Execute));
    }

    [Fact]
    public void TheRootCanBeReplacedAndANewWorldStartsClean()
    {
        TamEngine.Add(new Probe("old", Journal));
        Add("new");
        TamEngine.Scenario = _scenario;
        Assert.Equal("new", Frames(1));

        TamDelayed.Call(0f, () => Journal.Add("late"));
        Host.Restart();
        Assert.Equal("", Drain(TamEngine.Execute));
    }

    [Fact]
    public void WalkingSystemsCallsAndTasksAllocatesNothing()
    {
        TamEngine.Add(_scenario);
        _scenario.Add<TamSimpleSystem>();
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
