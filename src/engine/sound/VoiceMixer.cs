namespace Engine.Sound;

/// <summary>Sums what is playing into samples. A device pulls from it on its own thread, so a slow frame leaves no gap.</summary>
public sealed class VoiceMixer
{
    public const int MaxVoices = 32;

    // About 5 ms: the time over which a change of gain is spread.
    private const int BlockFrames = 256;
    private const float Ceiling = 0.95f;
    private const float LimiterRecovery = 1 / (0.15f * SoundClip.SampleRate);

    private readonly Lock _lock = new();
    private readonly List<Voice> _voices = new(MaxVoices);
    private float _limiterGain = 1;

    /// <summary>Overwrites the buffer with the next (left, right) frames at <see cref="SoundClip.SampleRate"/>.</summary>
    public void Mix(Span<Vector2> output)
    {
        output.Clear();
        lock (_lock)
        {
            for (int start = 0; start < output.Length; start += BlockFrames)
            {
                Span<Vector2> block = output.Slice(start, Math.Min(BlockFrames, output.Length - start));
                for (int i = _voices.Count - 1; i >= 0; i--)
                {
                    if (!_voices[i].MixInto(block))
                    {
                        _voices.RemoveAt(i);
                    }
                }
            }

            Limit(output);
        }
    }

    /// <summary>Takes a voice in. Past the limit the oldest of the least important voices is dropped.</summary>
    internal void Add(Voice voice)
    {
        lock (_lock)
        {
            _voices.Add(voice);
            if (_voices.Count > MaxVoices)
            {
                _voices.Remove(_voices.MaxBy(candidate => candidate.Priority)!);
            }
        }
    }

    // Turns the whole mix down when sounds pile up, and lets it back up slowly, instead of cutting the peaks off.
    private void Limit(Span<Vector2> output)
    {
        float gain = _limiterGain;
        foreach (ref Vector2 frame in output)
        {
            gain = Math.Min(1, gain + LimiterRecovery);
            float peak = Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
            if (peak * gain > Ceiling)
            {
                gain = Ceiling / peak;
            }

            frame *= gain;
        }

        _limiterGain = gain;
    }
}
