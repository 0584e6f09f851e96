/*
 * Drives the example components as a user would, by calling their button methods, and checks the
 * heard levels and the active scene. The music buttons act on the track started last, so the order
 * of the calls matters.
 */
using Sorvi.Examples;

namespace Tandrel.Tests;

public sealed class ExampleTests : AudioTest
{
    [Fact]
    public void TheMusicButtonsGoRoundTheListAndPauseTheLastTrack()
    {
        var buttons = new PlayMusic { soundManager = Manager, musics = ["left", "right"], fadeDuration = 0, mixDuration = 0.2f };
        // The first press plays the second name, and the next one wraps round to "left".
        buttons.PlayNextMusic();
        Recorder.Expect(1, 0, 0.8f);
        buttons.PlayNextMusicWithMix();
        Recorder.Expect(1, 0.8f, 0);
        buttons.PauseResumeLastMusic();
        Recorder.Expect(0.2f, 0, 0);
        buttons.PauseResumeLastMusic();
        Recorder.Expect(0.2f, 0.8f, 0);
        buttons.StopPlayLastMusic();
        Recorder.Expect(0.5f, 0, 0);
    }

    [Fact]
    public void ScenesFollowOneAnotherInACircleWhileTheMusicPlaysOn()
    {
        string[] names = ["A", "B"];
        // Every scene builds its own LoadNextScene on loading, so the Find below gets the one of
        // the current scene.
        Array.ForEach(names, name => Scenes.Register(name, _ => new SceneObject().Add(new LoadNextScene { sceneNames = names })));
        Scenes.Load("A");
        Manager.PlayMusicClip("left", 0, true, 1);
        foreach (string expected in new[] { "B", "A" })
        {
            Scenes.Find<LoadNextScene>()!.LoadNext();
            Recorder.Expect(0.5f, 0.8f, 0);
            Assert.Equal(expected, Scenes.Active.Name);
        }
    }
}
