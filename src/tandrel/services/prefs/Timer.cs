namespace Tandrel.Services;

/// <summary>A countdown on the wall clock. The field names are the keys of its stored form.</summary>
public sealed class Timer
{
    public bool isActive;
    public string name = "";

    /// <summary>Local wall-clock time in ticks.</summary>
    public long startTime;

    /// <summary>In seconds.</summary>
    public float duration;

    public bool isLooped;

    private long DurationTicks => (long)((double)duration * TimeSpan.TicksPerSecond);

    public long GetWorldTime() => Clock.WallTime.Ticks;

    public long GetFireTime() => startTime + DurationTicks;

    public float GetTimeElapsed() => (float)TimeSpan.FromTicks(GetWorldTime() - startTime).TotalSeconds;

    /// <summary>Negative once the timer is overdue.</summary>
    public float GetTimeRemaining() => duration - GetTimeElapsed();

    /// <summary>Moves the start past every period that has ended and returns their number; 0 if it has no length.</summary>
    internal long SkipEndedPeriods()
    {
        var periods = DurationTicks > 0 ? (GetWorldTime() - startTime) / DurationTicks : 0;
        startTime += periods * DurationTicks;
        return periods;
    }
}
