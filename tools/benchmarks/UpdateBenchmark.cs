/*
 * Compares a host step over many components with a plain loop that calls the same method on the
 * same objects. Afterwards it starts routines and tweens on some of them and measures the bytes of
 * a frame.
 */
using System.Runtime.CompilerServices;
using Engine.Tweening;

namespace Benchmarks;

/// <summary>What the frame loop adds to the cost of calling many components.</summary>
internal sealed class UpdateBenchmark : Benchmark
{
    private const int Count = 10_000;
    private const int Busy = 100;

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
        (double frame, _) = Measure(() => host.Step(), warmUps: 10_000);

        // These start only after both timings, so that the ratio covers nothing but the update
        // calls.
        foreach (Counter counter in counters[..Busy])
        {
            counter.StartRoutine(Forever());
            counter.Transform.MoveTo(Vector3.One, 0.5f).Endless(LoopMode.Yoyo);
        }

        (_, long bytes) = Measure(() => host.Step());
        return $"{Count} components: frame {frame:F3} ms, plain loop {plain:F3} ms, ratio {frame / plain:F2}; "
            + $"{bytes} bytes a frame with {Busy} routines and {Busy} tweens running";
    }

    private static IEnumerator<Wait> Forever()
    {
        // The routine never ends, so it is still running however many frames the measurement
        // takes.
        while (true)
        {
            yield return Wait.Seconds(0.05f);
        }
    }

    private sealed class Counter : Component
    {
        private int _ticks;

        /// <summary>
        /// Without this the compiler could inline the body into the plain loop, and the two sides
        /// would no longer make the same call.
        /// </summary>
        [MethodImpl(MethodImplOptions.NoInlining)]
        public void Tick() => _ticks++;

        protected override void OnUpdate() => Tick();
    }
}
