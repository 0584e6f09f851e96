namespace Engine.Sound;

/// <summary>Plays one clip. Its state follows the unscaled clock alone, whether or not anything is heard.</summary>
public sealed class SoundSource : Component
{
    private readonly SoundSystem _system = World.Current.Service<SoundSystem>();
    private SoundClip? _started;
    private bool _paused;
    private double _position;
    private Voice? _voice;

    public SoundClip? Clip { get; set; }

    public MixerGroup? Group { get; set; }

    public bool Loop { get; set; }

    /// <summary>When voices run out the highest number gives way; 0 is the most important.</summary>
    public int Priority { get; set; } = 128;

    /// <summary>Linear, kept within 0..1.</summary>
    public float Volume { get; set => field = value > 0 ? Math.Min(value, 1) : 0; } = 1;

    /// <summary>0 is heard alike everywhere; 1 is panned, and falls off linearly between the two distances.</summary>
    public float SpatialBlend { get; set; }

    public float MinDistance { get; set; } = 1;

    public float MaxDistance { get; set; } = 500;

    public bool IsPlaying => _started is not null && !_paused;

    /// <summary>Seconds into the clip. It wraps in a loop, and rests at the clip's length after a natural end.</summary>
    public float Position => (float)_position;

    /// <summary>Starts from the beginning. A source that is switched off or has no clip stays silent.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null && IsRunning)
        {
            _started = Clip;
            _system.Sources.Add(this);
        }
    }

    public void Pause() => _paused = true;

    public void Resume() => _paused = false;

    public void Stop()
    {
        _voice?.Release();
        Detach();
        _position = 0;
    }

    internal void Advance(VoiceMixer? output, Transform? listener)
    {
        SoundClip clip = _started!;
        if (output is not null)
        {
            Vector2 gain = Volume * (Group?.Gain ?? 1) * Placement(listener);
            if (_voice is null)
            {
                _voice = new Voice(clip.Frames, Priority, (int)(_position * SoundClip.SampleRate));
                output.Add(_voice);

                // A clip that could not be made is reported from here: the device's thread must not log.
                clip.Frames.Forget();
            }

            _voice.Steer(gain, Loop, _paused);
        }

        _position += _paused ? 0 : Clock.UnscaledDelta;
        if (Loop)
        {
            _position %= clip.Length;
        }
        else if (_position >= clip.Length)
        {
            // The device runs a little behind the clock, so the voice is left to play its tail out.
            _position = clip.Length;
            Detach();
        }
    }

    protected override void OnDisabled() => Stop();

    private void Detach()
    {
        _system.Sources.Remove(this);
        _started = null;
        _voice = null;
        _paused = false;
    }

    private Vector2 Placement(Transform? listener)
    {
        if (SpatialBlend <= 0)
        {
            return Vector2.One;
        }

        Vector3 offset = Transform.Position - (listener?.Position ?? Vector3.Zero);
        float distance = offset.Length();
        float nearness = distance <= MinDistance ? 1
            : distance < MaxDistance ? (MaxDistance - distance) / (MaxDistance - MinDistance)
            : 0;
        float pan = distance > 0 ? Vector3.Dot(offset / distance, listener?.Right ?? Vector3.UnitX) : 0;
        var balance = Vector2.Min(new Vector2(1 - pan, 1 + pan), Vector2.One);
        return Vector2.Lerp(Vector2.One, nearness * balance, SpatialBlend);
    }
}
