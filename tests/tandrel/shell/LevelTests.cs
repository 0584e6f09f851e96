/*
 * Checks how levels are loaded, unloaded and drawn at random. A LevelLoader and a LevelManager
 * share one object, and the manager's calls only request a change, which then takes place while
 * the host runs frames. Finish therefore runs the host until the loaded callback comes. The tests
 * of InitializeRandomLevels and Draw call these static methods directly, with weights chosen by
 * hand, and need no frames.
 */
using Kestrov;
using Tamrel.Core;

namespace Tandrel.Tests;

public sealed class LevelTests : WorldTest
{
    private readonly LevelLoader _loader;
    private readonly LevelManager _manager;

    public LevelTests()
    {
        // The flag tells whether a level may come at random, so A is reached only by name or
        // index.
        LevelItem[] levels = [new("A", false), new("B", true), new("C", true), new("D", true)];
        Array.ForEach(levels, level => Scenes.Register(level.sceneName, _ => new SceneObject("Stage").AddChild("Prop")));
        var game = new SceneObject("Game");
        _loader = game.Add<LevelLoader>();
        _manager = game.Add(new LevelManager { levelsPreset = new LevelsPreset { levels = levels } });
    }

    [Fact]
    public void ChangingScenesReportsEachMomentOnceAndInOrder()
    {
        Finish(_manager.LoadLevel(0));
        List<string> story = [];
        _loader.EventBeginUnloading += (scene, progress) => story.Add($"unloading {scene} {progress}");
        _loader.EventFinishUnloading += (scene, progress) =>
            story.Add($"unloaded {scene} {progress}, now '{_loader.CurrentScene}'");
        _loader.EventBeginLoading += (scene, progress) => story.Add($"loading {scene} {progress}");
        // Scaled by ten and rounded, so the expected "at 9" and "at 10" stand for progress 0.9 and
        // 1.
        _loader.EventProcessLoading += (_, progress) => story.Add($"at {progress * 10:0}");
        _loader.EventFinishLoading += (scene, progress) => story.Add($"loaded {scene} {progress}");
        _loader.UnloadCurrentAndLoad("B")
            .OnBeginUnloading(() => story.Add("1")).OnBeginLoading(() => story.Add("2"))
            .OnFinishUnloading(() => story.Add("3")).OnFinishLoading(() => story.Add("4"));

        // The first report comes about 0.1 s after the request, and the upper bound leaves room
        // for whole frames.
        Assert.InRange(Host.RunUntil(() => story.Count > 0), 0.099f, 0.125f);
        Host.RunUntil(() => Scenes.GetLoaded("B") is not null);
        // Once the scene itself is there, the loader still waits about 0.25 s before it counts as
        // loaded.
        Assert.InRange(Host.RunUntil(() => _loader.HasScene), 0.249f, 0.28f);
        // Callbacks 1 and 2 come before their events, but 3 comes only after loading of B has
        // begun, and 4 comes last.
        Assert.Equal(
            ["1", "unloading A 0", "unloaded A 1, now ''", "2", "loading B 0", "3", "at 9", "at 10", "loaded B 1", "4"], story);
        Assert.Null(Scenes.GetLoaded("A"));

        // The callbacks from the first change are used up: this unload raises its two events, but
        // 1 and 3 do not come again.
        story.Clear();
        _loader.UnloadScene("B");
        Host.Run(1f);
        Assert.Equal(["unloading B 0", "unloaded B 1, now ''"], story);
    }

    [Fact]
    public void RandomLevelsAreAllowedOnesAndNeverTheLastOneAndLeaveNothingBehind()
    {
        _manager.setLoadedSceneAsActive = true;
        Assert.Equal("", _manager.LastScene);
        Finish(_manager.LoadRandom());
        // Counted with one level loaded, the same state as after the loop, so the two counts can
        // be compared.
        int objects = Scenes.LiveObjectCount;
        List<string> played = [_manager.LastScene];
        for (int i = 0; i < 100; i++)
        {
            // Goes into the active scene, which is the loaded level, and must disappear with it;
            // otherwise the final count would be higher by one for each round.
            _ = new SceneObject("Spawned in play");
            Finish(_manager.UnloadCurrentAndLoadRandom());
            Assert.NotEqual(played[^1], _manager.LastScene);
            played.Add(_manager.LastScene);
        }

        Assert.Equal(["B", "C", "D"], played.Distinct().Order());
        // The history keeps the last ten names, oldest first, out of the 101 levels played.
        Assert.Equal(played.TakeLast(10), _manager.ScenesHistory);
        Assert.Equal(objects, Scenes.LiveObjectCount);
    }

    [Fact]
    public void TheFirstRandomLevelAfterALevelIsAnotherOne()
    {
        // B, C and D each take eight turns as the level just played. If a repeat had a chance of
        // one in three, 24 rounds would miss it with a chance of only about 0.00006.
        for (int round = 0; round < 24; round++)
        {
            int played = 1 + round % 3;
            var game = new SceneObject("Another game");
            game.Add<LevelLoader>();
            var manager = game.Add(new LevelManager { levelsPreset = _manager.levelsPreset });
            Finish(manager.LoadLevel(played));
            Finish(manager.UnloadCurrentAndLoadRandom());
            Assert.NotEqual(_manager.levelsPreset.levels[played].sceneName, manager.LastScene);
        }
    }

    [Theory]
    [InlineData("", new[] { 1f, 1f, 1f })]
    [InlineData("A", new[] { 1f, 1f, 1f })]
    [InlineData("C", new[] { 1f, 0f, 1f })]
    [InlineData("D", new[] { 1f, 1f, 0f })]
    public void TheWeightsStartEvenSaveForTheLevelJustPlayed(string lastScene, float[] weights)
    {
        // The indices refer to the full record, so leaving out A gives 1, 2, 3 and not 0, 1, 2.
        var items = LevelManager.InitializeRandomLevels(_manager.levelsPreset.levels, lastScene);
        Assert.Equal([1, 2, 3], items.Select(item => item.levelIndex));
        Assert.Equal(weights, items.Select(item => item.probability));
    }

    [Fact]
    public void ALevelThatAloneMayComeAtRandomKeepsItsWeightAfterItWasPlayed()
    {
        LevelItem[] levels = [new("A", false), new("B", true)];
        // With a weight of zero the only candidate could not be drawn, so the rule against repeats
        // gives way here.
        Assert.Equal([new RandomLevelItem(1, 1f)], LevelManager.InitializeRandomLevels(levels, "B"));
    }

    [Fact]
    public void ADrawZeroesTheChosenWeightAndABoundaryBelongsToTheEarlierLevel()
    {
        RandomLevelItem[] items = [new(0, 1f), new(2, 1f), new(5, 1f)];
        // The running sums are 1, 2 and 3, so 1.5 falls to the second item, whose level index is
        // 2. Its weight drops to 0 and the others rise to 1.05.
        Assert.Equal(2, LevelManager.Draw(items, 1.5f));
        Assert.Equal([1.05f, 0f, 1.05f], items.Select(item => item.probability));
        // The first running sum is now exactly 1.05, and a draw equal to it still takes the first
        // item.
        Assert.Equal(0, LevelManager.Draw(items, 1.05f));
    }

    [Fact]
    public void AnIndexOutsideTheRecordWarnsAndNoRandomLevelMeansTheFirst()
    {
        // The record has indices 0 to 3, so both requests only warn, and the chain goes on after
        // the first.
        _manager.OnLoaded(() => Assert.Fail("Nothing should load.")).LoadLevel(-1).UnloadCurrentAndLoad(4);
        Host.Run(1f);
        Assert.Equal(["(-1).", "(4)."], Warnings.Select(warning => warning.Split(' ')[^1]));

        _manager.levelsPreset.levels = [new("D", false), new("A", false)];
        Finish(_manager.LoadRandom());
        Assert.Equal("D", _manager.LastScene);
    }

    [Fact]
    public void ALoadedCallbackMaySetTheNextOne()
    {
        bool second = false;
        // The inner callback is set while the outer one runs, so the manager must not clear its
        // stored callback after calling it, or B would load unheard.
        _manager.OnLoaded(() => _manager.OnLoaded(() => second = true).UnloadCurrentAndLoad(1)).LoadLevel(0);
        Host.RunUntil(() => second, timeout: 2f);
        Assert.Equal(["A", "B"], _manager.ScenesHistory);
    }

    [Fact]
    public void OnlyAPlainUnloadRunsTheSystemsCleanUp()
    {
        TamEngine.Add<Sweeper>(0);
        Sweeper sweeper = TamEngine.Get<Sweeper>()!;
        Finish(_manager.LoadLevel("A"));
        Finish(_manager.UnloadCurrentAndLoad("A"));
        Assert.Equal(0, sweeper.Sweeps);

        // Starts at -1 so that a callback that never ran differs from one that ran before the
        // clean-up; 1 means the clean-up came first.
        int sweepsWhenTold = -1;
        _manager.UnloadLevel("A").OnUnloaded(() => sweepsWhenTold = sweeper.Sweeps);
        Host.RunUntil(() => !_manager.IsLevelLoaded);
        Assert.Equal(1, sweepsWhenTold);
    }

    /// <summary>
    /// Sets the callback after the load was requested, which works because loading needs frames and
    /// cannot end within the request itself. It takes the place of no earlier step: the caller must
    /// have started a load.
    /// </summary>
    private void Finish(LevelManager loading)
    {
        bool loaded = false;
        loading.OnLoaded(() => loaded = true);
        Host.RunUntil(() => loaded);
    }

    private sealed class Sweeper : ISystem, ICleanupSystem
    {
        public int Sweeps { get; private set; }

        public void Cleanup() => Sweeps++;

        public void AddedToEngine()
        {
        }

        public void RemovedFromEngine()
        {
        }
    }
}
