namespace Engine.Tweening;

/// <summary>A change spread over time. It runs once it is made, and reads its start value when its delay ends.</summary>
public abstract class Tween
{
    private readonly float _duration;
    private Ease _ease = Ease.OutQuad;
    private float _delay;
    private long _loops = 1;
    private LoopMode _loopMode;
    private bool _unscaled;
    private Action? _completed;
    private double _elapsed;
    private bool _begun;

    private protected Tween(float duration)
    {
        _duration = duration > 0 ? duration : 0;
        World.Current.Service<TweenRunner>().Add(this);
    }

    /// <summary>False once it has completed or been killed.</summary>
    public bool IsRunning { get; private set; } = true;

    internal Transform? Owner { get; private set; }

    public static Tween To(Func<float> get, Action<float> set, float end, float duration) =>
        To(get, set, end, duration, float.Lerp);

    public static Tween To(Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration) =>
        To(get, set, end, duration, Vector3.Lerp);

    public static Tween To(Func<Color> get, Action<Color> set, Color end, float duration) =>
        To(get, set, end, duration, Color.Lerp);

    /// <summary>A tween of any type. Overshooting eases and incremental loops ask for blends outside 0..1.</summary>
    public static Tween To<T>(Func<T> get, Action<T> set, T end, float duration, Func<T, T, float, T> blend) =>
        new ValueTween<T>(get, set, _ => end, blend, duration);

    public Tween WithEase(Ease ease)
    {
        _ease = ease;
        return this;
    }

    public Tween WithDelay(float seconds)
    {
        _delay = seconds;
        return this;
    }

    /// <summary>Plays it <paramref name="count"/> times in all, so out and back is two yoyo loops.</summary>
    public Tween WithLoops(int count, LoopMode mode) => Repeat(Math.Max(count, 1), mode);

    public Tween Endless(LoopMode mode) => Repeat(long.MaxValue, mode);

    public Tween InUnscaledTime(bool unscaled = true)
    {
        _unscaled = unscaled;
        return this;
    }

    /// <summary>Ends it with the transform's object, and lets <see cref="TransformTweens.KillTweens"/> find it.</summary>
    public Tween OwnedBy(Transform owner)
    {
        Owner = owner;
        return this;
    }

    /// <summary>Adds a callback for when it has played to its end. A killed tween never calls it.</summary>
    public Tween Then(Action completed)
    {
        _completed += completed;
        return this;
    }

    /// <summary>Stops it where it is. Harmless on a tween that is over.</summary>
    public void Kill()
    {
        IsRunning = false;
        _completed = null;
    }

    internal void Advance()
    {
        if (Owner is not null && !Owner.Exists())
        {
            Kill();
            return;
        }

        _elapsed += _unscaled ? Clock.UnscaledDelta : Clock.Delta;
        if (_elapsed < _delay)
        {
            return;
        }

        if (!_begun)
        {
            _begun = true;
            Begin();
        }

        double played = _duration > 0 ? (_elapsed - _delay) / _duration : double.PositiveInfinity;
        if (played < _loops)
        {
            Apply(Progress((long)played, (float)(played % 1)));
            return;
        }

        // An endless tween only gets here when it takes no time, and then it settles after one loop.
        Apply(Progress(_loops == long.MaxValue ? 0 : _loops - 1, 1));
        IsRunning = false;
        _completed?.Invoke();
    }

    /// <summary>Reads whatever the tween starts from.</summary>
    private protected virtual void Begin()
    {
    }

    /// <summary>Shows the state at <paramref name="progress"/>: 0 is the start, 1 the end, and it may lie outside them.</summary>
    private protected abstract void Apply(float progress);

    private Tween Repeat(long loops, LoopMode mode)
    {
        _loops = loops;
        _loopMode = mode;
        return this;
    }

    private float Progress(long loop, float time) => _loopMode switch
    {
        LoopMode.Yoyo when loop % 2 == 1 => _ease.Evaluate(1 - time),
        LoopMode.Incremental => loop + _ease.Evaluate(time),
        _ => _ease.Evaluate(time),
    };
}
