using Engine.Sound;

namespace Content.Sounds;

/// <summary>Unpitched raw material in mono. Every wave starts and ends at zero, so none of them clicks.</summary>
internal static class Waves
{
    private const float Tick = 1f / SoundClip.SampleRate;

    // Five time constants bring a decay down by 43 dB, which leaves nothing audible to cut off.
    private const float DecaysPerWave = 5;

    public static float[] Silence(float seconds) => new float[(int)(seconds * SoundClip.SampleRate)];

    /// <summary>A dying sine that glides from one frequency toward another: a pop going up, a thump going down.</summary>
    public static float[] Glide(float fromHz, float toHz, float seconds)
    {
        float[] wave = Silence(seconds);
        double phase = 0;
        for (int i = 0; i < wave.Length; i++)
        {
            float level = Decay(i, wave.Length);
            phase += Math.Tau * float.Lerp(toHz, fromHz, level) * Tick;
            wave[i] = level * (float)Math.Sin(phase);
        }

        return Soften(wave, 0.002f, seconds * 0.2f);
    }

    /// <summary>A dying band of noise whose centre glides from one frequency toward another.</summary>
    public static float[] Noise(float fromHz, float toHz, float seconds, float attack = 0.002f)
    {
        float[] wave = Silence(seconds);
        var random = new RandomSource((int)fromHz);
        float input = 0, low = 0, band = 0;
        for (int i = 0; i < wave.Length; i++)
        {
            // A state-variable band-pass, fed through a low-pass that takes the hiss off the top.
            float level = Decay(i, wave.Length);
            float tuning = 2 * MathF.Sin(MathF.PI * float.Lerp(toHz, fromHz, level) * Tick);
            input += Math.Min(1, tuning) * (random.Range(-1f, 1f) - input);
            low += tuning * band;
            band += tuning * (input - low - band);
            wave[i] = level * band / MathF.Sqrt(tuning);
        }

        return Soften(wave, attack, seconds * 0.2f);
    }

    /// <summary>Rounds off the start and the end of a wave, in place.</summary>
    public static float[] Soften(float[] wave, float attack, float release)
    {
        for (int i = 0; i < wave.Length; i++)
        {
            float edge = Math.Min(1, Math.Min(i * Tick / attack, (wave.Length - 1 - i) * Tick / release));
            wave[i] *= edge * edge * (3 - 2 * edge);
        }

        return wave;
    }

    private static float Decay(int sample, int count) => MathF.Exp(-DecaysPerWave * sample / count);
}
