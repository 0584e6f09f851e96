/*
 * Follows the manager's music through fades, mixes, queues, ducking, switches and stored volumes.
 * A test starts tracks, then the recorder runs the host for some seconds and compares the levels
 * of the left and right channels at the end. A full-volume track reads 0.8 on its own side, so an
 * expected level is 0.8 times the gains in force. The restart tests write or set a volume first
 * and start a new manager to read it back.
 */
using Sorvi.Audio;

namespace Tandrel.Tests;

public sealed class MusicTests : AudioTest
{
    private int _completions;

    /// <summary>
    /// The test framework makes a new instance for each test, so the count starts at zero every
    /// time.
    /// </summary>
    public MusicTests() => Manager.OnMusicPlayCompleted += () => _completions++;

    [Fact]
    public void ANewTrackWaitsForTheOldOneToFadeOutEvenIfASoundPlaysMeanwhile()
    {
        Manager.PlayMusicClip(Left, 0, true, 1);
        // The fade of 2 seconds is used twice: Left falls to 0.4 after one second and 0 after two,
        // and only then does Right rise, reaching 0.2 at three seconds and 0.4 at four.
        Manager.PlayMusicClip(Right, 2, true, 0.5f);
        Recorder.Expect(1, 0.4f, 0);
        Manager.PlayAudioClip("beep", 0, false);
        Recorder.Expect(1, 0, 0);
        Recorder.Expect(1, 0, 0.2f);
        Recorder.Expect(3, 0, 0.4f);
        // A track that is replaced before its end is not reported as completed.
        Assert.Equal(0, _completions);
    }

    [Fact]
    public void ACrossFadeIsSmoothAndAStartInTheMiddleOfItLeavesNoEarlierTrack()
    {
        Manager.PlayMusicClip(Left, 0, true, 1);
        Manager.PlayMusicClipWithMix(Right, 4, true, 1);
        // A quarter of the 4 second mix is over once the next line has run, which gives 0.8 * 0.75
        // on the left and 0.8 * 0.25 on the right.
        Assert.InRange(Recorder.LargestStep(Recorder.Record(0.9f)), 0, 1e-4f);
        Recorder.Expect(0.1f, 0.6f, 0.2f);

        // After this shorter mix only the 0.1 of Beep may remain, so both tracks of the
        // interrupted mix have to be gone.
        Manager.PlayMusicClipWithMix(Beep, 1, true, 1);
        Recorder.Expect(1.1f, 0, 0.1f, 1e-4f);
    }

    [Fact]
    public void AQueuedTrackStartsNearTheEndOfTheCurrentOneAndReplacesAnEarlierQueuedTrack()
    {
        Manager.PlayMusicClip(Left, 0, false, 1);
        Manager.PlayMusicClipAfterCurrent(Beep, 5, true, 1);
        // Takes the place of the queued Beep, which would otherwise be heard at 0.1 on the right.
        // The returned id already belongs to the waiting track.
        int id = Manager.PlayMusicClipAfterCurrentWithMix("right", 2.5f, true, 1);
        Recorder.Expect(7.9f, 0.8f, 0);
        Host.Run(0.3f);
        // Within the mix both tracks count as playing, whether asked for by clip, name or id.
        Assert.True(Manager.IsMusicClipPlaying(Left) && Manager.IsMusicClipPlaying("right") && Manager.IsMusicClipPlaying(id));
        Recorder.Expect(3, 0, 0.8f);
        Assert.Equal(1, _completions);
    }

    [Fact]
    public void TheEndIsReportedForATrackThatRunsOutOrIsStoppedButNotForOneThatLoops()
    {
        Assert.False(Manager.StopPlayMusic(0));
        Manager.PlayMusicClip(Beep, 0, false, 1);
        Host.Run(2.1f);
        Assert.Equal(1, _completions);

        Manager.PlayMusicClip(Beep, 0, true, 1);
        Host.Run(5);
        Assert.Equal(1, _completions);
        // Stopping a looping track does report its end, so the count rises although the track
        // never ran out.
        Assert.True(Manager.StopPlayMusic(0));
        Host.Run(1.1f);
        Assert.Equal(2, _completions);
    }

    [Fact]
    public void ALongSoundDucksTheMusicByHalfForItsLengthAndATrackChangeDoesNotStrandTheDuck()
    {
        Manager.PlayMusicClip(Left, 0, true, 1);
        // This sound asks for a duck but lasts 0.3 seconds, too short to get one: the music stays
        // at 0.8.
        Manager.PlayAudioClip(Recorder.Steady(Vector2.Zero, 0.3f), false, 1, true, -1, Vector3.Zero, 3, 10);
        Recorder.Expect(0.3f, 0.8f, 0);

        Manager.PlayAudioClip(Beep, false, 1, true, -1, Vector3.Zero, 3, 10);
        // The duck is still on its way down here, hence the wider tolerance; at 0.4 seconds it has
        // reached half.
        Recorder.Expect(0.15f, 0.55f, 0.1f, 0.03f);
        Recorder.Expect(0.25f, 0.4f, 0.1f);
        // The new track has to take over the duck in progress, staying at 0.4, and still come back
        // to 0.8 when the duck ends.
        Manager.PlayMusicClip(Left, 0, true, 1);
        Recorder.Expect(0.85f, 0.4f, 0);
        Recorder.Expect(0.5f, 0.8f, 0);
    }

    [Fact]
    public void MusicThatIsOffStaysSilentThroughADuckAndComesBackWhenSwitchedOn()
    {
        // Switched off before anything starts, so both the mix and the duck act on music that must
        // stay exactly at zero.
        Manager.MusicEnabled = false;
        Manager.PlayMusicClipWithMix(Left, 0, true, 0.5f);
        Manager.PlayAudioClip(Beep, false, 0, true, -1, Vector3.Zero, 3, 10);
        Assert.Equal([Vector2.Zero], Recorder.Record(2).Distinct());

        Manager.PlayMusicClip(Right, 0, true, 0.5f);
        Manager.MusicEnabled = true;
        // The track began while music was off, and comes in at its own 0.8 * 0.5 with no duck left
        // over.
        Recorder.Expect(0.1f, 0, 0.4f);
    }

    /// <summary>
    /// Zero is kept as 0.0001 because 20 * log10(0.0001) is -80, whereas the logarithm of 0 has no
    /// finite value. NaN leaves the volume of 1 that was there before.
    /// </summary>
    [Theory]
    [InlineData(0, 0.0001f, -80)]
    [InlineData(0.5f, 0.5f, -6.02f)]
    [InlineData(2, 1, 0)]
    [InlineData(float.PositiveInfinity, 1, 0)]
    [InlineData(float.NaN, 1, 0)]
    public void VolumesAreClampedAndSurviveARestart(float volume, float saved, float decibels)
    {
        Manager.SoundVolume = volume;
        Host.Restart();
        StartManager();
        Host.Step();
        Assert.Equal(saved, Manager.SoundVolume);
        Assert.Equal(decibels, Manager.audioMixer.GetDecibels("SoundVolume"), 0.01f);
    }

    [Fact]
    public void AVolumeThatIsNotANumberIsRefusedAndTheVolumeBeforeItStays()
    {
        Manager.SoundVolume = Manager.MusicVolume = 0.5f;
        // A chained assignment passes on the right-hand value and not what the first property
        // kept, so both volumes really receive NaN.
        Manager.SoundVolume = Manager.MusicVolume = float.NaN;
        Assert.Equal(-6.02f, Manager.audioMixer.GetDecibels("MusicVolume"), 0.01f);

        Host.Restart();
        StartManager(volumesAsSaved: true);
        Assert.Equal((0.5f, 0.5f), (Manager.SoundVolume, Manager.MusicVolume));
        PlayOnBothSides();
        // Each volume acts on the source and again on its mixer group. Music therefore gets 0.5
        // three times, 0.125 in all, and the sound twice, 0.25.
        Recorder.Expect(0.1f, 0.8f * 0.125f, 0.8f * 0.25f);
    }

    /// <summary>
    /// Negative infinity giving 0.85 shows that the default is used, as clamping would give 0. The
    /// finite 1e30 and -0.5 are clamped to 1 and 0.
    /// </summary>
    [Theory]
    [InlineData("SoundManager.musicVolume", float.NaN, 0.85f, 1)]
    [InlineData("SoundManager.musicVolume", float.NegativeInfinity, 0.85f, 1)]
    [InlineData("SoundManager.musicVolume", 1e30f, 1, 1)]
    [InlineData("SoundManager.soundVolume", 1e30f, 1, 1)]
    [InlineData("SoundManager.soundVolume", float.PositiveInfinity, 1, 1)]
    [InlineData("SoundManager.soundVolume", -0.5f, 1, 0)]
    public void AStoredVolumeThatIsNotFiniteIsItsDefaultAndOneOutOfRangeIsClamped(
        string key, float stored, float music, float sound)
    {
        // The manager that the fixture started has left the music at full volume.
        Host.Restart();
        // Has to come after the restart and before the manager starts, which is when the stored
        // volume is read.
        new SavableValue<float>(key, 0).Value = stored;
        StartManager(volumesAsSaved: true);
        Assert.Equal((music, sound), (Manager.MusicVolume, Manager.SoundVolume));

        // Music goes through the sound group as well as its own.
        PlayOnBothSides();
        Recorder.Expect(0.1f, 0.8f * music * music * sound, 0.8f * sound * sound);
        // Whatever was stored, neither group may amplify or fall below the floor of -80 decibels.
        Assert.All([Manager.audioMixer.GetDecibels("MusicVolume"), Manager.audioMixer.GetDecibels("SoundVolume")],
            decibels => Assert.InRange(decibels, -80, 0));
    }

    // The music on the left, a sound on the right.
    private void PlayOnBothSides()
    {
        // Both loop or last long enough to be measured together, and the sound asks for no duck,
        // so the volumes alone set the levels.
        Manager.PlayMusicClip(Left, 0, true, 1);
        Manager.PlayAudioClip(Right, true, 1, false, -1, Vector3.Zero, 3, 10);
    }
}
