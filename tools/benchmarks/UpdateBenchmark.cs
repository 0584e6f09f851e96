using System.Runtime.CompilerServices;

namespace Benchmarks;

/// <summary>What the frame loop adds to the cost of calling many components.</summary>
internal sealed class UpdateBenchmark : Benchmark
{
    private const int Count = 10_000;

    public override string Name => "updates";

    public override string Run()
    {
        using var host = new HeadlessHost();
        Counter[] counters = [.. Enumerable.Range(0, Count).Select(_ => new SceneObject().Add<Counter>())];
        (double plain, _) = Measure(warmUps: 10_000, action: () =>
        {
            foreach (Counter counter in counters)
            {
                counter.Tick();
            }
        });
        (double frame, long bytes) = Measure(() => host.Step(), warmUps: 10_000);
        return $"{Count} components: frame {frame:F3} ms, plain loop {plain:F3} ms, "
            + $"ratio {frame / plain:F2}, {bytes} bytes a frame";
    }

    private sealed class Counter : Component
    {
        private int _ticks;

        [MethodImpl(MethodImplOptions.NoInlining)]
        public void Tick() => _ticks++;

        protected override void OnUpdate() => Tick();
    }
}
