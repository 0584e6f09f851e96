/*
 * Collects durations for one system and derives minimum, maximum and average from them. The
 * profiling scenario adds a duration after each timed call and clears the average at its chosen
 * interval.
 */
using Tamrel.Core;

namespace Tamrel;

/// <summary>The timings, in milliseconds, that a profiling scenario keeps for one system.</summary>
public class TamSystemInfo(ISystem aSystem)
{
    public const string SYSTEM_SUFFIX = "System";

    /// <summary>Clear it and the profiling scenario stops calling the system.</summary>
    public bool isActive = true;

    private double _accumulatedDuration;
    private int _durationsCount;

    public ISystem System { get; } = aSystem;

    /// <summary>
    /// Fixed at construction: a scenario gives its own name, another system its type name, so
    /// MoveSystem becomes Move.
    /// </summary>
    public string Name { get; } = aSystem is TamBaseScenario scenario ? scenario.Name : WithoutSuffix(aSystem.GetType().Name);

    public bool IsInitializeSystem => System is IInitializeSystem;

    public bool IsExecuteSystem => System is IExecuteSystem;

    public double MinExecutionDuration { get; private set; }

    public double MaxExecutionDuration { get; private set; }

    /// <summary>
    /// Zero until a duration arrives, which avoids dividing by a zero count.
    /// </summary>
    public double AverageExecutionDuration => _durationsCount == 0 ? 0 : _accumulatedDuration / _durationsCount;

    public void AddExecutionDuration(double aDuration)
    {
        // Zero stands for no minimum yet; a plain Min would stay at 0. Durations 4, 2 and 6 give
        // minimum 2, maximum 6 and average 4.
        MinExecutionDuration = MinExecutionDuration == 0 ? aDuration : Math.Min(MinExecutionDuration, aDuration);
        MaxExecutionDuration = Math.Max(MaxExecutionDuration, aDuration);
        _accumulatedDuration += aDuration;
        _durationsCount++;
    }

    /// <summary>Starts the average afresh; the extremes stay.</summary>
    public void ResetDurations()
    {
        _accumulatedDuration = 0;
        _durationsCount = 0;
        (System as TamDebugScenario)?.ResetDurations();
    }

    private static string WithoutSuffix(string aName) =>
        aName.EndsWith(SYSTEM_SUFFIX, StringComparison.Ordinal) ? aName[..^SYSTEM_SUFFIX.Length] : aName;
}
