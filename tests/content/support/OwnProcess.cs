using System.Diagnostics;
using System.Reflection;

namespace Content.Tests;

/// <summary>
/// Runs a static method of these tests in a process of its own, so that a crash in native code fails the one test that met it
/// rather than ending the whole run.
/// </summary>
public static class OwnProcess
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    /// <summary>Where the process starts: it is given the names of the type and of the method to run.</summary>
    public static void Main(string[] names) =>
        typeof(OwnProcess).Assembly.GetType(names[0], throwOnError: true)!
            .GetMethod(names[1], BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)!
            .Invoke(null, null);

    /// <param name="method">A named static method that takes nothing.</param>
    /// <param name="processors">
    /// How many of this process's processors it may use, where the system can hold it to them. With few, its threads are often
    /// stopped inside native calls.
    /// </param>
    public static void Run(Action method, int processors)
    {
        if (!method.Method.IsStatic)
        {
            throw new ArgumentException("Only a named static method can be found by its name.", nameof(method));
        }

        string name = $"{method.Method.DeclaringType!.Name}.{method.Method.Name}";
        var start = new ProcessStartInfo(
            Dotnet.Host,
            [typeof(OwnProcess).Assembly.Location, method.Method.DeclaringType.FullName!, method.Method.Name])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };

        using Process process = FewProcessors.Start(start, processors);
        Task<string> output = process.StandardOutput.ReadToEndAsync();
        Task<string> errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Patience))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail($"{name} did not end in {Patience.TotalMinutes} minutes.");
        }

        // A process that a signal ends is said to exit with 128 and the signal's number.
        string ending = process.ExitCode > 128 ? $"signal {process.ExitCode - 128}" : $"exit code {process.ExitCode}";
        Assert.True(process.ExitCode == 0, $"{name} ended with {ending}.\n{output.Result}{errors.Result}");
    }
}
