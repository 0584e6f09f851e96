/*
 * Checks which widget gets the pointer and what it is told. Tests queue presses, moves and
 * releases in screen pixels, and Host.Step hands them out. Catchers made by AddCatcher write what
 * they hear into _heard, where the order of the messages matters. A step comes before the first
 * input so that the widgets are laid out.
 */
using Engine.UI;

namespace Engine.Tests;

public sealed class PointerTests : UITest
{
    private readonly List<string> _heard = [];

    private InputQueue Pointer => Host.World.Input;

    [Fact]
    public void AClickNeedsThePressAndTheReleaseOnTheSameWidget()
    {
        AddCatcher("a");
        Host.Step();
        Host.Tap(Pixel(0, 0));
        Assert.Equal(["a over", "a down", "a up", "a click"], _heard);

        _heard.Clear();
        Pointer.Press(Pixel(0, 0));
        Pointer.Release(Pixel(200, 0));
        Host.Step(2);
        // The pointer already rests on the widget, so no "over" comes first. The release outside
        // still reaches the widget that was pressed, but brings no click.
        Assert.Equal(["a down", "a out", "a drag 200", "a up"], _heard);
    }

    [Fact]
    public void AWidgetHiddenWhileHeldIsReleasedButNotClicked()
    {
        var widget = AddCatcher("a");
        Host.Step();
        Pointer.Press(Pixel(0, 0));
        Host.Step();
        widget.Owner.Active = false;
        Pointer.Release(Pixel(0, 0));
        Host.Step();
        // Hiding takes the hover away at once, and the widget still hears "up", so it is not left
        // pressed.
        Assert.Equal(["a over", "a down", "a out", "a up"], _heard);
    }

    [Fact]
    public void DepthIsInheritedAndBeatsHierarchyOrder()
    {
        var group = Add(new Widget());
        var first = AddCatcher("first", group);
        var second = AddCatcher("second");
        Host.Step();
        // At equal depth the later widget covers the earlier one, which then has no point to
        // press. Raising the depth of the group turns that around.
        Assert.Equal((null, Pixel(0, 0)), (UICamera.PressPoint(first), UICamera.PressPoint(second)));

        group.Depth = 1;
        Host.Step();
        Assert.Equal((Pixel(0, 0), null), (UICamera.PressPoint(first), UICamera.PressPoint(second)));
    }

    [Fact]
    public void WhatCannotBeSeenCannotBePressed()
    {
        var panel = Add(new Panel { Size = new(40, 100), Clips = true });
        var widget = AddCatcher("a", panel);
        Host.Step();
        // The panel is 40 wide and clips at x = 20, so the widget under x = 30 is cut away there.
        Assert.Equal((widget, null), (UICamera.WidgetAt(Pixel(10, 0)), UICamera.WidgetAt(Pixel(30, 0))));

        panel.Alpha = 0;
        Host.Step();
        Assert.Null(UICamera.WidgetAt(Pixel(10, 0)));

        // The panel's alpha is still 0, but a PointerAlpha of 0 lets the widget be found all the
        // same. Only a scale of zero, which leaves no area, takes it away.
        widget.PointerAlpha = 0;
        Pointer.Move(Pixel(10, 0));
        Host.Step();
        Assert.True(UICamera.IsPointerOverUI);

        widget.Transform.LocalScale = Vector3.Zero;
        Host.Step();
        Assert.False(UICamera.IsPointerOverUI);
    }

    [Fact]
    public void AToggleReportsClicksButNotWhatItIsTold()
    {
        var box = Add(new Widget());
        var toggle = box.Owner.Add(new Toggle { Mark = Add(new Widget(), parent: box) });
        List<bool> changes = [];
        toggle.ValueChanged += changes.Add;
        toggle.SetWithoutNotify(true);
        Host.Step();
        Host.Tap(Pixel(0, 0));
        // Setting it to true raised nothing, so the one change is the click that turned it off.
        Assert.Equal([false], changes);
        Assert.False(toggle.Mark!.Owner.Active);
    }

    [Fact]
    public void AScrollBarJumpsToAPressOnItsTrackButNotToOneOnItsThumb()
    {
        var track = Add(new Widget { Size = new(500, 40) }, 100, 0);
        var bar = track.Owner.Add(new ScrollBar { Thumb = Add(new Widget(), parent: track), VisibleShare = 0.2f });
        List<float> changes = [];
        bar.ValueChanged += changes.Add;
        Host.Step();
        // The track runs from -150 to 350, so this press on its middle gives 0.5. The thumb is a
        // fifth of it, 100 wide, and has 400 to travel.
        Host.Tap(Pixel(100, 0));
        // Lands 40 right of the thumb's centre and must change nothing. Moving on by 100 adds 100
        // / 400 and gives 0.75; the last move would pass the end and is held at 1. The height of
        // the pointer plays no part.
        Pointer.Press(Pixel(140, 0));
        Host.Step();
        foreach (var x in new[] { 240, 400 })
        {
            Pointer.Move(Pixel(x, 300));
            Host.Step();
        }

        Assert.Equal([0.5f, 0.75f, 1], changes);
        Assert.Equal(UICamera.ScreenArea(track)!.Value.Max.X, UICamera.ScreenArea(bar.Thumb!)!.Value.Max.X);
    }

    private Widget AddCatcher(string name, Widget? parent = null)
    {
        var widget = Add(new Widget { CatchesPointer = true }, parent: parent);
        widget.Owner.Add(new Listener(message => _heard.Add($"{name} {message}")));
        return widget;
    }

    /// <summary>
    /// Hides the Listener of the namespace, which notes physics touches, within this class.
    /// </summary>
    private sealed class Listener(Action<string> hear) : Component, IHoverListener, IPressListener, IDragListener, IClickListener
    {
        public void OnHover(bool isOver) => hear(isOver ? "over" : "out");

        public void OnPress(bool isDown) => hear(isDown ? "down" : "up");

        public void OnDrag(Vector2 delta) => hear($"drag {delta.X}");

        public void OnClick() => hear("click");
    }
}
