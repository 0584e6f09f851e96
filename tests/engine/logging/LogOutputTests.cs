
/*
 * Checks where log lines go: to a console, with colours if it is a terminal, and to a plain text
 * file of bounded size. Each test makes a LogOutput, writes through Log and compares both ends;
 * the first two dispose it before they read the file.
 */
namespace Engine.Tests;

public class LogOutputTests : WorldTest
{
    /// <summary>
    /// An empty NewLine leaves just the text of the lines to compare.
    /// </summary>
    private readonly StringWriter _console = new() { NewLine = "" };

    [Theory]
    [InlineData(true, "\e[38;2;255;0;0mList<int>\e[39m \e[1mok\e[22m\e[0m")]
    [InlineData(false, "List<int> ok")]
    public void TagsAreColourOnATerminalAndStrippedElsewhere(bool terminal, string shown)
    {
        using (new LogOutput(Host.DataFolder, _console, terminal))
        {
            // List<int> looks like a tag but is none, so it must come through whole.
            Log.Info("<color=#ff0000>List<int></color> <b>ok</b>");
        }

        Assert.Equal(shown, _console.ToString());
        Assert.Equal("List<int> ok\n", File.ReadAllText(Path.Combine(Host.DataFolder, LogOutput.FileName)));
    }

    [Fact]
    public void TheFileStaysBoundedAndKeepsTheNewestLines()
    {
        using (new LogOutput(Host.DataFolder, TextWriter.Null, isTerminal: false))
        {
            // About 3 MB in all. The sum below covers the whole folder, as the log may take up to
            // twice MaxFileBytes there.
            Enumerable.Range(1, 3000).ToList().ForEach(i => Log.Info(new string('x', 1000) + i));
        }

        Assert.InRange(new DirectoryInfo(Host.DataFolder).GetFiles().Sum(file => file.Length), 1, 2 * LogOutput.MaxFileBytes);
        Assert.EndsWith("x3000\n", File.ReadAllText(Path.Combine(Host.DataFolder, LogOutput.FileName)));
    }

    [Fact]
    public void AFolderThatCannotBeMadeCostsOneWarning()
    {
        // A file stands where the folder should be, so the folder cannot be made.
        string blocked = Path.Combine(Host.DataFolder, "file");
        File.WriteAllText(blocked, "");
        using var output = new LogOutput(blocked, _console, isTerminal: false);
        Log.Info("first");
        Log.Info("second");
        Assert.Single(Warnings);
        Assert.EndsWith("second", _console.ToString());
    }

    [LinuxFact("Makes a pipe in place of the log, which the game tells from a file only where Linux tells it.")]
    public void APipeInPlaceOfTheFileCostsOneWarningAndHoldsNothingUp()
    {
        string file = Path.Combine(Host.DataFolder, LogOutput.FileName);
        Pipe.Make(file);
        using var output = new LogOutput(Host.DataFolder, _console, isTerminal: false);

        // Opening a pipe for writing normally waits for a reader, and there is none, so a plain
        // open would hang here.
        Promptly.Run(() => Log.Info("first"), "The log");
        Log.Info("second");
        Assert.Single(Warnings);
        Assert.EndsWith("second", _console.ToString());
    }
}
