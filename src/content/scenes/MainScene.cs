using Content.Records;
using Content.Sounds;
using Engine.UI;
using Kestrov;
using Tandrel.Services;

namespace Content;

/// <summary>What stays for the whole run: the bootstrap, the services, the hubs, the cameras and the screens' root.</summary>
internal static class MainScene
{
    public static void Build(Scene scene)
    {
        AddBootstrap(new SceneObject("Game"));
        AddServices(new SceneObject("Services"));
        AddInterface(new SceneObject("UI Root"));
        MainHubs.Build();
        MainCameras.Build();
        GameSounds.AddManager(new SceneObject("Sound Manager"));
    }

    private static void AddBootstrap(SceneObject game)
    {
        game.Add<Game>();
        game.Add<LevelLoader>();
        game.Add<ResizeScreenHandler>();

        // With the level as the active scene, whatever is spawned without a parent during play goes when the level does.
        game.Add(new LevelManager { levelsPreset = ShellRecords.Levels(), setLoadedSceneAsActive = true });
    }

    private static void AddServices(SceneObject services)
    {
        services.Add(new RemoteConfig { configs = ShellRecords.Configuration() });
        services.Add<StatsWrapper>();
        services.Add<AdWrapper>();
        services.Add<AsyncPooler>();
        services.Add<SaveableTimer>();
    }

    private static void AddInterface(SceneObject root)
    {
        root.Layer = Layers.UI;
        root.Add<UIRoot>();
        root.AddChild("UI Camera").Add<UICamera>();
    }
}
