/*
 * Checks the component that opens and closes the log console, by touch and on errors. The
 * constructor puts a ConsoleHelper into the scene for each case, since xUnit creates a new
 * instance per case. Tests then feed touches or log messages to the host, step it, and look at
 * LogConsole or its labels.
 */
using Engine.UI;

namespace Tamrel.Tests;

public class ConsoleHelperTests : FrameworkTest
{
    public ConsoleHelperTests() => new SceneObject().Add<ConsoleHelper>();

    [Theory]
    [InlineData(false, true, new[] { -50f, -60f })]
    [InlineData(true, false, new[] { 50f, 60f })]
    [InlineData(false, false, new[] { -50f })]
    [InlineData(false, false, new[] { -50f, 50f })]
    [InlineData(false, true, new[] { -50f, -5f, -50f })]
    public void OnlyTwoFingersGoingTheSameWayMoveTheConsole(bool before, bool after, float[] rises)
    {
        LogConsole.Current.IsShown = before;
        // All fingers go down before any lifts, so they count as held together. Each then ends at
        // 300 plus its rise: -50 and -60 open the console, 50 and 60 close it, and in the last
        // case the finger that moved -5 does not spoil the other two.
        foreach (var phase in new[] { TouchPhase.Began, TouchPhase.Ended })
        {
            foreach (var (finger, rise) in rises.Index())
            {
                var position = new Vector2(100 * finger, phase == TouchPhase.Ended ? 300 + rise : 300);
                Host.World.Input.Touches.Report(new Touch(finger, position, phase));
            }
        }

        Host.Step(3);
        Assert.Equal(after, LogConsole.Current.IsShown);
        Assert.Empty(Input.Touches);
    }

    [Fact]
    public void AnErrorBringsTheConsoleUpWithWhatLedToIt()
    {
        TDebug.Warning("careful", "[Test]");
        Host.Step();
        // A warning alone builds no console, but it is kept and shown above the error later.
        Assert.Empty(Scenes.FindAll<Label>());

        Host.TakeErrors(() => TDebug.Error("broken"));
        Host.Step();
        Assert.Equal(["Log", "Close", "[Test] ► careful", "broken"], Scenes.FindAll<Label>().Select(label => label.Text).Take(4));
    }
}
