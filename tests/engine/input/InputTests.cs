/*
 * Feeds pointer events into the world's input queue and checks what the game sees through Input,
 * frame by frame. Events queued between two steps are handed out over several frames, so the tests
 * step on and collect presses with their positions.
 */
namespace Engine.Tests;

public class InputTests : WorldTest
{
    private InputQueue Pointer => Host.World.Input;

    [Fact]
    public void ClicksQuickerThanAFrameAllArriveWhereTheyWereMade()
    {
        Vector2[] clicks = [new(1, 1), new(2, 2), new(3, 3)];
        foreach (Vector2 click in clicks)
        {
            Host.World.Input.Press(click);
            // Moves away before the next frame, so a press that reported the latest position
            // instead of its own would show zero.
            Host.World.Input.Move(Vector2.Zero);
            Host.World.Input.Release(Vector2.Zero);
        }

        List<Vector2> seen = [];
        for (int frame = 0; frame < 10; frame++)
        {
            Host.Step();
            seen.AddRange(Input.PointerPressed ? [Input.PointerPosition] : []);
        }

        Assert.Equal(clicks, seen);
        Assert.False(Input.PointerHeld);
    }

    // A click takes two frames, its press and its release, so the clicks of a burst come up one after the other.
    [Theory]
    [InlineData(1 / 60f, 300, 8)]
    [InlineData(1 / 30f, 300, 4)]
    [InlineData(0.5f, 2, 2)]
    [InlineData(0.5f, 300, 2)]
    public void ABurstIsCutShortOnceItsClicksWouldComeUpLateAndLeavesNoBacklog(float frameTime, int clicks, int counted)
    {
        // Eight clicks at 60 frames a second and four at 30 both fill about 0.27 s, so the cut
        // goes by time and not by number. At 0.5 s a frame two clicks still count.
        Host.FrameTime = frameTime;
        for (int i = 0; i < clicks; i++)
        {
            Pointer.Press(new(i, 0));
            Pointer.Release(new(i, 0));
        }

        List<float> pressed = [];
        int released = 0;
        for (int frame = 0; frame < 30; frame++)
        {
            Host.Step();
            pressed.AddRange(Input.PointerPressed ? [Input.PointerPosition.X] : []);
            released += Input.PointerReleased ? 1 : 0;
        }

        // The x of a click is its number, so this also proves that the earliest clicks are kept,
        // in order.
        Assert.Equal(Enumerable.Range(0, counted).Select(i => (float)i), pressed);
        Assert.Equal((counted, false), (released, Input.PointerHeld));

        Pointer.Press(new(-1, -1));
        Host.Step();
        Assert.Equal((true, new Vector2(-1, -1)), (Input.PointerPressed, Input.PointerPosition));
    }

    [Fact]
    public void OnlyAPressIsEverDroppedAndItsReleaseGoesWithIt()
    {
        Pointer.Press(new(1, 1));
        // However long the button is held, its release must still arrive.
        Host.Run(1);
        Pointer.Release(new(1, 1));
        Host.Step();
        Assert.True(Input.PointerReleased);

        Host.FrameTime = Clock.MaxDelta;
        Pointer.Press(new(2, 2));
        Pointer.Release(new(2, 2));
        Pointer.Press(new(3, 3));
        Pointer.Release(new(3, 3));
        Pointer.Press(new(4, 4));
        Pointer.Move(new(5, 5));
        // The three frames show press 2, release 2 and press 3. Press 4 is dropped for being late,
        // but the move after it still counts, so the pointer ends at 5 without being held.
        Host.Step(3);
        Assert.Equal((true, new Vector2(3, 3)), (Input.PointerPressed, Input.PointerPosition));

        Host.Step(2);
        Assert.Equal((false, false, new Vector2(5, 5)), (Input.PointerPressed, Input.PointerHeld, Input.PointerPosition));
        // Belongs to the dropped press, so the game must not see it.
        Pointer.Release(new(5, 5));
        Host.Step();
        Assert.False(Input.PointerReleased);
    }
}
