using Tamrel.Core;
using Tamrel.Utils;

namespace Kestrov;

/// <summary>Loads levels by index, by name, or at random in a way that keeps recent ones away.</summary>
public sealed class LevelManager : Component
{
    public delegate void LevelManagerDelegate();

    private const string SENDER = "[LevelManager]";
    private const float WEIGHT_GAINED_PER_CHOICE = 0.05f;

    public event LevelManagerDelegate? EventFinishLoading;

    public LevelsPreset levelsPreset = null!;

    /// <summary>The object whose hierarchy holds a level's entities.</summary>
    public string entityContainerName = "Stage";

    /// <summary>Makes objects created during a level belong to it, so that they go when it does.</summary>
    public bool setLoadedSceneAsActive;

    private RandomLevelItem[]? _randomLevels;
    private LevelLoader _loader = null!;
    private LevelManagerDelegate? _loadedCallback;
    private LevelManagerDelegate? _unloadedCallback;

    public int TotalLevels => Levels.Length;

    public string LastScene => _loader.LastScene;

    public List<string> ScenesHistory => _loader.scenesHistory;

    public bool IsLevelLoaded => _loader is { HasScene: true };

    private LevelItem[] Levels
    {
        get
        {
            TDebug.Assert(levelsPreset is null, "LevelsPreset is not setted!", SENDER);
            return levelsPreset!.levels;
        }
    }

    public LevelManager LoadLevel(int aLevelIndex) => SceneAt(aLevelIndex) is { } scene ? LoadLevel(scene) : this;

    public LevelManager LoadLevel(string aLevelName)
    {
        _loader.LoadScene(aLevelName).OnFinishLoading(() => Loaded(aLevelName));
        return this;
    }

    public LevelManager LoadRandom() => LoadLevel(SelectRandomLevel());

    public LevelManager UnloadCurrentAndLoad(int aLevelIndex) =>
        SceneAt(aLevelIndex) is { } scene ? UnloadCurrentAndLoad(scene) : this;

    public LevelManager UnloadCurrentAndLoad(string aLevelName)
    {
        _loader.UnloadCurrentAndLoad(aLevelName).OnBeginUnloading(Unloaded).OnFinishLoading(() => Loaded(aLevelName));
        return this;
    }

    public LevelManager UnloadCurrentAndLoadRandom() => UnloadCurrentAndLoad(SelectRandomLevel());

    /// <summary>Unloads a level after removing its entities and running the systems' clean-up phase.</summary>
    public LevelManager UnloadLevel(string aLevelName)
    {
        _loader.UnloadScene(aLevelName).OnBeginUnloading(() =>
        {
            TamEngine.RemoveEntitiesFromHierarchy(entityContainerName);
            TamEngine.Cleanup();
            Unloaded();
        });
        return this;
    }

    public LevelManager OnLoaded(LevelManagerDelegate aCallback)
    {
        _loadedCallback = aCallback;
        return this;
    }

    public LevelManager OnUnloaded(LevelManagerDelegate aCallback)
    {
        _unloadedCallback = aCallback;
        return this;
    }

    /// <summary>Picks the item whose stretch of the summed weights holds the roll, then makes it the least likely.</summary>
    internal static int Draw(RandomLevelItem[] aItems, float aRoll)
    {
        var chosen = 0;
        var end = aItems[0].probability;
        while (aRoll > end && chosen < aItems.Length - 1)
        {
            end += aItems[++chosen].probability;
        }

        foreach (ref var item in aItems.AsSpan())
        {
            item.probability += WEIGHT_GAINED_PER_CHOICE;
        }

        aItems[chosen].probability = 0f;
        return aItems[chosen].levelIndex;
    }

    protected override void OnCreated()
    {
        _loader = Get<LevelLoader>()!;
        TDebug.Assert(_loader is null, "LevelLoader is required on the same scene object!", SENDER);
    }

    private string? SceneAt(int aLevelIndex)
    {
        if (aLevelIndex >= 0 && aLevelIndex < TotalLevels)
        {
            return Levels[aLevelIndex].sceneName;
        }

        TDebug.Warning($"Index of level out of bounds ({aLevelIndex}).", SENDER);
        return null;
    }

    private void Loaded(string aLevelName)
    {
        if (setLoadedSceneAsActive && Scenes.GetLoaded(aLevelName) is { } scene)
        {
            Scenes.Active = scene;
        }

        EventFinishLoading?.Invoke();
        OneShot.Take(ref _loadedCallback)?.Invoke();
    }

    private void Unloaded() => OneShot.Take(ref _unloadedCallback)?.Invoke();

    /// <summary>
    /// Weighs every level allowed at random evenly, but the one just played sits the first choice out, as a drawn one
    /// would, unless it is the only one allowed.
    /// </summary>
    internal static RandomLevelItem[] InitializeRandomLevels(LevelItem[] aLevels, string aLastScene)
    {
        var allowed = aLevels.Index().Where(level => level.Item.isAllowForRandomSelection).ToArray();
        bool isAnotherAllowed = allowed.Any(level => level.Item.sceneName != aLastScene);
        return
        [
            .. allowed.Select(level =>
                new RandomLevelItem(level.Index, isAnotherAllowed && level.Item.sceneName == aLastScene ? 0f : 1f)),
        ];
    }

    private int SelectRandomLevel()
    {
        _randomLevels ??= InitializeRandomLevels(Levels, LastScene);
        return _randomLevels.Length == 0
            ? 0
            : Draw(_randomLevels, TamRandom.Range(0f, _randomLevels.Sum(item => item.probability)));
    }
}
