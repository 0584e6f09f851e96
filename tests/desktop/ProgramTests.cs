using System.Diagnostics;

namespace Desktop.Tests;

[Collection(nameof(OnDisplay))]
public sealed class ProgramTests : IDisposable
{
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
        (string, string?)[] noDisplay = [("DISPLAY", null), ("WAYLAND_DISPLAY", "none"), ("SDL_VIDEO_DRIVER", null)];
        AssertRefused("needs a display", Processes.Run("dotnet", Launch, noDisplay));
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

    private static void AssertRefused(string reason, (int ExitCode, string Output, string Errors) run)
    {
        Assert.InRange(run.ExitCode, 1, 2);
        Assert.Contains(reason, Assert.Single(run.Errors.Trim().Split('\n')));
    }
}
