/*
 * Checks the log console through the text of its labels: lines go in through Log.Info, a step lays
 * them out, and Rows reads them back.
 */
using Engine.UI;

namespace Engine.Tests;

public class LogConsoleTests : WorldTest
{
    public LogConsoleTests() => LogConsole.Current.IsShown = true;

    /// <summary>
    /// The first two labels are not log rows, and empty rows are left out.
    /// </summary>
    private static List<string> Rows => [.. Scenes.FindAll<Label>().Skip(2).Select(row => row.Text).Where(text => text != "")];

    [Fact]
    public void ItFollowsTheLatestLinesAndDragsBackNoFurtherThanItRemembers()
    {
        Host.Step();
        for (int i = 0; i < LogConsole.Capacity + 50; i++)
        {
            Log.Info($"<b>{i}</b>");
        }

        Host.Step();
        Assert.Equal($"{LogConsole.Capacity + 49}", Rows[^1]);

        Host.World.Input.Press(Screen.Size * new Vector2(0.5f, 0.8f));
        // A drag far beyond the list must stop at the oldest line kept: with 50 more than the
        // capacity logged, that is number 50.
        Host.World.Input.Move(new Vector2(0, -100_000));
        Host.Step(2);
        Assert.Equal("50", Rows[0]);
    }

    [Fact]
    public void LongLinesWrapWithoutLosingAnythingAndTheButtonClosesIt()
    {
        string message = new string('x', 150) + " and some more words to go with it";
        Log.Info(message);
        Host.Step();
        Assert.True(Rows.Count >= 3);
        // Joined without separators, so the blanks at the breaks must be kept too.
        Assert.Equal(message, string.Concat(Rows));

        Host.Tap(UICamera.PressPoint(Scenes.Find<Button>()!.Require<Widget>())!.Value);
        Assert.False(LogConsole.Current.IsShown);
        Assert.Null(Scenes.Find<Widget>());
    }
}
