/*
 * Works the settings popup from the lobby and from a running level: what its switches save, how it
 * closes, and how it keeps touches from the game below. The constructor only opens the lobby; each
 * test opens the popup itself, by a button or through the controller. SwitchesInForce reads the
 * saved flags and the sound manager, while AssertLooks reads the widgets, so effect and appearance
 * are checked apart.
 */
using Kestrov;
using Sorvi.Audio;

namespace Content.Tests;

public sealed class SettingsTests : ScreensTest
{
    public SettingsTests() => OpenLobby();

    private static SettingsView Popup => View<SettingsView>();

    private static UIButtonTrigger InGameButton => View<InGameView>().buttonsBar.btnSetings;

    [Fact]
    public void EachSwitchSavesItsOwnFlagTellsTheSoundManagerAndOutlivesARestart()
    {
        var changes = 0;
        Controller<SettingsController>().EventSettingsChanged += () => changes++;
        Click(View<LobbyView>().btnSettings);
        Assert.Matches(@"^Ver \d+\.\d+\.\d+ \(build \d+\)$", Popup.lblVersion.Text);

        Flip(Popup.toggleVibro);
        // The three values are saved sounds, saved vibration and the sound manager's own state.
        // Flipping vibration may change only the middle one.
        Assert.Equal((true, false, true), SwitchesInForce());
        Flip(Popup.toggleSounds);
        Flip(Popup.toggleVibro);
        Assert.Equal((false, true, false), SwitchesInForce());
        Assert.Equal(3, changes);
        AssertLooks(Popup.toggleSounds, SettingsToggle.State.Off);
        AssertLooks(Popup.toggleVibro, SettingsToggle.State.On);

        // After a restart the popup and the sound manager have to take their state from what was
        // saved.
        Host.Restart();
        OpenLobby();
        Click(View<LobbyView>().btnSettings);
        Assert.Equal((false, true, false), SwitchesInForce());
        AssertLooks(Popup.toggleSounds, SettingsToggle.State.Off);
    }

    [Fact]
    public void ASwitchLeavesProgressSavedSinceThePopupOpenedAlone()
    {
        Click(View<LobbyView>().btnSettings);
        // Written behind the open popup. A switch that saved a copy loaded when the popup opened
        // would put the old levelIndex back.
        SaveBoxLoader.Write(new SaveBox { levelIndex = 4 });
        Flip(Popup.toggleSounds);
        Assert.Equal(4, SaveBoxLoader.Load().levelIndex);
    }

    [Fact]
    public void NoTouchStartsTheLevelUnderThePopupAndTheFirstOneAfterItDoes()
    {
        Click(View<LobbyView>().btnSettings);
        for (var i = 0; i < 20; i++)
        {
            Host.Tap(Screen.Size * 0.05f);
        }

        Assert.False(Hub.levelStarted);
        Click(Popup.btnClose);
        Host.Run(0.7f);
        Assert.False(Popup.Active);
        StartLevel();
    }

    [Fact]
    public void TheContinuationRunsOnceAQuarterOfASecondAfterClosing()
    {
        var runs = 0;
        Controller<SettingsController>().OnNext(() => runs++).Show();
        Click(Popup.btnClose);
        Assert.InRange(Host.RunUntil(() => runs == 1), 0.2f, 0.3f);

        // This opening sets no continuation, so the count stays at 1 only if the earlier one was
        // forgotten after it ran.
        Controller<SettingsController>().Show();
        Click(Popup.btnClose);
        Host.Run(1);
        Assert.Equal(1, runs);
    }

    [Fact]
    public void TheInGameBarGivesWayToThePopupAndComesBack()
    {
        StartLevel();
        Click(InGameButton);
        Host.Run(1);
        Assert.False(View<InGameView>().cashBar.Active);

        Click(Popup.btnClose);
        Host.Run(1);
        Assert.True(View<InGameView>().cashBar.Active && CanPress(InGameButton));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALevelThatEndsUnderThePopupStillLeadsToALobbyThatStarts(bool isWon)
    {
        StartLevel();
        Click(InGameButton);
        Action end = isWon ? Hub.CallEventLevelComplete : Hub.CallEventLevelFailed;
        end();
        Host.Run(3);
        var wayOn = isWon ? View<DebriefingView>().btnClaim : View<GameOverView>().btnRestart;
        // The end screen has had three seconds to come up, yet its button must stay out of reach
        // for as long as the popup is open.
        Assert.False(CanPress(wayOn));

        Click(Popup.btnClose);
        Click(wayOn);
        WaitForLobby();
        Assert.False(InGameButton.Owner.IsActiveInHierarchy);
        StartLevel();
        Assert.True(CanPress(InGameButton));
    }

    private static (bool Sounds, bool Vibro, bool Heard) SwitchesInForce() =>
        (SaveBoxLoader.Load().enableSounds, SaveBoxLoader.Load().enableVibro, Scenes.Find<SoundManager>()!.SoundEnabled);

    /// <summary>
    /// Compares the look the toggle defines for the state with one built from its live widgets:
    /// sprite position, background alpha and icon name.
    /// </summary>
    private static void AssertLooks(SettingsToggle toggle, SettingsToggle.State state) => Assert.Equal(
        toggle.GetState(state),
        new(state, toggle.sprToggle.Transform.LocalPosition.X, toggle.sprBackground.Alpha, toggle.sprIcon.SpriteName));

    private void Flip(SettingsToggle toggle)
    {
        Click(toggle.Require<UIButtonTrigger>());
        // The switch needs this time to finish moving, because AssertLooks compares its exact
        // position and alpha.
        Host.Run(0.3f);
    }
}
