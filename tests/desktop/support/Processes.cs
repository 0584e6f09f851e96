/*
 * Starts child processes with both output streams redirected and collects exit code and text. Run
 * does it all in one go; callers that work with a live process use Start and later Terminate,
 * which asks for an end and then waits through Finish.
 */
using System.Diagnostics;

namespace Desktop.Tests;

/// <summary>Starts other programs, and never waits for one for ever.</summary>
internal static class Processes
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public static Process Start(string program, string[] arguments, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach ((string name, string? value) in environment)
        {
            // A null value keeps the variable from the child.
            start.Environment[name] = value;
        }

        return Process.Start(start)!;
    }

    public static (int ExitCode, string Output, string Errors) Run(
        string program, string[] arguments, params (string Name, string? Value)[] environment)
    {
        using Process process = Start(program, arguments, environment);
        return Finish(process);
    }

    public static (int ExitCode, string Output, string Errors) Terminate(Process process)
    {
        AskToEnd(process);
        return Finish(process);
    }

    /// <summary>
    /// Process.Kill would end it outright, whereas TERM lets the program save and close.
    /// </summary>
    public static void AskToEnd(Process process) => Run("sh", ["-c", $"kill -TERM {process.Id}"]);

    private static (int ExitCode, string Output, string Errors) Finish(Process process)
    {
        // Both reads begin before the wait, since a child that fills an unread pipe would block
        // and never end.
        Task<string> output = process.StandardOutput.ReadToEndAsync();
        Task<string> errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Patience))
        {
            process.Kill();
            throw new TimeoutException($"{process.StartInfo.FileName} did not end.");
        }

        return (process.ExitCode, output.Result, errors.Result);
    }
}
