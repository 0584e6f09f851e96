using Desktop;
using Engine.Rendering;

namespace Benchmarks;

/// <summary>A busy scene against a bare clear and swap, in a window of the usual size.</summary>
internal sealed class DrawBenchmark : Benchmark
{
    public override string Name => "draw";

    public override string Run()
    {
        try
        {
            return Compare();
        }
        catch (DisplayException failure)
        {
            return $"not measured. {failure.Message}";
        }
    }

    private static string Compare()
    {
        using var host = new HeadlessHost();
        using var window = new WindowHost(host.World, (414, 896));

        // Until there is a camera, a frame is only cleared and swapped.
        (double bare, _) = Measure(window.Draw, warmUps: 50, samples: 200);
        int triangles = BusyStreet.Build();
        host.Step();
        (double busy, long bytes) = Measure(window.Draw, warmUps: 60, samples: 200);
        return $"{triangles} triangles in {busy:F1} ms, {busy / bare:F0} times a bare frame of {bare:F2} ms; {bytes} bytes each";
    }
}
