/*
 * Collects timings in the order they come and sorts them afresh for each percentile asked for.
 */
namespace Playtest;

/// <summary>A series of timings, in milliseconds.</summary>
internal sealed class Samples
{
    private readonly List<double> _values = [];

    public int Count => _values.Count;

    public double Median => Percentile(50);

    public static Samples Of(IEnumerable<Samples> parts)
    {
        var all = new Samples();
        all._values.AddRange(parts.SelectMany(part => part._values));
        return all;
    }

    public void Add(TimeSpan time) => _values.Add(time.TotalMilliseconds);

    public void Time(Action action)
    {
        long start = TimeProvider.System.GetTimestamp();
        action();
        Add(TimeProvider.System.GetElapsedTime(start));
    }

    /// <summary>
    /// The index is rounded down: of 10 values, the 99th percentile is at 9 * 99 / 100 = 8, the
    /// second largest. An empty series gives 0.
    /// </summary>
    public double Percentile(int percent) => Math.Round(_values.Order().ElementAtOrDefault((Count - 1) * percent / 100), 3);
}
