namespace Engine.Sound;

/// <summary>The audible side of one play of a source: steered by the main thread, mixed by the device's.</summary>
internal sealed class Voice(Task<Vector2[]> samples, int priority, int cursor)
{
    private readonly Lock _lock = new();
    private int _cursor = cursor;
    private Vector2? _gain;
    private Vector2 _target;
    private bool _loop;
    private bool _paused = true;
    private bool _released;

    public int Priority { get; } = priority;

    public void Steer(Vector2 gain, bool loop, bool paused)
    {
        lock (_lock)
        {
            (_target, _loop, _paused) = (gain, loop, paused);
        }
    }

    public void Release()
    {
        lock (_lock)
        {
            _released = true;
        }
    }

    /// <summary>Adds itself to a block, gliding to its new gain so that no change clicks. False once it is over.</summary>
    public bool MixInto(Span<Vector2> block)
    {
        lock (_lock)
        {
            bool hushed = _paused || _released;
            if (!samples.IsCompletedSuccessfully || (hushed && _gain.GetValueOrDefault() == Vector2.Zero))
            {
                return !_released && !samples.IsFaulted;
            }

            Vector2 target = hushed ? Vector2.Zero : _target;
            Vector2 gain = _gain ?? target;
            _gain = target;
            return Add(samples.Result, block, gain, (target - gain) / block.Length) && !_released;
        }
    }

    private bool Add(Vector2[] frames, Span<Vector2> block, Vector2 gain, Vector2 step)
    {
        int cursor = _cursor;
        foreach (ref Vector2 frame in block)
        {
            if (cursor >= frames.Length)
            {
                if (!_loop)
                {
                    return false;
                }

                cursor = 0;
            }

            gain += step;
            frame += frames[cursor++] * gain;
        }

        _cursor = cursor;
        return true;
    }
}
