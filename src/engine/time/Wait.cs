namespace Engine;

/// <summary>What a routine yields to say when its next step is due. The default is the next frame.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float seconds = 0f, Routine? subject = null) =>
        (Kind, Duration, Subject) = (kind, seconds, subject);

    internal enum WaitKind
    {
        Frame,
        EndOfFrame,
        Seconds,
        Routine,
    }

    public static Wait Frame => default;

    /// <summary>After this frame's removals and drawing.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal Routine? Subject { get; }

    /// <summary>Game time, and a frame at the least.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    /// <summary>Until another routine has ended.</summary>
    public static Wait For(Routine routine) => new(WaitKind.Routine, subject: routine);
}
