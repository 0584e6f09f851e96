/*
 * Covers sound effects from request to release: ids, shared loading, stops and pauses, volume,
 * distance and scene changes. A clip not yet loaded starts later than the call that asked for it,
 * so several tests act in that gap or step the host before they listen. Beep reads 0.1 on the
 * right at full volume, and Left and Right read 0.8 on their own sides.
 */
using Engine.Sound;
using Sorvi.Audio;

namespace Tandrel.Tests;

public sealed class SoundPlaybackTests : AudioTest
{
    [Fact]
    public void OnlyAListedNameTakesAnId()
    {
        string[] names = ["", "nope", "beep", "beep"];
        // Neither an empty nor an unknown name uses up an id, so the first real sound gets 1. An
        // empty name also gives no warning.
        Assert.Equal([-1, -1, 1, 2], names.Select(name => Manager.PlayAudioClip(name, 1, false)));
        Assert.Equal(["Can't find clip nope in audio libraries"], Warnings);
    }

    [Fact]
    public void RequestsShareOneLoadWhichIsReleasedOnceTheSoundHasEnded()
    {
        int first = Manager.PlayAudioClip("beep", 1, false);
        Manager.PlayAudioClip(ReferenceTo(Beep), 0.5f, false);
        // There is no source yet because the clip is still loading.
        Assert.Null(Manager.AudioSourceByID(first));
        // Both requests are heard once the shared load is done: 0.1 + 0.05.
        Recorder.Expect(0.1f, 0, 0.15f);
        Assert.True(Manager.IsAudioClipPlaying(Manager.PlayAudioClip("beep", 1, false)), "A pooled clip plays within the call.");

        Recorder.Expect(1.1f, 0, 0);
        // The sound has ended but its clip is still held; it is let go after the music starts and
        // a step has run.
        Assert.True(Assets.IsLoaded(ReferenceTo(Beep)));
        Manager.PlayMusicClip(Left, 0, true, 1);
        Host.Step();
        Assert.False(Assets.IsLoaded(ReferenceTo(Beep)));
        Assert.Single(Manager.GetAllInChildren<SoundSource>());
    }

    [Fact]
    public void AStopOrAPauseWhileTheClipLoadsIsHonoured()
    {
        Manager.StopPlayingClip(Manager.PlayAudioClip("beep", 1, false), 0);
        int paused = Manager.PlayAudioClip("beep", 1, false);
        Manager.PausePlayingClip(paused);
        Assert.Equal([Vector2.Zero], Recorder.Record(2).Distinct());

        // A negative volume counts as zero, so the 0.1 heard below comes from the resumed sound
        // alone.
        Manager.PlayAudioClip("beep", -0.2f, false);
        Manager.ResumeClipIfInPause(paused);
        Recorder.Expect(0.1f, 0, 0.1f);
    }

    [Fact]
    public void TheProportionIsClampedAndTheVolumeActsOnSourceAndMixer()
    {
        Manager.SoundVolume = 0.5f;
        // The 1.5 is cut to 1, and the volume of 0.5 then applies twice: 0.8 * 0.5 * 0.5 = 0.2.
        Manager.PlayAudioClip(Left, false, 1.5f, false, -1, Vector3.Zero, 3, 10);
        Recorder.Expect(0.1f, 0.2f, 0);
    }

    [Fact]
    public void APositionalSoundIsQuieterWithDistanceAndTakesItsObjectWithIt()
    {
        int objects = Scenes.LiveObjectCount;
        // At a distance of 4, halfway between 2 and 6, half the level is left. The sound loops, so
        // it can still be heard after 1.5 seconds.
        Manager.PlayAudioClipLoop(ReferenceTo(Beep), new Vector3(0, 0, 4), 1, 2, 6);
        Recorder.Expect(1.5f, 0, 0.05f);
        // The stop goes by name although the sound was started by reference.
        Manager.StopPlayingClip("beep", 0);
        Recorder.Expect(0.1f, 0, 0);
        Assert.Equal(objects, Scenes.LiveObjectCount);
    }

    [Fact]
    public void StoppingAllSoundsFadesThemAndNeitherTouchesMusicNorIsCutShortByIt()
    {
        Manager.PlayMusicClip(Left, 0, true, 1);
        Manager.PlayAudioClip(Right, true, 1, false, -1, Vector3.Zero, 3, 10);
        Manager.StopPlayAllSounds(2);
        // Halfway through the 2 second fade the sound is at half its level, while the music keeps
        // its full 0.8.
        Recorder.Expect(1, 0.8f, 0.4f);
        Manager.PlayMusicClip(Left, 0, true, 0.5f);
        Recorder.Expect(1.1f, 0.4f, 0);
    }

    [Fact]
    public void ASceneChangeReleasesTheTracksThatAreNotPlaying()
    {
        Manager.PlayMusicClip("left", 0, true, 1);
        Host.Step(2);
        Manager.PlayMusicClip("right", 0, true, 1);
        Host.Step(2);
        Scenes.Register("Next", _ => { });
        Scenes.Load("Next");
        // Left was replaced two seconds earlier and is released by the scene change; Right is
        // still playing and must stay loaded.
        Assert.Equal((false, true), (Assets.IsLoaded(ReferenceTo(Left)), Assets.IsLoaded(ReferenceTo(Right))));
        Recorder.Expect(0.1f, 0, 0.8f);
    }

    [Fact]
    public void AClipThatFailsToLoadIsReportedOnceAndPlaysNothing()
    {
        var broken = new AssetReference("broken", () => throw new IOException("unreadable"));
        Manager.audioLibraries[0].sounds = [new AudioClipItem { audioClipName = "broken", audioClipReference = broken }];
        int id = Manager.PlayAudioClip("broken", 1, false);
        // Three steps bring a single error, so the failed load is not repeated by itself.
        Assert.Contains("unreadable", Assert.Single(Host.TakeErrors(() => Host.Step(3))));

        Assert.False(Manager.IsAudioClipPlaying(Manager.PlayAudioClip("broken", 1, false)));
        Manager.StopPlayingClip(id, 0);
        // The failed request has given up its id, so stopping it only warns that the id is
        // unknown.
        Assert.Equal([$"StopPlayingClip audioId {id} not found"], Warnings);
    }
}
