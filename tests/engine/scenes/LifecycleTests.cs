/*
 * Pins down the order in which components are created, enabled, started, updated and destroyed,
 * and how templates, scene loads and delayed calls fit into it. Probe components write their calls
 * to the shared _calls list, so one list shows the order across objects, and a probe's Reaction
 * lets a test interfere from inside a call. Much of the work waits for a frame, so a test sets up
 * its objects, advances Host, and then compares the list or counts live objects.
 */
namespace Engine.Tests;

public class LifecycleTests : WorldTest
{
    private readonly List<string> _calls = [];

    [Fact]
    public void ATemplateWakesWholeAndInCreationOrder()
    {
        // With a frame exactly as long as a fixed step, the single Step below gives one fixed call
        // and one update.
        Host.FrameTime = Clock.FixedDelta;
        new Template("Thing", root =>
        {
            root.Add(new Probe(_calls, "b"));
            // The lower order puts a ahead of b in each stage, although b is added first.
            root.AddChild("Child").Add(new Probe(_calls, "a", order: -5));
            root.AddChild("Hidden").Active = false;
            root.Transform.Find("Hidden")!.Owner.Add(new Probe(_calls, "hidden"));
            // Nothing may be called while the template is still building, or a component could
            // wake before its siblings and children exist.
            Assert.Empty(_calls);
        }).Instantiate();
        Host.Step();

        Assert.Equal(
            "a created, b created, a enabled, b enabled, a started, b started, "
            + "a fixed, b fixed, a update, b update, a late, b late",
            string.Join(", ", _calls));
    }

    [Fact]
    public void SwitchingOnWhatIsOnDoesNotEnableItBeforeAllIsCreated()
    {
        new Template("Thing", root =>
        {
            Probe eager = root.Add(new Probe(_calls, "a"));
            // This already runs during "a created". If setting a flag that is already true enabled
            // the component at once, "a enabled" would come before "b created".
            eager.Reaction = _ => eager.Enabled = true;
            root.Add(new Probe(_calls, "b"));
        }).Instantiate();

        Assert.Equal(["a created", "b created", "a enabled", "b enabled"], _calls);
    }

    [Theory]
    [InlineData("component", "disabled")]
    [InlineData("component", "destroyed")]
    [InlineData("object", "disabled")]
    [InlineData("object", "destroyed")]
    public void WhatIsBeingRemovedCannotBeSwitchedBackOn(string what, string when)
    {
        Probe probe = new SceneObject().Add(new Probe(_calls, "p"));
        Host.Step();
        probe.Reaction = call =>
        {
            if (call == when)
            {
                // Both flags are set from inside the removal, so neither the component nor its
                // object may come back through its own switch.
                probe.Enabled = probe.Owner.Active = true;
            }
        };
        (what == "component" ? probe : null)?.Destroy();
        (what == "object" ? probe.Owner : null)?.Destroy();
        Host.Step(3);

        // The calls from waking up are skipped; after that the list must match exactly, so a
        // further "p enabled" would fail here.
        Assert.Equal(["p disabled", "p destroyed"], _calls.SkipWhile(call => call != "p disabled"));
        // Destroying the component leaves its object active, while destroying the object switches
        // it off for good.
        Assert.Equal(what == "component", probe.Owner.IsActiveInHierarchy);
    }

    [Fact]
    public void AnInstanceWhoseMakingFailsIsNotLeftBehind()
    {
        // Used once as the building step and once as the adjusting step, since an object already
        // exists when either of them throws.
        static void Fail(SceneObject made) => throw new InvalidOperationException();
        Assert.Throws<InvalidOperationException>(() => new Template("Broken", Fail).Instantiate());
        Assert.Throws<InvalidOperationException>(() => new Template("Sound", _ => { }).Instantiate(adjust: Fail));
        Host.Step();

        Assert.Equal(0, Scenes.LiveObjectCount);
    }

    [Fact]
    public void DestructionWaitsForTheRemovalsAndLeavesHarmlessRemains()
    {
        var parent = new SceneObject("Parent");
        parent.Transform.Position = new Vector3(1, 0, 0);
        SceneObject child = parent.AddChild("Child", new Vector3(0, 2, 0));
        Probe probe = child.AddChild("Grandchild").Add(new Probe(_calls, "p"));

        child.Destroy();
        child.Destroy();
        // Destroy merely requests the removal; the probe lives on until the frames below carry it
        // out.
        Assert.True(probe.Exists());
        Host.Step(2);

        Assert.False(probe.Exists());
        Assert.Equal(["p disabled", "p destroyed"], _calls[^2..]);
        Assert.Empty(parent.Transform.Children);
        probe.Transform.Position = Vector3.Zero;
        child.AddChild("Late");
        Host.Step();
        // The pose from before the removal still stands: 1 along x from the parent plus 2 along y
        // from the child. The write of zero above had no effect.
        Near.Equal(new Vector3(1, 2, 0), probe.Transform.Position);
        // Just "Parent" is counted; the child added to the destroyed object does not become live.
        Assert.Equal(1, Scenes.LiveObjectCount);
    }

    [Fact]
    public void AFailingOrMeddlingUpdateDoesNotUpsetTheOthers()
    {
        Probe[] probes = [.. "abc".Select(label => new SceneObject().Add(new Probe(_calls, label.ToString())))];
        Host.Step();
        // The first probe switches off the second and then throws in the same update, so the loop
        // has to cope with both and still reach c.
        probes[0].Reaction = call =>
        {
            if (call == "update")
            {
                probes[1].Enabled = false;
                throw new InvalidOperationException("broken");
            }
        };
        _calls.Clear();

        Assert.Contains("broken", Assert.Single(Host.TakeErrors(() => Host.Step())));
        Assert.Equal(["a update", "c update"], _calls.Where(call => call.EndsWith("update", StringComparison.Ordinal)));

        probes[0].Reaction = null;
        probes[1].Enabled = true;
        Host.Step();
        // Enabling a component again resumes its updates without a second start.
        Assert.Single(_calls, "b update");
        Assert.DoesNotContain("b started", _calls);
    }

    [Fact]
    public void ALoadIsHeldUntilItMayActivateAndAnUnloadTakesItsObjects()
    {
        Scenes.Register("Level", _ => new SceneObject("Prop").Add(new Probe(_calls, "prop")));
        SceneOperation load = Scenes.LoadAsync("Level");
        load.AllowActivation = false;
        Host.Step(10);
        // A held load stops at 0.9 with nothing created, so the probe has logged no calls.
        Assert.Equal((0.9f, false, 0), (load.Progress, load.IsDone, _calls.Count));
        Assert.Null(Scenes.Find<Probe>());

        load.AllowActivation = true;
        Host.RunUntil(() => load.IsDone);
        Assert.Equal("Level", Scenes.FindObject("Prop")!.Scene.Name);

        SceneOperation unload = Scenes.UnloadAsync("Level");
        Host.RunUntil(() => unload.IsDone);
        Assert.Equal(0, Scenes.LiveObjectCount);
    }

    [Fact]
    public void ASingleLoadReplacesAllButWhatIsKeptAndAnUnknownNameReplacesNothing()
    {
        (SceneObject kept, SceneObject lost) = (new SceneObject(), new SceneObject());
        kept.KeepAcrossLoads();
        Scenes.Register("Next", _ => { });
        Scenes.ActiveChanged += (_, scene) => _calls.Add(scene.Name);

        SceneOperation unknown = Scenes.LoadAsync("Nowhere", SceneLoadMode.Single);
        Assert.Single(Host.TakeErrors(() => Host.RunUntil(() => unknown.IsDone)));
        // The unknown name ends as a finished operation with one error, before the current scene
        // is given up.
        Assert.True(lost.Exists());

        Scenes.Load("Next");
        Assert.Equal((true, false), (kept.Exists(), lost.Exists()));
        Assert.Equal(["Next"], _calls);
    }

    [Fact]
    public void WhatAReplacedSceneMakesAsItGoesDoesNotOutliveIt()
    {
        // The probe makes a new object on every call, including the ones it gets while its scene
        // is being removed. Those late objects must go as well.
        Scenes.Register("Level", _ => new SceneObject().Add(new Probe(_calls, "p") { Reaction = call => new SceneObject(call) }));
        Scenes.Register("Next", _ => { });
        Scenes.Load("Level", SceneLoadMode.Additive);
        Scenes.Load("Next");

        Assert.Equal(0, Scenes.LiveObjectCount);
    }

    [Fact]
    public void AnInvocationComesAfterItsDelayUnlessItsComponentIsGone()
    {
        Probe[] probes = [.. "ab".Select(label => new SceneObject().Add(new Probe(_calls, label.ToString())))];
        Array.ForEach(probes, probe => probe.Invoke("Ping", 0.5f));
        // The removal at 0.2 seconds comes before the call due at 0.5, which must then be dropped.
        probes[1].Owner.Destroy(0.2f);

        Assert.Equal(0.5f, Host.RunUntil(() => _calls.Contains("a ping")), 0.001f);
        Host.Run(1f);
        Assert.DoesNotContain("b ping", _calls);
        // A method name that is not found is reported as one error at the call itself, without a
        // frame and without throwing.
        Assert.Single(Host.TakeErrors(() => probes[0].Invoke("Pong", 0f)));
    }
}
