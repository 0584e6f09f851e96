/*
 * Runs the built game as a separate process and checks what its user meets: exit codes, lines on
 * standard error, and what is left in the data folder. Launch passes each test's own temporary
 * folder to the game, and Dispose deletes it. Where no play is needed, NoDisplay makes the game
 * stop at its window, so Processes.Run can wait for the end; the other tests work a RunningGame on
 * the shared virtual display. The Assert helpers tell a refusal, which is one line, from play
 * without saving, which is a warning followed by the missing display.
 */
using System.Diagnostics;
using System.Net.Sockets;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Desktop.Tests;

[Collection(nameof(OnDisplay))]
public sealed class ProgramTests(VirtualDisplay display) : IDisposable
{
    // How Linux's statx is asked for the kind of a name, and where its answer holds it.
    private const int CurrentFolder = -100;
    /// <summary>
    /// Without this flag statx would describe what a link leads to, and would fail for the link to
    /// nothing.
    /// </summary>
    private const int NotFollowingLinks = 0x100;
    private const uint KindOnly = 1;
    /// <summary>
    /// The fields before the mode take 4 + 4 + 8 + 4 + 4 + 4 = 28 bytes.
    /// </summary>
    private const int KindOffset = 28;
    /// <summary>
    /// The mode also holds permissions; these four bits alone give the kind, such as 4000 for a
    /// folder and a000 for a link, in hexadecimal.
    /// </summary>
    private const int KindBits = 0xF000;

    /// <summary>
    /// VirtualDisplay sets DISPLAY and SDL_VIDEO_DRIVER for this whole process, so a child inherits
    /// them unless null drops them. WAYLAND_DISPLAY is given a useless name instead, because
    /// Wayland falls back to a default name when it is unset.
    /// </summary>
    private static readonly (string, string?)[] NoDisplay =
        [("DISPLAY", null), ("WAYLAND_DISPLAY", "none"), ("SDL_VIDEO_DRIVER", null)];

    // What can stand in the lock's place that no copy of the game can take, each made where a path says.
    private static readonly Dictionary<string, Action<string>> Untakable = new()
    {
        ["a folder"] = path => Directory.CreateDirectory(path),
        ["a pipe"] = Pipe.Make,
        ["a socket"] = path =>
        {
            // Moved from where it was bound, since a socket takes its name away with it when it closes.
            using (var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified))
            {
                socket.Bind(new UnixDomainSocketEndPoint(path + ".bound"));
                File.Move(path + ".bound", path);
            }
        },
        ["a link to a file"] = path =>
        {
            File.WriteAllText(path + ".target", "");
            File.CreateSymbolicLink(path, path + ".target");
        },
        ["a link to nothing"] = path => File.CreateSymbolicLink(path, path + ".target"),
    };

    /// <summary>
    /// xunit builds a new instance for each test case, so no case sees the files of another.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("program-").FullName;

    /// <summary>
    /// The theory gets only the names and looks the action up again, so an entry added to Untakable
    /// becomes a test case by itself.
    /// </summary>
    public static TheoryData<string> UntakableNames => [.. Untakable.Keys];

    private string[] Launch => [RunningGame.Program, "--data-dir", _folder];

    private string Lock => Path.Combine(_folder, DataFolderLock.FileName);

    private string Save => Path.Combine(_folder, PreferenceStore.FileName);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// Run returns only when the process ends, so a game that opened its window and played on would
    /// fail here by timeout.
    /// </summary>
    [Theory]
    [InlineData("--help", "--data-dir <DIR>")]
    [InlineData("--help", "Tandrel [options]")]
    [InlineData("--version", "1.")]
    public void QuestionsAreAnsweredWithoutStartingTheGame(string option, string answer)
    {
        (int exitCode, string output, _) = Processes.Run(Dotnet.Host, [RunningGame.Program, option]);

        Assert.Equal(0, exitCode);
        Assert.Contains(answer, output);
    }

    /// <summary>
    /// The first argument doubles as the expected reason. For "--data-dir" followed by "--fly" the
    /// message must name "--data-dir", so the second option may not pass for a folder.
    /// </summary>
    [Theory]
    [InlineData("--fly")]
    [InlineData("--data-dir")]
    [InlineData("--data-dir", "")]
    [InlineData("--data-dir", "--fly")]
    public void AMistakeIsNamedInOneSentence(params string[] arguments) =>
        AssertRefused(arguments[0], Processes.Run(Dotnet.Host, [RunningGame.Program, .. arguments]));

    [WindowFact]
    public void AMachineThatCannotShowTheGameIsToldWhy()
    {
        AssertRefused("needs a display", Processes.Run(Dotnet.Host, Launch, NoDisplay));
        // Mesa is made to report version 2.1, below the 3.3 that is needed, while the display
        // stays reachable.
        AssertRefused("needs OpenGL 3.3", Processes.Run(Dotnet.Host, Launch, ("MESA_GL_VERSION_OVERRIDE", "2.1")));
    }

    [WindowFact]
    public void TheWindowFitsTheMonitorAndTerminatingSaves()
    {
        using Process game = Processes.Start(Dotnet.Host, Launch);
        string geometry;
        // Disposing a Process does not stop it, so the game has to be ended even when its window
        // is never found.
        try
        {
            geometry = VirtualDisplay.OnGameWindow("getwindowgeometry");
        }
        finally
        {
            // This waits for the end as well, so the exit code and the save read below are final.
            Processes.Terminate(game);
        }

        // The virtual screen is 1280x800, so a height of 720 leaves room on it.
        Assert.Contains("333x720", geometry);
        Assert.Equal(0, game.ExitCode);
        Assert.Contains("\"ints\"", File.ReadAllText(Path.Combine(_folder, "prefs.json")));
    }

    [WindowFact]
    public void OneCopyOfTheGameRunsOnAFolderAtATime()
    {
        // Leaving this block kills the first copy. The last assertion relies on that: with the
        // folder free, a new copy gets as far as its missing display.
        using (var first = new RunningGame(display, _folder))
        {
            // Waiting for the lobby makes sure that the first copy is past its start before the
            // files are listed and the second one tries.
            first.Until("the lobby", () => first.HasLogged("LevelStart"));
            var before = Files();
            (int ExitCode, string, string) second = Processes.Run(Dotnet.Host, Launch);

            AssertRefused($"already running with the data folder {_folder}", second);
            // AssertRefused lets 1 or 2 pass; here it has to be 1.
            Assert.Equal(1, second.ExitCode);
            Assert.Equal(before, Files());
        }

        // Killed outright, the first copy had no chance to let go of the folder itself.
        AssertRefused("needs a display", Processes.Run(Dotnet.Host, Launch, NoDisplay));
    }

    [LinuxTheory("Ends the game by hiding the display from it, and makes pipes and sockets, as Linux lets.")]
    [MemberData(nameof(UntakableNames))]
    public void ALockThatCannotBeTakenIsLeftAsItIsAndTheGamePlaysWithoutSaving(string what)
    {
        Untakable[what](Lock);
        string before = Describe(Lock);
        List<string> names = Names();

        AssertPlaysWithoutSaving(Processes.Run(Dotnet.Host, Launch, NoDisplay));
        Assert.Equal(before, Describe(Lock));
        // The log is the one name that may be added. It is appended at the end, so the list is
        // sorted again to match the order of Names.
        Assert.Equal(names.Append(LogOutput.FileName).Order(StringComparer.Ordinal), Names());
    }

    [UnprivilegedFact]
    [SupportedOSPlatform("linux")]
    public void ALockThatCannotBeOpenedIsLeftAsItIsAndTheGamePlaysWithoutSaving()
    {
        File.WriteAllText(Lock, "");
        File.SetUnixFileMode(Lock, UnixFileMode.None);
        // A temporary folder is open to its owner alone, but under root the game runs as nobody
        // and must still enter and write here. C# has no octal literals, hence the conversion.
        File.SetUnixFileMode(_folder, (UnixFileMode)Convert.ToInt32("777", 8));

        AssertPlaysWithoutSaving(Unprivileged.Run(Dotnet.Host, Launch, NoDisplay));
        Assert.Equal(UnixFileMode.None, File.GetUnixFileMode(Lock));
    }

    [WindowFact]
    public void AGameThatCannotLockItsFolderPlaysAndSavesNothing()
    {
        // A folder under the lock's name cannot be opened as a file.
        Directory.CreateDirectory(Lock);
        using (var game = new RunningGame(display, _folder))
        {
            game.Until("the lobby", () => game.HasLogged("LevelStart"));
            Assert.Equal(0, game.Quit());
            // Single also demands that the warning is given once, not again on quitting.
            Assert.Contains("cannot be locked", Assert.Single(game.Errors, line => line.Contains("will not be saved")));
        }

        Assert.False(Path.Exists(Save));
    }

    [WindowFact]
    public void ASaveThatCannotBeKeptAsReadIsNotWrittenOverAndThatIsSaid()
    {
        const string save = """{"ints": {"Money_value": "1234", "levelIndex": 3}}""";
        File.WriteAllText(Save, save);
        // "Money_value" is text among the ints, so the save does not read cleanly, and this folder
        // occupies the ".damaged" name beside it.
        Directory.CreateDirectory(Save + ".damaged");

        AssertQuittingSavesNothingAndSaysSo(_folder, save);
    }

    [WindowFact(OnAFullDisk = true)]
    public void AFullDiskLeavesTheOldSaveWholeAndAloneAndThatIsSaid()
    {
        const string save = """{"ints": {"levelIndex": 3}}""";
        using var disk = new FullDisk();
        // The save has to be written before Fill takes the remaining room.
        File.WriteAllText(Path.Combine(disk.Folder, PreferenceStore.FileName), save);
        disk.Fill();

        AssertQuittingSavesNothingAndSaysSo(disk.Folder, save);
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

        (_, _, string errors) = Unprivileged.Run(Dotnet.Host, Launch, NoDisplay);
        // The owner needs the right to read back before this process can compare the text, unless
        // it is root.
        File.SetUnixFileMode(file, UnixFileMode.UserRead | UnixFileMode.UserWrite);

        Assert.Contains("progress will not be saved", errors);
        Assert.Equal(save, File.ReadAllText(file));
        // A save that could not be opened must not be set aside as a damaged one.
        Assert.Empty(Directory.GetFiles(_folder, "*.damaged*"));
    }

    // What the system says a name stands for, and where a link leads: read of the name itself, not of what it leads to.
    private static string Describe(string path)
    {
        // The kernel fills in a structure of 256 bytes, so a shorter array would be overrun.
        byte[] status = new byte[256];
        Assert.Equal(0, Status(CurrentFolder, path, NotFollowingLinks, KindOnly, status));
        // A folder gives "4000 " with nothing after it, as LinkTarget is null for what is no link;
        // a link gives "a000 " and its target.
        return $"{BitConverter.ToUInt16(status, KindOffset) & KindBits:x} {new FileInfo(path).LinkTarget}";
    }

    // The game got as far as the window, which there is no display for, having said first that it will not save.
    private static void AssertPlaysWithoutSaving((int ExitCode, string Output, string Errors) run)
    {
        Assert.Equal(1, run.ExitCode);
        string[] errors = run.Errors.Trim().Split('\n');
        // The count rules out a stack trace or a second warning, and the indexes below fix the
        // order.
        Assert.Equal(2, errors.Length);
        Assert.Contains("cannot be locked", errors[0]);
        Assert.Contains("progress will not be saved", errors[0]);
        Assert.Contains("needs a display", errors[1]);
    }

    // Quitting is the first time that the game writes its save.
    private void AssertQuittingSavesNothingAndSaysSo(string folder, string save)
    {
        using (var game = new RunningGame(display, folder))
        {
            game.Until("the lobby", () => game.HasLogged("LevelStart"));
            Assert.Equal(0, game.Quit());
            // RunningGame queues an empty line when the stream ends, which the length filter
            // leaves out.
            Assert.Contains("progress will not be saved", Assert.Single(game.Errors, line => line.Length > 0));
        }

        string file = Path.Combine(folder, PreferenceStore.FileName);
        // The old text must stand unchanged, and no half-finished ".new" file may remain beside
        // it.
        Assert.Equal((save, false), (File.ReadAllText(file), Path.Exists(file + ".new")));
    }

    private List<string> Names() =>
        [.. Directory.GetFileSystemEntries(_folder).Select(name => Path.GetFileName(name)).Order(StringComparer.Ordinal)];

    // Each name with its size and time, read without opening anything.
    private List<(string, long, DateTime)> Files() =>
        [.. new DirectoryInfo(_folder).GetFiles().Select(file => (file.Name, file.Length, file.LastWriteTimeUtc))];

    /// <summary>
    /// Splitting into exactly one line makes a crash with a stack trace fail, even if the reason
    /// occurs somewhere in it.
    /// </summary>
    private static void AssertRefused(string reason, (int ExitCode, string Output, string Errors) run)
    {
        Assert.InRange(run.ExitCode, 1, 2);
        Assert.Contains(reason, Assert.Single(run.Errors.Trim().Split('\n')));
    }

    /// <summary>
    /// Answers 0 on success. The array is pinned for the call, so what the system writes shows up
    /// in it directly.
    /// </summary>
    [DllImport("libc", EntryPoint = "statx")]
    private static extern int Status(int folder, string path, int flags, uint mask, byte[] status);
}
