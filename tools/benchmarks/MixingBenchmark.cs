/*
 * Fills every voice of the mixer with a looping clip, then times one game step together with the
 * mixing of one frame's worth of samples. The result is given as a share of the frame's real
 * duration.
 */
using Engine.Sound;

namespace Benchmarks;

/// <summary>The share of real time that a full set of voices takes to steer and to mix.</summary>
internal sealed class MixingBenchmark : Benchmark
{
    public override string Name => "mixing";

    public override string Run()
    {
        using var host = new HeadlessHost();
        var mixer = new VoiceMixer();
        host.World.Service<SoundSystem>().Output = mixer;
        for (int i = 0; i < VoiceMixer.MaxVoices; i++)
        {
            // The second argument differs from clip to clip, from 1 upwards in steps of 0.1.
            var clip = new SoundClip("noise", 1 + i * 0.1, frames => Array.Fill(frames, new Vector2(0.1f, -0.1f)));
            clip.Frames.Wait();
            // The remainder alternates between 0 and 1, so half the voices are blended one way and
            // half the other.
            new SceneObject().Add(new SoundSource { Clip = clip, Loop = true, SpatialBlend = i % 2 }).Play();
        }

        var buffer = new Vector2[(int)(host.FrameTime * SoundClip.SampleRate)];
        (double milliseconds, long bytes) = Measure(() =>
        {
            host.Step();
            mixer.Mix(buffer);
        });
        // At a frame time of 0.02 s, 0.5 ms is 0.5 / 1000 / 0.02, printed as 2.5%.
        return $"{VoiceMixer.MaxVoices} voices take {milliseconds / 1000 / host.FrameTime:P2} of real time and {bytes} B a frame";
    }
}
