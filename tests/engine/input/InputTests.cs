namespace Engine.Tests;

public class InputTests : WorldTest
{
    [Fact]
    public void ClicksQuickerThanAFrameAllArriveWhereTheyWereMade()
    {
        Vector2[] clicks = [new(1, 1), new(2, 2), new(3, 3)];
        foreach (Vector2 click in clicks)
        {
            Host.World.Input.Press(click);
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
}
