namespace Desktop;

/// <summary>Works out how long to rest between frames to hold a frame rate.</summary>
internal sealed class FramePacer
{
    private TimeSpan _due;

    /// <summary>
    /// Frames are due on a fixed beat, so that sleeping a little too long is made up for in the next. Time lost to a stall is
    /// not: the beat starts again from there.
    /// </summary>
    /// <param name="framesPerSecond">Zero or less sets no limit.</param>
    public TimeSpan RestAt(TimeSpan now, int framesPerSecond)
    {
        _due += framesPerSecond > 0 ? TimeSpan.FromSeconds(1.0 / framesPerSecond) : TimeSpan.Zero;
        if (_due < now)
        {
            _due = now;
        }

        return _due - now;
    }
}
