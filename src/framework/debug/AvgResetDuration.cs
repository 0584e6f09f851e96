namespace Tamrel;

/// <summary>How many frames a profiling scenario averages over before it starts afresh.</summary>
public enum AvgResetDuration
{
    Always = 1,
    VeryFast = 30,
    Fast = 60,
    Normal = 120,
    Slow = 300,
    Never = int.MaxValue,
}
