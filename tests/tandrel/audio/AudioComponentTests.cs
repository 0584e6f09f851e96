/*
 * Runs the components that sit on scene objects against a live audio manager: scene music, sound
 * points, and the widgets that show and change settings. Most tests add a component, let the
 * recorder advance the sound and compare the left and right levels. The last one restarts the host
 * to see what a saved record does to a new manager.
 */
using Engine.UI;
using Kestrov;
using Sorvi.Audio;

namespace Tandrel.Tests;

public sealed class AudioComponentTests : AudioTest
{
    [Fact]
    public void SceneMusicLeavesATrackThatGoesOnAndFollowsAStoppedOneWithAnother()
    {
        // This track is in the list of the component added below, so it should go on at its own
        // level, 0.8 * 0.5 = 0.4, and not start again at full volume.
        Manager.PlayMusicClip("right", 0, true, 0.5f);
        Host.Step(3);
        new SceneObject().Add(new SceneMusic { musicNames = ["left", "right"], loopMusic = true, shuffleTracks = true });
        Recorder.Expect(12, 0, 0.4f);

        for (int round = 0; round < 6; round++)
        {
            Manager.StopPlayMusic(0);
            // Even rounds must give left and odd ones right: even with shuffling on, a stopped
            // track is not followed by itself.
            Recorder.Expect(1.2f, round % 2 == 0 ? 0.8f : 0, round % 2 == 0 ? 0 : 0.8f);
        }
    }

    [Fact]
    public void SceneMusicWhoseTrackCannotBeLoadedDoesNotRetryForEver()
    {
        var broken = new AssetReference("broken", () => throw new IOException());
        Manager.audioLibraries[0].music = [new AudioClipItem { audioClipName = "broken", audioClipReference = broken }];
        new SceneObject().Add(new SceneMusic { musicNames = ["broken"], loopMusic = true });
        // Five seconds leave time for many retries, so a single error shows that looping does not
        // reload the broken track.
        Assert.Single(Host.TakeErrors(() => Host.Run(5)));
    }

    [Fact]
    public void ASoundPointIsHeardOnlyWhileItIsEnabled()
    {
        var point = new SoundPoint { sound = ReferenceTo(Beep), volume = 1 };
        Scenes.Active.Add("Fountain", Vector3.UnitZ).Add(point);
        Recorder.Expect(2, 0, 0.1f);
        point.Enabled = false;
        Recorder.Expect(0.1f, 0, 0);
        point.Enabled = true;
        Recorder.Expect(0.1f, 0, 0.1f);
    }

    [Fact]
    public void ControlsShowTheSettingsAndChangeThemThroughWhicheverWidgetsTheyHave()
    {
        Manager.SoundVolume = 0.25f;
        Toggle toggle = new SceneObject().Add<Widget>().Owner.Add<Toggle>();
        toggle.Owner.Add<MusicControl>();
        Slider slider = new SceneObject().Add<Widget>().Owner.Add<Slider>();
        slider.Owner.Add<SoundControl>();
        Assert.Equal((true, 0.25f), (toggle.IsOn, slider.Value));

        toggle.IsOn = false;
        slider.Value = 0.75f;
        // The toggle changes the switch and leaves the volume at 1; the slider below does the
        // reverse.
        Assert.Equal((false, 1f), (Manager.MusicEnabled, Manager.MusicVolume));
        Assert.Equal((true, 0.75f), (Manager.SoundEnabled, Manager.SoundVolume));
    }

    [Fact]
    public void TheSavedRecordOverridesTheManagersOwnSwitchAndSilencesEverythingAtEveryStart()
    {
        // The record is written once, before the loop, so the second start also shows that the
        // first did not overwrite it.
        SaveBoxLoader.Write(new SaveBox { enableSounds = false });
        for (int start = 0; start < 2; start++)
        {
            Host.Restart();
            StartManager();
            Manager.PlayMusicClip(Left, 0, true, 1);
            Manager.PlayAudioClip("beep", 1, false);
            Assert.Equal([Vector2.Zero], Recorder.Record(0.5f).Distinct());
        }
    }
}
