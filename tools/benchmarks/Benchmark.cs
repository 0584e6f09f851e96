using System.Diagnostics;

namespace Benchmarks;

/// <summary>One measurement of the engine. Every subclass is found and offered by name.</summary>
internal abstract class Benchmark
{
    public abstract string Name { get; }

    /// <summary>Measures, and answers the figures as one line of text.</summary>
    public abstract string Run();

    /// <summary>The median time and mean allocation of an action, once the compiler has settled.</summary>
    protected static (double Milliseconds, long Bytes) Measure(Action action, int warmUps = 500, int samples = 500)
    {
        for (int i = 0; i < warmUps; i++)
        {
            action();
        }

        double[] times = new double[samples];
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < samples; i++)
        {
            long start = Stopwatch.GetTimestamp();
            action();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        Array.Sort(times);
        return (times[samples / 2], allocated / samples);
    }
}
