/*
 * Loads the main scene and checks its start: the order in which services report and screens are
 * created, what the injector can resolve, and which settings and money last. LoadMain returns
 * before the scene has had its first step, so a test can still attach to the start event; tests
 * that need the finished menu step the host themselves. The log and the saved preferences serve as
 * evidence of what happened.
 */
using Content.Records;
using Kestrov;
using Tamrel;
using Tamrel.Core;
using Tamrel.Inject;
using Tandrel;
using Tandrel.Services;

namespace Content.Tests;

public sealed class MainSceneTests : ScreensTest
{
    [Fact]
    public void ServicesReportAsTheyAreCreatedAndTheGameStartsLast()
    {
        // Set before the load, so that the services' own reports reach the log.
        TDebug.verbosity = Verbosity.Normal;
        Game game = LoadMain();
        // A hidden child of the UI root shows whether the game has activated the root's children
        // by the time it starts.
        SceneObject hidden = game.UiRoot.Owner.AddChild("Hidden");
        hidden.Active = false;
        bool wasReadyAtStart = false;
        // The handler records the state at the moment of the event; a look after the step could
        // not tell what came first.
        GameManager.Instance.EventGameStart += () => wasReadyAtStart = hidden.Active && TamEngine.Get<Menu>() is not null;
        Host.Step();

        Assert.True(wasReadyAtStart);
        Assert.Equal(
            [
                "[RemoteConfig] ► Initialized.", "[AdInterstitial] ► Initialized.", "[AdRewarded] ► Initialized.",
                "[AdRewarded] ► Request, isForce: True", "[AdBanner] ► Initialized.", "[AdBanner] ► Show.",
                "Game Template v1.3.2", $"{Test.counter}",
            ],
            Logged.Take(8));
    }

    [Fact]
    public void TheScreensAreCreatedInOrderAndEachCanBeTakenDown()
    {
        LoadMain();
        Host.Step();
        Menu menu = TamEngine.Get<Menu>()!;
        List<string> created = [];
        // Asking for the interface yields the first controller left, and destroying by the
        // interface takes down that same one, so the names come out in order of creation. The loop
        // ends only because each round removes one.
        while (menu.GetController<IController>() is { } first)
        {
            created.Add(first.GetType().Name.Replace("Controller", ""));
            menu.DestroyController<IController>();
        }

        Assert.Equal(
            [
                "Transition", "FlyingCoins", "Lobby", "InGame", "Debriefing", "GameOver", "TouchStick", "PopupNotify",
                "Leadboard", "FlyingLabels", "HealthBar", "Settings", "RateUs",
            ],
            created);
    }

    [Fact]
    public void EveryServiceCanBeInjected()
    {
        Game game = LoadMain();
        var services = (IServiceLocator)TamInject.Injector!;
        Component[] expected =
        [
            game, game.UiRoot, game.UiCamera, game.LevelManager, GameManager.Instance, Scenes.Find<CameraController>()!,
            Scenes.Find<AsyncPooler>()!, Scenes.Find<Sorvi.Audio.SoundManager>()!, Scenes.Find<Tandrel.Tandrel>()!,
        ];
        // Each service is resolved by its runtime type and must be the very object in the scene,
        // not a new one.
        Assert.All(expected, service => Assert.Same(service, services.Resolve(service.GetType())));
        Assert.NotNull(services.Resolve<SharedData>());
    }

    [Fact]
    public void OnlyTheFirstConfigurationUpdateSetsTheInterstitialDelay()
    {
        LoadMain();
        Host.Step();
        // The first setup reads as no delay in use and 45 seconds; had the second counted, the
        // result would be true and 5.
        foreach (string setup in new[] { "0/45", "1/5" })
        {
            RemoteConfig.SetDebugKey(ConfigId.InterSetup, setup);
            RemoteConfig.Current!.RemoteConfigUpdatedHandler();
        }

        Assert.Equal((false, 45f), (AdWrapper.IsUseDelayBetweenInterstitials, AdWrapper.DelayBetweenInterstitials));
        Assert.Contains("[InterstitialSettings] ► IsUseDelay: False, Delay: 45 sec.", Logged);
    }

    [Fact]
    public void TheMoneyIsKeptBetweenRuns()
    {
        LoadMain();
        GameManager.Instance.money.Value = 130;
        // The restart comes without an explicit save, so the sum must have reached the preferences
        // when it was set.
        Host.Restart();
        LoadMain();
        Assert.Equal((130, 130), (ShellRecords.Money.Value, Prefs.GetInt("Money_value")));
    }

    private Game LoadMain()
    {
        Host.Step();
        GameContent.Register();
        Scenes.Load(GameContent.Main);
        return Scenes.Find<Game>()!;
    }
}
