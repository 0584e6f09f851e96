/*
 * Checks how the UI root maps the screen to units and how anchors place widgets, by setting a
 * screen size or transforms, stepping a frame so that layout runs, and comparing the results.
 */
using Engine.UI;

namespace Engine.Tests;

public sealed class LayoutTests : UITest
{
    /// <summary>
    /// The height stays at 1792 units while the width comes to at least 800. A 300 by 900 screen
    /// would be only 597 wide, so the width is held at 800 and the height grows to 2400.
    /// </summary>
    [Theory]
    [InlineData(414, 896, 828, 1792)]
    [InlineData(1080, 1920, 1008, 1792)]
    [InlineData(300, 900, 800, 2400)]
    public void TheRootKeepsItsHeightUnlessTheScreenIsTooNarrow(int width, int height, float unitsWide, float unitsHigh)
    {
        Host.World.ScreenSize = (width, height);
        Host.Step();
        Assert.Equal(new Vector2(unitsWide, unitsHigh), Root.Size);
        Near.Equal(new Vector3(width, height, 0), new Vector3(Root.ToScreen(Root.Area.Max), 0));
    }

    [Fact]
    public void AnchorsStretchOrPinAndFollowAResizeEvenWhileHidden()
    {
        var view = Add(new Widget { Anchors = Anchors.Fill });
        var corner = Add(new Widget { Height = 40, Anchors = new() { Right = new(1, -10), Top = new(1, 0) } }, parent: view);
        view.Owner.Active = false;
        Host.World.ScreenSize = (1792, 1792);
        Host.Step();

        Assert.Equal((new Vector2(1792), new Vector2(100, 40)), (view.Size, corner.Size));
        // The right edge is at 896 - 10 = 886 and the widget is 100 wide, so its centre is at 836;
        // 896 less half of 40 gives 876.
        Assert.Equal(new Vector3(836, 876, 0), corner.Transform.LocalPosition);
    }

    [Fact]
    public void AWidgetAnchoredToAStrangerCoversItThroughTheirTransforms()
    {
        var target = Add(new Widget { Size = new(200, 100) }, 100, 300);
        var holder = Add(new Widget(), -50, 0);
        holder.Transform.LocalScale = new Vector3(2);
        var follower = Add(new Widget { Pivot = Vector2.Zero, Anchors = Anchors.Fill with { Target = target } }, parent: holder);
        Host.Step();
        Assert.Equal(UICamera.ScreenArea(target), UICamera.ScreenArea(follower));
    }
}
