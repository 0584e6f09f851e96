namespace Engine.Tests;

/// <summary>Lets <see cref="RepeatabilityTests"/> run its scene in a process of its own, given the seed.</summary>
internal static class Program
{
    private static void Main(string[] args) => Console.Write(RepeatabilityTests.Simulate(int.Parse(args[0])));
}
