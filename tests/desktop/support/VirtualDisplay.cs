using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Desktop.Tests;

/// <summary>An X server of the tests' own, so that they neither need nor disturb a desktop.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process? _server;
    private readonly string _folder = Directory.CreateTempSubdirectory("display-").FullName;

    public VirtualDisplay()
    {
        if (!IsAvailable)
        {
            return;
        }

        _server = Processes.Start("Xvfb", ["-displayfd", "1", "-noreset", "-fbdir", _folder, "-screen", "0", "1280x800x24"]);
        string display = $":{_server.StandardOutput.ReadLine()}";
        Export("DISPLAY", display);
        Export("SDL_VIDEO_DRIVER", "x11");
    }

    public static bool IsAvailable { get; } = OperatingSystem.IsLinux() && IsInstalled("Xvfb") && IsInstalled("xdotool");

    /// <summary>The file in which the server keeps what its screen shows.</summary>
    public string ScreenFile => Path.Combine(_folder, "Xvfb_screen0");

    /// <summary>Runs an xdotool command on the game's window, once there is one, and answers what it printed.</summary>
    public static string OnGameWindow(params string[] command) =>
        Processes.Run("xdotool", ["search", "--sync", "--onlyvisible", "--name", "^Tandrel$", .. command]).Output;

    public void Dispose()
    {
        if (_server is not null)
        {
            Processes.Terminate(_server);
            _server.Dispose();
        }

        Directory.Delete(_folder, recursive: true);
    }

    private static bool IsInstalled(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(folder => File.Exists(Path.Combine(folder, program)));

    // Child processes inherit the runtime's copy of the environment; native libraries read the C library's.
    private static void Export(string name, string value)
    {
        Environment.SetEnvironmentVariable(name, value);
        Assert.Equal(0, SetNativeVariable(name, value, overwrite: 1));
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, int overwrite);
}
