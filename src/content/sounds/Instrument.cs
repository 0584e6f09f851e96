using Engine.Sound;

namespace Content.Sounds;

/// <summary>Something struck or plucked: a few sine overtones, each dying away at its own pace.</summary>
/// <param name="attack">Seconds that a note takes to speak.</param>
/// <param name="overtones">Each one's multiple of the pitch, its level, and the seconds in which it falls to 1/e.</param>
internal sealed class Instrument(float attack, params (float Ratio, float Level, float Decay)[] overtones)
{
    public static readonly Instrument Marimba =
        new(0.003f, (1, 1, 0.26f), (2, 0.1f, 0.12f), (4, 0.22f, 0.04f), (9.2f, 0.03f, 0.012f));

    public static readonly Instrument Bell = new(0.002f, (1, 1, 0.4f), (2, 0.22f, 0.22f), (3, 0.08f, 0.1f), (5.4f, 0.04f, 0.04f));
    public static readonly Instrument Keys = new(0.008f, (1, 1, 0.7f), (2, 0.35f, 0.35f), (3, 0.12f, 0.2f), (4, 0.05f, 0.1f));

    // Rich in overtones, because a small speaker plays nothing of the fundamental.
    public static readonly Instrument Bass = new(0.008f, (1, 1, 0.5f), (2, 0.55f, 0.28f), (3, 0.25f, 0.16f), (4, 0.1f, 0.1f));

    public static readonly Instrument Horn =
        new(0.03f, (1, 1, 1.2f), (2, 0.6f, 0.7f), (3, 0.4f, 0.4f), (4, 0.2f, 0.25f), (5, 0.1f, 0.18f), (6, 0.05f, 0.12f));

    /// <summary>One note, damped over the last part of its length.</summary>
    public float[] Play(string note, float seconds)
    {
        float[] wave = Waves.Silence(seconds);
        foreach ((float ratio, float level, float decay) in overtones)
        {
            // A dying sine is a point spiralling in on the complex plane: one multiplication a sample.
            double turn = Math.Tau * Pitch.Of(note) * ratio / SoundClip.SampleRate;
            var step = Complex.FromPolarCoordinates(Math.Exp(-1 / (decay * SoundClip.SampleRate)), turn);
            Complex point = level;
            for (int i = 0; i < wave.Length; i++)
            {
                wave[i] += (float)point.Imaginary;
                point *= step;
            }
        }

        return Waves.Soften(wave, attack, seconds * 0.4f);
    }
}
