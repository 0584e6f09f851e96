/*
 * Checks that a simulation depends on nothing but its seed by running it in separate processes and
 * comparing the printed positions as text. RunElsewhere starts this assembly with a seed as its
 * argument and collects the output; Simulate builds the scene and produces such a list.
 */
using System.Diagnostics;
using Engine.Physics;

namespace Engine.Tests;

public sealed class RepeatabilityTests
{
    [Fact]
    public async Task TheSameSeedGivesTheSamePositionsInAnotherProcess()
    {
        // The run with seed 2 guards against a pass in which the seed has no effect.
        string[] runs = await Task.WhenAll(RunElsewhere(1), RunElsewhere(1), RunElsewhere(2));
        Assert.Equal(runs[0], runs[1]);
        Assert.NotEqual(runs[0], runs[2]);
    }

    /// <summary>Rains crates on walking and falling puppets, and lists where every body ends up.</summary>
    internal static string Simulate(int seed)
    {
        using HeadlessHost host = new(seed);

        // Each landing draws a random number, so contacts reported in another order would change the outcome.
        Props.Floor().Owner.Add(new Listener { Reaction = other => other.Body!.Velocity += Rng.InsideUnitSphere });
        List<Body> bodies = [];
        for (int i = 0; i < 4; i++)
        {
            Dummy dummy = Dummy.At(new Vector3(i * 2, 0, 4), 2);
            dummy.Puppet.PinWeight = i % 2 * 0.7f;
            bodies.AddRange(dummy.Parts);
        }

        for (int i = 0; i < 60; i++)
        {
            // Stacks four layers of 5 by 3: crate 37 sits at x 3, y 6, z -1.5.
            bodies.Add(Props.Crate(new Vector3(i % 5 * 1.5f, 2 + i / 15 * 2, i / 5 % 3 * -1.5f), 10));
        }

        host.Run(4);
        return string.Join('\n', bodies.Select(body => body.Transform.Position));
    }

    private static async Task<string> RunElsewhere(int seed)
    {
        ProcessStartInfo start = new(Dotnet.Host, [typeof(Program).Assembly.Location, $"{seed}"]) { RedirectStandardOutput = true };
        using Process process = Process.Start(start)!;
        // Reading to the end comes before waiting, because a child blocked on a full output pipe
        // would never exit.
        string positions = await process.StandardOutput.ReadToEndAsync();
        await process.WaitForExitAsync();
        Assert.Equal(0, process.ExitCode);
        return positions;
    }
}
