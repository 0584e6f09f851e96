namespace Kestrov;

/// <summary>A scroll value that follows a dragging finger and coasts on when the finger lets go.</summary>
internal sealed class DragScroll
{
    private const float ACCEL_FACTOR = 1;
    private const float DECAY_FACTOR = 0.9f;
    private const float STOP_SPEED = 0.1f;
    private const float SAMPLE_INTERVAL = 0.01f;
    private const float SPRING_RATE = 4;

    private float _dragOffset;
    private float _velocity;
    private (float Value, float Time) _newerSample;
    private (float Value, float Time) _olderSample;

    public float Value { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>One frame of dragging or coasting.</summary>
    /// <param name="aFingerY">Where the finger is, or nothing while it is off the list.</param>
    /// <param name="aCanDrag">False for a list so short that it fits.</param>
    public void Step(float? aFingerY, bool aCanDrag)
    {
        var now = Clock.UnscaledTime;
        if (aFingerY is { } grabbedAt && !IsDragging)
        {
            _dragOffset = grabbedAt - Value;
            _newerSample = _olderSample = (Value, now);
        }
        else if (aFingerY is null && IsDragging)
        {
            var elapsed = now - _olderSample.Time;
            _velocity = elapsed > 0 ? (Value - _olderSample.Value) / (elapsed * ACCEL_FACTOR) : 0;
        }

        IsDragging = aFingerY is not null;
        if (aFingerY is { } fingerY && aCanDrag)
        {
            Follow(fingerY, now);
        }
        else
        {
            Coast();
        }
    }

    /// <summary>One frame of the pull back towards the nearer bound, if the value lies outside them.</summary>
    public void SpringInto(float aLowest, float aHighest) =>
        Value += (Math.Clamp(Value, aLowest, aHighest) - Value) * Clock.Delta * SPRING_RATE;

    private void Follow(float aFingerY, float aNow)
    {
        if (aNow - _olderSample.Time > SAMPLE_INTERVAL)
        {
            (_olderSample, _newerSample) = (_newerSample, (Value, aNow));
        }

        Value = aFingerY - _dragOffset;
    }

    private void Coast()
    {
        Value += _velocity * Clock.Delta;
        _velocity *= DECAY_FACTOR;
        if (Math.Abs(_velocity) <= STOP_SPEED)
        {
            _velocity = 0;
        }
    }
}
