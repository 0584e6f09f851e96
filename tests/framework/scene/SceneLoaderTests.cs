/*
 * Follows SceneLoader through swaps, queued requests, failures and its own removal. The
 * constructor registers three scenes and journals the four begin and finish events, so each test
 * can compare the whole order of calls as one string. Loading takes several frames, so the tests
 * step the host or run it for a while before they look.
 */
using Tamrel.Scene;

namespace Tamrel.Tests;

public class SceneLoaderTests : FrameworkTest
{
    private readonly SceneLoader _loader;

    public SceneLoaderTests()
    {
        _loader = new SceneObject().Add<SceneLoader>();
        Array.ForEach(["A", "B", "C"], name => Scenes.Register(name, _ => new SceneObject(name)));
        _loader.EventBeginLoading += name => Journal.Add($"load{name}");
        _loader.EventFinishLoading += name => Journal.Add($"loaded{name}");
        _loader.EventBeginUnloading += name => Journal.Add($"unload{name}");
        _loader.EventFinishUnloading += name => Journal.Add($"unloaded{name}");
    }

    /// <summary>
    /// Leaves out the scene that was loaded first, so only those opened later are listed.
    /// </summary>
    private static IEnumerable<string> OpenScenes => Scenes.Loaded.Skip(1).Select(scene => scene.Name);

    [Fact]
    public void ASwapUnloadsThenLoadsAndCallbacksFireOnce()
    {
        _loader.EventProcessLoading += (_, progress) => Journal.Add($"{progress}");
        _loader.EventProcessUnloading += (_, progress) => Journal.Add($"-{progress}");
        // Nothing is loaded yet, so the swap only loads. Both callbacks are used up here and stay
        // silent during the swap to B.
        _loader.UnloadCurrentAndLoad("A").OnBeginLoading(_ => Journal.Add("first")).OnFinishLoading(_ => Journal.Add("last"));
        Assert.Equal("first loadA|0.9|1|loadedA last|", Frames(5));

        _loader.UnloadCurrentAndLoad("B");
        Assert.Equal("unloadA -0.9 -1 unloadedA loadB 0.9 1 loadedB", Drain(() => Host.Run(1f)));
        Assert.Equal(("B", true), (_loader.CurrentScene, _loader.HasScene));
        Assert.Equal(["A", "B"], _loader.scenesHistory);
        Assert.Equal(["B"], OpenScenes);
    }

    [Fact]
    public void RequestsMadeWhileBusyTakeTurns()
    {
        // A is loading when the two swaps arrive. Only the later one is kept waiting, so B is
        // never loaded.
        _loader.LoadScene("A").UnloadCurrentAndLoad("B").UnloadCurrentAndLoad("C");

        Assert.Equal("loadA loadedA unloadA unloadedA loadC loadedC", Drain(() => Host.Run(1f)));
        Assert.Equal(["C"], OpenScenes);
    }

    [Fact]
    public void ASceneThatFailsIsNotReportedAsLoaded()
    {
        // The failed load logs one error and reports no finish, yet the request behind it still
        // runs.
        _loader.LoadScene("Missing").LoadScene("A");

        Assert.Single(Host.TakeErrors(() => Host.Run(1f)));
        Assert.Equal("loadMissing loadA loadedA", Drain());
    }

    [Fact]
    public void ALoaderRemovedMidLoadDoesNotBlockOtherLoads()
    {
        _loader.LoadScene("A");
        // One frame puts the load under way, so the loader is destroyed in the middle of it.
        Host.Step();
        _loader.Owner.Destroy();
        var other = Scenes.LoadAsync("B");

        Host.RunUntil(() => other.IsDone, timeout: 1f);
    }
}
