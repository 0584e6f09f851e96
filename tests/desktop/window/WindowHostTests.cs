/*
 * Drives a real window on a virtual display with xdotool and checks what reaches the engine as
 * pointer, keys, size and picture. Each test sends its events first and then steps the window
 * through StepUntil until their effect shows.
 */
using System.Diagnostics;
using Engine.Rendering;

namespace Desktop.Tests;

[Collection(nameof(OnDisplay))]
public sealed class WindowHostTests : WorldTest
{
    [WindowFact]
    public void QuickLeftClicksAndKeysArriveAndOtherButtonsDoNot()
    {
        using var window = new WindowHost(Host.World, (200, 400));
        VirtualDisplay.OnGameWindow(
            "windowfocus", "--sync", "mousemove", "--window", "%1", "50", "100",
            "click", "--window", "0", "3", "click", "--window", "0", "--repeat", "5", "--delay", "1", "1");
        // Space is sent last, so it marks the end of the clicks. The loop below also waits for a
        // frame without press or release, which lets clicks still in the queue come up.
        Processes.Run("xdotool", ["key", "space"]);

        List<Vector2> presses = [];
        bool sawSpace = false;
        StepUntil(window, () =>
        {
            presses.AddRange(Input.PointerPressed ? [Input.PointerPosition] : []);
            sawSpace |= Input.WasPressed(Key.Space);
            return sawSpace && !Input.PointerPressed && !Input.PointerReleased;
        });

        // The engine counts y from the bottom: 100 below the top of a window 400 high is 300. The
        // click of button 3 would show up here as a sixth press.
        Assert.Equal(Enumerable.Repeat(new Vector2(50, 300), 5), presses);
    }

    [WindowFact]
    public void AnyShapeOfWindowIsFilled()
    {
        using var window = new WindowHost(Host.World, (200, 400));
        // Looks straight up, so the middle pixel shows the top colour of the sky.
        new SceneObject().Add<Camera>().Transform.Rotation = Quaternion.Euler(-90, 0, 0);
        Pixel sky = Pixel.Of(new SceneObject().Add(new Atmosphere { skyTop = Color.Red }).skyTop);
        foreach ((int width, int height) in new[] { (1, 1), (900, 3), (2, 700), (640, 480) })
        {
            VirtualDisplay.OnGameWindow("windowsize", $"{width}", $"{height}");
            StepUntil(window, () => Host.World.ScreenSize == (width, height));

            Assert.Equal(sky, Pixel.Of(window.Capture().GetPixel(width / 2, height / 2)));
        }
    }

    private static void StepUntil(WindowHost window, Func<bool> condition)
    {
        var watch = Stopwatch.StartNew();
        do
        {
            // Makes a lost event fail the test after 30 seconds instead of looping for ever.
            Assert.True(watch.Elapsed.TotalSeconds < 30, "The window never reported it.");
            window.Step(1f / 60);
        }
        while (!condition());
    }
}
