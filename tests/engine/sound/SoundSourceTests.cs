/*
 * Tests sound from the playing source down to the mixed samples. Play puts a source on a new scene
 * object and starts it; a Recorder then advances the game and collects what the mixer produces, so
 * levels can be compared as left and right amplitudes. Play positions are also checked with no
 * output at all, and some tests call the mixer directly to imitate a device that asks for samples
 * while the game stands still.
 */
using Engine.Sound;

namespace Engine.Tests;

public sealed class SoundSourceTests : WorldTest
{
    /// <summary>
    /// One second of constant 0.5 on both sides, so any gap, gain or jump shows directly in the
    /// sample values.
    /// </summary>
    private static readonly SoundClip Half = Recorder.Steady(new Vector2(0.5f), 1);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PlayPositionsFollowTheUnscaledClockWhetherOrNotAnythingListens(bool withOutput)
    {
        Host.World.Service<SoundSystem>().Output = withOutput ? new VoiceMixer() : null;
        // At this scale, positions that followed game time would move by 0.05 instead of 0.5 in
        // the first run.
        Clock.Scale = 0.1f;
        SoundSource once = Play(new() { Clip = Half }), looped = Play(new() { Clip = Half, Loop = true });
        Host.Run(0.5f);
        once.Pause();
        Host.Run(0.75f);
        Assert.Equal(0.5f, once.Position, 1e-3f);
        // The looped source has run for 0.5 + 0.75 = 1.25 seconds and has wrapped once, while the
        // paused one stayed at 0.5.
        Assert.Equal(0.25f, looped.Position, 1e-3f);

        once.Resume();
        Assert.Equal(0.5f, Host.RunUntil(() => !once.IsPlaying), 0.02f);
        Assert.Equal(1, once.Position);
        Assert.True(looped.IsPlaying);
    }

    [Fact]
    public void GroupVolumesMultiplyDownTheTreeAndTheLowestLevelIsTrueSilence()
    {
        var recorder = new Recorder(Host);
        var parent = new MixerGroup("All");
        var mixer = new SoundMixer(parent, new MixerGroup("Child", parent));
        Play(new() { Clip = Half, Group = mixer.GroupOf("Child"), Volume = 0.8f });
        mixer.SetDecibels("All", -6.02f);
        mixer.SetDecibels("Child", -6.02f);
        // A level of -6.02 dB halves the amplitude, and the child is also under its parent: 0.5 *
        // 0.8 * 0.5 * 0.5 = 0.1.
        recorder.Expect(0.1f, 0.1f, 0.1f, 1e-3f);

        // Taken as plain decibels this would still leave a factor of 0.0001, so the zero tolerance
        // shows that the lowest level really mutes.
        mixer.SetDecibels("All", -80);
        recorder.Expect(0.1f, 0, 0, tolerance: 0);
    }

    [Theory]
    [InlineData(0, 1, 0.5f, 0.5f)]
    [InlineData(0, 5, 0.125f, 0.125f)]
    [InlineData(0, 7, 0, 0)]
    [InlineData(4, 0, 0, 0.25f)]
    public void PositionalSoundsFallOffLinearlyAndComeFromTheirSide(float right, float ahead, float heardLeft, float heardRight)
    {
        var recorder = new Recorder(Host);
        Transform ears = new SceneObject().Add<SoundListener>().Transform;
        // The listener is moved and turned, so the sides come out right only if the source is
        // measured in the listener's own space.
        ears.SetPose(new Vector3(10, 2, 3), Quaternion.Euler(0, 90, 0));
        SoundSource source = Play(new() { Clip = Half, SpatialBlend = 1, MinDistance = 2, MaxDistance = 6 });
        source.Transform.Position = ears.TransformPoint(new Vector3(right, 0, ahead));
        // Full level holds up to distance 2 and falls to nothing at 6. At 5 a quarter is left, 0.5
        // * 0.25 = 0.125; at 4 on the right, half is left, all of it on that side.
        recorder.Expect(0.1f, heardLeft, heardRight);
    }

    [Fact]
    public void PausingResumingAndRemovalDoNotClick()
    {
        var recorder = new Recorder(Host);
        SoundSource source = Play(new() { Clip = Half });
        List<Vector2> heard = [.. recorder.Record(0.1f)];
        (Action, float)[] changes = [(source.Pause, 0), (source.Resume, 0.5f), (() => source.Destroy(), 0)];
        foreach ((Action change, float level) in changes)
        {
            change();
            heard.AddRange(recorder.Record(0.1f));
            Assert.Equal(level, heard[^1].X, 1e-4f);
        }

        // A hard cut would be a step of 0.5. The limit of 0.005 forces each change to be spread
        // over at least 100 samples.
        Assert.InRange(Recorder.LargestStep([.. heard]), 0, 0.005f);
    }

    [Fact]
    public void TheDeviceKeepsGettingAnUnbrokenLoopWhileTheGameStalls()
    {
        var recorder = new Recorder(Host);
        Play(new() { Clip = Half, Loop = true });
        Host.Step();
        // Three times the clip's length is mixed without a game step, so the mixer must wrap the
        // loop by itself.
        var stall = new Vector2[3 * SoundClip.SampleRate];
        recorder.Mixer.Mix(stall);
        Assert.Equal([new Vector2(0.5f)], stall.Concat(recorder.Record(0.1f)).Distinct());
    }

    [Fact]
    public void AClipThatIsStillBeingMadeHoldsNothingUpAndIsThenHeard()
    {
        var recorder = new Recorder(Host);
        using var gate = new ManualResetEventSlim();
        var clip = new SoundClip("slow", 1, frames =>
        {
            // Holds the making of the samples back until the test opens the gate; meanwhile Play
            // and the frames must go on, in silence.
            gate.Wait();
            Array.Fill(frames, new Vector2(0.5f));
        });
        Play(new() { Clip = clip });
        recorder.Expect(0.1f, 0, 0);

        gate.Set();
        SpinWait.SpinUntil(() => clip.Frames.IsCompleted);
        recorder.Expect(0.1f, 0.5f, 0.5f);
    }

    [Fact]
    public void APileUpNeitherClipsNorPushesOutTheImportantVoiceNorAllocates()
    {
        var recorder = new Recorder(Host);
        // This voice sounds on the right alone and the crowd on the left alone, so the right side
        // tells whether it survived.
        Play(new() { Clip = Recorder.Steady(new Vector2(0, 0.5f), 1), Priority = 0 });
        Host.Step();
        SoundClip noise = Recorder.Steady(new Vector2(0.1f, 0), 1);
        for (int i = 0; i < 2 * VoiceMixer.MaxVoices; i++)
        {
            Play(new() { Clip = noise });
        }

        // The other 31 voices sum to 3.1, and the limiter takes both sides down alike.
        recorder.Expect(0.1f, 0.95f, 0.5f * 0.95f / 3.1f, 1e-3f);
        // Made outside the measured action, so that just the step and the mixing are counted.
        var buffer = new Vector2[800];
        Assert.Equal(0, AllocatedBy(() =>
        {
            Host.Step();
            recorder.Mixer.Mix(buffer);
        }));
    }

    private static SoundSource Play(SoundSource source)
    {
        new SceneObject().Add(source).Play();
        return source;
    }
}
