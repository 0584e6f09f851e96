using Content.Levels;
using Content.Records;
using Engine.UI;
using Kestrov;
using Tamrel;
using Tamrel.Core;
using Tandrel;

namespace Content.Tests;

/// <summary>The real main scene and its screens, driven through the pointer.</summary>
public abstract class ScreensTest : WorldTest
{
    private readonly Verbosity _verbosity = TDebug.verbosity;

    /// <summary>The number of each level that was loaded, in order.</summary>
    protected List<int> LevelsLoaded { get; } = [];

    protected static GameManager Hub => GameManager.Instance;

    protected static LevelManagerMaster Level => LevelManagerMaster.Instance;

    public override void Dispose()
    {
        TDebug.verbosity = _verbosity;
        base.Dispose();
    }

    protected static T Controller<T>() where T : class => TamEngine.Get<Menu>()!.Get<T>()!;

    protected static T View<T>() where T : UIElement => Scenes.Find<T>(includeInactive: true)!;

    protected static bool CanPress(UIButtonTrigger button) => UICamera.PressPoint(button.Widget) is not null;

    /// <summary>Boots over empty levels, which end when told to.</summary>
    protected void OpenLobby()
    {
        GameContent.Register();
        foreach (var number in Enumerable.Range(1, ShellRecords.Levels().levels.Length))
        {
            Scenes.Register(ShellRecords.LevelScene(number), _ => LevelsLoaded.Add(number));
        }

        Scenes.Load(GameContent.Main);
        Host.Step();
        WaitForLobby();
    }

    /// <summary>Starts a real level in the first one's place.</summary>
    protected void Play(Level level)
    {
        GameContent.Register();
        Scenes.Register(ShellRecords.LevelScene(1), level.Build);
        Host.Step();
        Scenes.Load(GameContent.Main);
        Host.Step();
        WaitForLobby();
        StartLevel();
    }

    protected void WaitForLobby() =>
        Host.RunUntil(() => CanPress(View<LobbyView>().btnSettings) && !View<TransitionView>().Active);

    protected void StartLevel()
    {
        Host.Tap(Screen.Size / 2);
        Host.Run(0.6f);
        Assert.True(Hub.levelStarted);
    }

    /// <summary>Waits until a press would reach the button, and clicks it.</summary>
    protected void Click(UIButtonTrigger button)
    {
        Host.RunUntil(() => CanPress(button));
        Host.Tap(UICamera.PressPoint(button.Widget)!.Value);
    }
}
