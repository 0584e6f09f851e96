using System.Diagnostics;
using System.Runtime.Versioning;

namespace Desktop.Tests;

[Collection(nameof(OnDisplay))]
public sealed class ProgramTests(VirtualDisplay display) : IDisposable
{
    private static readonly (string, string?)[] NoDisplay =
        [("DISPLAY", null), ("WAYLAND_DISPLAY", "none"), ("SDL_VIDEO_DRIVER", null)];

    private readonly string _folder = Directory.CreateTempSubdirectory("program-").FullName;

    private string[] Launch => [RunningGame.Program, "--data-dir", _folder];

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData("--help", "--data-dir <DIR>")]
    [InlineData("--help", "Tandrel [options]")]
    [InlineData("--version", "1.")]
    public void QuestionsAreAnsweredWithoutStartingTheGame(string option, string answer)
    {
        (int exitCode, string output, _) = Processes.Run("dotnet", [RunningGame.Program, option]);

        Assert.Equal(0, exitCode);
        Assert.Contains(answer, output);
    }

    [Theory]
    [InlineData("--fly")]
    [InlineData("--data-dir")]
    [InlineData("--data-dir", "")]
    [InlineData("--data-dir", "--fly")]
    public void AMistakeIsNamedInOneSentence(params string[] arguments) =>
        AssertRefused(arguments[0], Processes.Run("dotnet", [RunningGame.Program, .. arguments]));

    [WindowFact]
    public void AMachineThatCannotShowTheGameIsToldWhy()
    {
        AssertRefused("needs a display", Processes.Run("dotnet", Launch, NoDisplay));
        AssertRefused("needs OpenGL 3.3", Processes.Run("dotnet", Launch, ("MESA_GL_VERSION_OVERRIDE", "2.1")));
    }

    [WindowFact]
    public void TheWindowFitsTheMonitorAndTerminatingSaves()
    {
        using Process game = Processes.Start("dotnet", Launch);
        string geometry;
        try
        {
            geometry = VirtualDisplay.OnGameWindow("getwindowgeometry");
        }
        finally
        {
            Processes.Terminate(game);
        }

        Assert.Contains("333x720", geometry);
        Assert.Equal(0, game.ExitCode);
        Assert.Contains("\"ints\"", File.ReadAllText(Path.Combine(_folder, "prefs.json")));
    }

    [WindowFact]
    public void OneCopyOfTheGameRunsOnAFolderAtATime()
    {
        using (var first = new RunningGame(display, _folder))
        {
            first.Until("the lobby", () => first.HasLogged("LevelStart"));
            var before = Files();
            (int ExitCode, string, string) second = Processes.Run("dotnet", Launch);

            AssertRefused($"already running with the data folder {_folder}", second);
            Assert.Equal(1, second.ExitCode);
            Assert.Equal(before, Files());
        }

        // Killed outright, the first copy had no chance to let go of the folder itself.
        AssertRefused("needs a display", Processes.Run("dotnet", Launch, NoDisplay));
    }

    [UnprivilegedFact]
    [SupportedOSPlatform("linux")]
    public void ASaveThatCannotBeOpenedIsLeftWhereItIsAndNotWrittenOver()
    {
        const string save = """{"ints": {"levelIndex": 3}}""";
        string file = Path.Combine(_folder, PreferenceStore.FileName);
        File.WriteAllText(file, save);
        File.SetUnixFileMode(file, UnixFileMode.None);
        File.SetUnixFileMode(_folder, (UnixFileMode)Convert.ToInt32("777", 8));

        (_, _, string errors) = Unprivileged.Run("dotnet", Launch, NoDisplay);
        File.SetUnixFileMode(file, UnixFileMode.UserRead | UnixFileMode.UserWrite);

        Assert.Contains("progress will not be saved", errors);
        Assert.Equal(save, File.ReadAllText(file));
        Assert.Empty(Directory.GetFiles(_folder, "*.damaged*"));
    }

    // Each name with its size and time, read without opening anything.
    private List<(string, long, DateTime)> Files() =>
        [.. new DirectoryInfo(_folder).GetFiles().Select(file => (file.Name, file.Length, file.LastWriteTimeUtc))];

    private static void AssertRefused(string reason, (int ExitCode, string Output, string Errors) run)
    {
        Assert.InRange(run.ExitCode, 1, 2);
        Assert.Contains(reason, Assert.Single(run.Errors.Trim().Split('\n')));
    }
}
