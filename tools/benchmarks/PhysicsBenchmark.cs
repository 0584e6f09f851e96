/*
 * Times the engine's full frame against a bare physics scene built from the same walkers and
 * boxes, once with the boxes kept awake and once with them left to sleep. Each comparison
 * alternates the two sides over several rounds and reports the round with the median ratio. A
 * separate scene then times puppets that are given no walking speed.
 */
using Engine.Tests;

namespace Benchmarks;

/// <summary>A whole frame with one physics step, against the same scene on the solver alone.</summary>
internal sealed class PhysicsBenchmark : Benchmark
{
    private const float WalkSpeed = 2;
    private const int Rounds = 9;

    private static readonly Vector3[] Walkers = [.. Enumerable.Range(0, 10).Select(i => new Vector3(i * 3, 0, 150))];
    /// <summary>
    /// Ten columns by ten rows, two units apart: box 37 stands at x = -5 - 7 * 2 = -19 and z = 3 *
    /// 2 = 6.
    /// </summary>
    private static readonly Vector3[] Boxes =
        [.. Enumerable.Range(0, 100).Select(i => new Vector3(-5 - i % 10 * 2, 0.5f, i / 10 * 2))];

    public override string Name => "physics";

    public override string Run() =>
        $"10 walking puppets and 100 boxes: awake {Compare(awake: true)}; asleep {Compare(awake: false)}; {MeasureWaiting()}";

    private static string Compare(bool awake)
    {
        using HeadlessHost host = new() { FrameTime = Clock.FixedDelta };
        using BarePhysicsScene bare = new(Walkers, WalkSpeed, Boxes);
        Props.Floor();
        Array.ForEach(Walkers, position => Dummy.At(position, WalkSpeed));
        Engine.Physics.Body[] boxes = [.. Boxes.Select(position => Props.Crate(position))];

        // Short rounds in turn, so that a busy machine slows both sides alike.
        List<(double Ours, double Bare, long Bytes)> rounds = [];
        for (int i = 0; i < Rounds; i++)
        {
            (double ours, long bytes) = Measure(StepOurs, 200, 200);
            rounds.Add((ours, Measure(() => bare.Step(awake), 200, 200).Milliseconds, bytes));
        }

        // Sorted by ratio, the fifth of the nine rounds is the median, so one disturbed round
        // cannot decide the result. Both times come from that same round and therefore fit the
        // printed ratio.
        var median = rounds.OrderBy(round => round.Ours / round.Bare).ElementAt(Rounds / 2);
        return $"{median.Ours:F2} ms, bare {median.Bare:F2} ms ({median.Ours / median.Bare:F2} times), {rounds[^1].Bytes} bytes";

        void StepOurs()
        {
            // The flag is part of the loop condition, so the asleep run touches no box. When
            // awake, a fresh spin before each step keeps the boxes from coming to rest.
            for (int i = 0; awake && i < boxes.Length; i++)
            {
                boxes[i].AngularVelocity = Vector3.UnitY;
            }

            host.Step();
        }
    }

    private static string MeasureWaiting()
    {
        using HeadlessHost host = new() { FrameTime = Clock.FixedDelta };
        Props.Floor();
        for (int i = 0; i < 15; i++)
        {
            Dummy.At(new Vector3(i * 3, 0, 0));
        }

        return $"15 waiting puppets {Measure(() => host.Step()).Milliseconds:F2} ms";
    }
}
