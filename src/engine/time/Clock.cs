namespace Engine;

/// <summary>The current world's time, in seconds.</summary>
public static class Clock
{
    /// <summary>The length of a physics step.</summary>
    public const float FixedDelta = 0.02f;

    /// <summary>The longest frame: a stall slows the game and never skips through it.</summary>
    public const float MaxDelta = 0.1f;

    /// <summary>The scaled length of this frame, or of the physics step while one runs.</summary>
    public static float Delta => Source.InPhysicsStep ? FixedDelta : Source.Delta;

    public static float UnscaledDelta => Source.UnscaledDelta;

    public static float Time => (float)Source.Time;

    public static float UnscaledTime => (float)Source.UnscaledTime;

    public static int Frame => Source.Frame;

    /// <summary>How far this frame lies between the last physics step and the next, from 0 to 1.</summary>
    public static float StepFraction => Source.StepFraction;

    public static float Scale
    {
        get => Source.Scale;
        set => Source.Scale = MathF.Max(value, 0f);
    }

    /// <summary>The local date and time, as the host tells it.</summary>
    public static DateTime WallTime => Source.WallClock();

    private static FrameClock Source => World.Current.Clock;

    /// <summary>Completes on the main thread in the first frame after a span of wall-clock time.</summary>
    public static Task WaitOnWallClock(TimeSpan delay)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(delay, TimeSpan.Zero);
        DateTime end = WallTime + delay;
        return World.Current.MainThread.When(() => WallTime >= end);
    }

    /// <summary>Completes at the beginning of the next frame.</summary>
    public static Task NextFrame() => World.Current.MainThread.When(static () => true);
}
