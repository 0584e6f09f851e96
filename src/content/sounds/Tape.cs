using Engine.Sound;

namespace Content.Sounds;

/// <summary>The stereo frames of a clip being made. On a looped tape what runs off the end comes in at the start.</summary>
internal sealed class Tape(Vector2[] frames, bool looped)
{
    // Primes, so that the echoes of the room never line up into a tone.
    private static readonly int[] EchoFrames = [1531, 1877, 2281, 2713, 3203, 3727];

    /// <summary>A clip that is recorded by <paramref name="perform"/> and then brought to the given peak level.</summary>
    public static SoundClip Clip(string name, double seconds, float peak, Action<Tape> perform, bool looped = false) =>
        new(name, seconds, frames =>
        {
            var tape = new Tape(frames, looped);
            perform(tape);
            tape.Master(peak);
        });

    /// <summary>Adds a wave, panned from -1 (left) to 1 (right).</summary>
    public void Add(double at, float[] wave, float level = 1, float pan = 0)
    {
        Vector2 gain = level * Vector2.SquareRoot(new Vector2(1 - pan, 1 + pan));
        int start = (int)(at * SoundClip.SampleRate);
        int count = looped ? wave.Length : Math.Min(wave.Length, frames.Length - start);
        for (int i = 0; i < count; i++)
        {
            frames[(start + i) % frames.Length] += wave[i] * gain;
        }
    }

    /// <summary>Puts what has been added so far into a small, soft room.</summary>
    public void AddRoom(float level)
    {
        Vector2[][] lines = [.. EchoFrames.Select(length => new Vector2[length])];
        var dulled = new Vector2[lines.Length];

        // A loop first hears its own last second, so that the room is already ringing at the seam.
        int leadIn = looped ? SoundClip.SampleRate : 0;
        for (int i = 0; i < leadIn + frames.Length; i++)
        {
            ref Vector2 frame = ref frames[(i - leadIn + frames.Length) % frames.Length];
            Vector2 echoes = Vector2.Zero;
            for (int n = 0; n < lines.Length; n++)
            {
                ref Vector2 slot = ref lines[n][i % lines[n].Length];
                dulled[n] = Vector2.Lerp(dulled[n], slot, 0.4f);
                echoes += dulled[n] * (n % 2 == 0 ? new Vector2(1, 0.2f) : new Vector2(0.2f, 1));
                slot = frame + 0.62f * dulled[n];
            }

            frame += i < leadIn ? Vector2.Zero : echoes * (level / lines.Length);
        }
    }

    private void Master(float peak)
    {
        float gain = peak / frames.Max(frame => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)));
        float fadeOutFrames = frames.Length * 0.15f;
        for (int i = 0; i < frames.Length; i++)
        {
            frames[i] *= looped ? gain : gain * Math.Min(1, (frames.Length - 1 - i) / fadeOutFrames);
        }
    }
}
