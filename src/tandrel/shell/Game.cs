/*
 * Brings the game up in stages and then drives it. Configure finds the scene's services and puts
 * them in the container, and OnCreated sets up logging before the base class does its work.
 * OnStarted subscribes to the remote configuration, adds the Menu scenario, fills it with screen
 * controllers and then announces the game start. It relies on UiRoot and _gameManager, so
 * Configure has to run before it. From then on the two update methods only step TamEngine.
 */
using Engine.UI;
using Sorvi.Audio;
using Tamrel.Core;
using Tamrel.Inject;

namespace Kestrov;

/// <summary>The bootstrap: registers the services, creates the screens, starts the game and steps the framework.</summary>
public sealed class Game : TamAbstractBootstrapper
{
    private const int TARGET_FRAME_RATE = 60;

    public Verbosity verbosity = Verbosity.Verbose;
    public bool stripHtmlTags;

    private GameManager _gameManager = null!;

    public UIRoot UiRoot { get; set; } = null!;

    public UICamera UiCamera { get; set; } = null!;

    public LevelManager LevelManager { get; set; } = null!;

    public override void Configure(IInjectContainer aContainer)
    {
        aContainer.RegisterSingleton(this);
        aContainer.RegisterSingleton(UiRoot = Scenes.Find<UIRoot>()!);
        aContainer.RegisterSingleton(UiCamera = Scenes.Find<UICamera>()!);
        aContainer.RegisterSingleton(LevelManager = Get<LevelManager>()!);
        aContainer.RegisterSingleton(Get<ResizeScreenHandler>()!);
        aContainer.RegisterSingleton(_gameManager = Scenes.Find<GameManager>()!);
        // These four are optional: a scene without one leaves it unregistered, whereas the
        // look-ups above are taken to succeed.
        RegisterIfPresent<CameraController>(aContainer);
        RegisterIfPresent<AsyncPooler>(aContainer);
        RegisterIfPresent<SoundManager>(aContainer);
        RegisterIfPresent<Tandrel.Tandrel>(aContainer);
        aContainer.RegisterSingleton(new SharedData());
    }

    protected override void OnCreated()
    {
        // The services report as they are created, which is before the start: by then their lines would be lost.
        ConfigureLogger();
        base.OnCreated();
    }

    protected override void OnStarted()
    {
        // Reads the public fields again, so a change made to them since creation takes effect.
        ConfigureLogger();
        TDebug.Verbose($"<b>{GameTemplate.Name}</b> v{GameTemplate.Version}");
        App.TargetFrameRate = TARGET_FRAME_RATE;
        RemoteConfig.Current!.EventConfigUpdate += UpdateConfigHandler;
        UiRoot.Transform.ActivateAll();
        Log.Info($"{++Test.counter}");
        // The order matters: InitializeUI fetches the Menu that this call adds, and the
        // controllers exist by the time the game start is announced.
        InitializeSystems();
        InitializeUI();
        _gameManager.CallEventGameStart();
    }

    protected override void OnUpdate() => TamEngine.Execute();

    protected override void OnFixedUpdate() => TamEngine.ExecuteFixed();

    private static void RegisterIfPresent<T>(IInjectContainer aContainer) where T : Component
    {
        if (Scenes.Find<T>() is { } service)
        {
            aContainer.RegisterSingleton(service);
        }
    }

    private static void InitializeSystems() => TamEngine.Add<Menu>(0);

    private static void InitializeUI()
    {
        var menu = TamEngine.Get<Menu>()!;
        menu.Create<TransitionController>();
        menu.Create<FlyingCoinsController>();
        menu.Create<LobbyController>();
        menu.Create<InGameController>();
        menu.Create<DebriefingController>();
        menu.Create<GameOverController>();
        menu.Create<TouchStickController>();
        menu.Create<PopupNotifyController>();
        menu.Create<LeadboardController>();
        menu.Create<FlyingLabelsController>();
        menu.Create<HealthBarController>();
        menu.Create<SettingsController>();
        menu.Create<RateUsController>();
    }

    private static void UpdateConfigHandler()
    {
        // Unsubscribing first makes this run once for each start; later configuration updates
        // leave the advertising settings alone.
        RemoteConfig.Current!.EventConfigUpdate -= UpdateConfigHandler;
        // Starting values that the call below may replace through the ref: as they stand, the
        // delay is on and lasts 20 seconds. Both elements are read by index afterwards, so the
        // array must keep at least two.
        int[] setup = [1, 20];
        RemoteConfig.GetConfigAsInt(ConfigId.InterSetup, '/', ref setup);
        AdWrapper.IsUseDelayBetweenInterstitials = setup[0] > 0;
        AdWrapper.DelayBetweenInterstitials = setup[1];
        TDebug.Verbose(
            $"IsUseDelay: {AdWrapper.IsUseDelayBetweenInterstitials}, Delay: {AdWrapper.DelayBetweenInterstitials} sec.",
            "[InterstitialSettings]");
    }

    /// <summary>
    /// Copies this component's choices into static fields of TDebug, so they apply to all its
    /// callers.
    /// </summary>
    private void ConfigureLogger()
    {
        TDebug.verbosity = verbosity;
        TDebug.stripHtmlTags = stripHtmlTags;
    }
}
