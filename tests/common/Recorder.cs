using Engine.Sound;

namespace Tests;

/// <summary>Stands where the sound device would: steps the world and takes each frame's worth of mixed samples.</summary>
public sealed class Recorder
{
    private readonly HeadlessHost _host;

    public Recorder(HeadlessHost host)
    {
        _host = host;
        host.World.Service<SoundSystem>().Output = Mixer;
    }

    public VoiceMixer Mixer { get; } = new();

    /// <summary>A ready clip that holds one level, so that any sample of a mix shows the gain it was played at.</summary>
    public static SoundClip Steady(Vector2 level, float seconds, string name = "steady")
    {
        var clip = new SoundClip(name, seconds, frames => Array.Fill(frames, level));
        clip.Frames.Wait();
        return clip;
    }

    /// <summary>The largest change from one sample to the next; a click is a large one.</summary>
    public static float LargestStep(Vector2[] frames) => frames.Zip(frames.Skip(1), Vector2.Distance).Max();

    public Vector2[] Record(float seconds)
    {
        int perStep = (int)MathF.Round(_host.FrameTime * SoundClip.SampleRate);
        var frames = new Vector2[(int)MathF.Round(seconds / _host.FrameTime) * perStep];
        for (int start = 0; start < frames.Length; start += perStep)
        {
            _host.Step();
            Mixer.Mix(frames.AsSpan(start, perStep));
        }

        return frames;
    }

    /// <summary>Plays on for a while and checks the last sample heard.</summary>
    public void Expect(float after, float left, float right, float tolerance = 0.01f) =>
        Near.Equal(new Vector3(left, right, 0), new Vector3(Record(after)[^1], 0), tolerance);
}
