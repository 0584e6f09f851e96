using System.ComponentModel;

namespace Desktop.Tests;

/// <summary>Runs programs as a user whom file permissions hold back, as they do not hold back root.</summary>
internal static class Unprivileged
{
    // Root becomes the user nobody, whom every system has.
    private static readonly string[] AsNobody = ["setpriv", "--reuid=65534", "--regid=65534", "--clear-groups"];

    /// <summary>Why programs cannot be run so here, or null.</summary>
    public static string? Unavailable { get; } = FindWhyUnavailable();

    public static (int ExitCode, string Output, string Errors) Run(
        string program, string[] arguments, params (string Name, string? Value)[] environment) =>
        Environment.IsPrivilegedProcess
            ? Processes.Run(AsNobody[0], [.. AsNobody[1..], program, .. arguments], environment)
            : Processes.Run(program, arguments, environment);

    private static string? FindWhyUnavailable()
    {
        if (!OperatingSystem.IsLinux())
        {
            return "Sets the permissions of files as Linux has them.";
        }

        try
        {
            return Run(Dotnet.Host, [RunningGame.Program, "--version"]).ExitCode == 0
                ? null
                : "The user nobody cannot run the game where it was built.";
        }
        catch (Win32Exception)
        {
            return "Runs as root, whom no file is closed to, and finds no setpriv to run the game as another user.";
        }
    }
}

/// <summary>A test that runs the game as a user whom file permissions hold back, skipped where none can be had.</summary>
public sealed class UnprivilegedFactAttribute : FactAttribute
{
    public UnprivilegedFactAttribute() => Skip = Unprivileged.Unavailable;
}
