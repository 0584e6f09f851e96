namespace Tamrel.Core;

/// <summary>
/// Logs what the framework's systems and tasks throw, naming the one that threw. A source that fails again is counted,
/// and written out again only at every tenfold count, so that one failing every frame cannot fill the log.
/// </summary>
internal sealed class FailureTally
{
    private readonly Dictionary<object, int> _counts = new(ReferenceEqualityComparer.Instance);

    public static void Write(string aSource, Exception aFailure) => Log.Error($"{aSource} failed: {aFailure}");

    public void Report(object aSource, string aName, Exception aFailure)
    {
        int count = _counts.GetValueOrDefault(aSource) + 1;
        _counts[aSource] = count;
        if (count == 1)
        {
            Write(aName, aFailure);
        }
        else if (IsPowerOfTen(count))
        {
            Log.Error($"{aName} has failed {count} times, lately with {aFailure.GetType().Name}: {aFailure.Message}");
        }
    }

    public void Forget(object aSource) => _counts.Remove(aSource);

    private static bool IsPowerOfTen(int aCount)
    {
        while (aCount % 10 == 0)
        {
            aCount /= 10;
        }

        return aCount == 1;
    }
}
