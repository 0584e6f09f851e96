/*
 * Checks the parts that screens are built from: the curtain and its preloader, popups, buttons,
 * anchors, resizing and the drawing of the overlay. The constructor opens the lobby, so each test
 * begins there and fetches its views and controllers from the running scene. The tests then move
 * time on through the host and compare what the widgets show.
 */
using Engine.Rendering;
using Engine.UI;
using Kestrov;

namespace Content.Tests;

public sealed class ScreenKitTests : ScreensTest
{
    public ScreenKitTests() => OpenLobby();

    [Fact]
    public void OnlyTheLatestCurtainCallbackRunsAndOnlyOnce()
    {
        var curtain = Controller<TransitionController>();
        List<string> calls = [];
        curtain.OnShowComplete(() => calls.Add("first")).Show();
        Host.Run(0.1f);
        // Set a tenth of a second into the first show, before that has finished, so this callback
        // takes the place of "first".
        curtain.OnShowComplete(() => calls.Add("second")).Show();
        Host.Run(0.3f);
        Assert.False(CanPress(View<LobbyView>().btnSettings));

        // Showing the curtain again must not call "second" again. That would already make two
        // calls, and the timed wait below would end at once.
        curtain.Show();
        Host.Run(0.3f);
        // The text is put together when the callback runs, so it records whether the view was
        // already off at that moment.
        curtain.OnHideComplete(() => calls.Add($"hidden, active: {View<TransitionView>().Active}")).Hide();
        Assert.Equal(1.55f, Host.RunUntil(() => calls.Count > 1), 0.03f);
        Assert.Equal(["second", "hidden, active: False"], calls);
    }

    [Fact]
    public void ThePreloaderLightsItsDotsInFallingOrder()
    {
        Controller<TransitionController>().ShowImmediately().ShowPreloader(true);
        // The samples fall at 0.17, 0.30 and 0.43 seconds, and find dots 7, 6 and 5 the brightest
        // in turn.
        Host.Run(0.17f);
        var dots = View<PreloaderView>().GetAllInChildren<SpriteWidget>();
        foreach (var lit in new[] { 7, 6, 5 })
        {
            Assert.Same(dots[lit], dots.MaxBy(dot => dot.Alpha));
            Host.Run(0.13f);
        }

        Controller<TransitionController>().ShowPreloader(false);
        Host.Run(0.3f);
        Assert.False(View<PreloaderView>().Owner.Active);
    }

    [Fact]
    public void AViewSetUpAsAnyElementIsSetUpWhole()
    {
        // Neither has woken yet: the preloader lies hidden in the curtain, and the second stick on a shelf that is off.
        var shelf = new SceneObject("Shelf") { Active = false };
        var stick = Resources.Load<Template>(ViewResource.PathOf<TouchStickView>())!.Instantiate(shelf.Transform)
            .Require<TouchStickView>();
        var preloader = View<PreloaderView>();
        // Initialize is called through the base type on purpose: a view that hid the method
        // instead of overriding it would be left half set up.
        foreach (UIElement view in new UIElement[] { preloader, stick })
        {
            view.Initialize();
        }

        Assert.Equal(preloader.count, preloader.GetAllInChildren<SpriteWidget>(includeInactive: true).Count);
        Assert.Equal((stick.maxAlpha, stick.maxAlpha), (stick.sprStick.Alpha, stick.sprBackground.Alpha));
    }

    [Fact]
    public void APopupShownAgainWhileItHidesComesBackWhole()
    {
        var view = View<GameOverView>();
        var clicks = 0;
        view.EventRestart += () => clicks++;
        view.Show();
        Host.Run(1);
        view.ShowRestartButton(false);
        view.Hide();
        // A tenth of a second leaves the hiding unfinished, so the two calls to Show have to
        // overrule it. A fade left running would spoil one of the alphas below.
        Host.Run(0.1f);
        view.Show();
        view.Show();
        Host.Run(2);
        Assert.Equal((0.5f, 1f, 1f), (view.background.Alpha, view.popup.Alpha, view.top.Alpha));

        // The restart button was switched off before the popup hid, so a press that lands shows
        // that Show brought it back. A count of 1 shows that showing the popup twice did not hook
        // the click up twice.
        Click(view.btnRestart);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void ADisabledButtonIgnoresThePointer()
    {
        var button = View<GameOverView>().btnSkip;
        List<string> heard = [];
        button.EventDown += () => heard.Add("down");
        button.EventClick += () => heard.Add("click");
        View<GameOverView>().Show();
        Host.Run(1);
        button.IsDisabled = true;
        Click(button);
        Assert.Equal((0, 1f, 0.8f), (heard.Count, button.Scale, button.Alpha));

        button.IsDisabled = false;
        Click(button);
        Assert.Equal(["down", "click"], heard);
        // A press shrinks the button at once, and 0.3 seconds are enough for it to return to
        // exactly 1.
        Assert.True(button.Scale < 1);
        Host.Run(0.3f);
        Assert.Equal(1, button.Scale);
    }

    [Fact]
    public void ALoadingButtonSwapsItsIconForItsSpinnerAndOneWithoutALabelOnlyWarns()
    {
        var button = View<LobbyView>().btnSettings;
        // The button borrows this spinner so that IsLoading has one to switch. Spinner and icon
        // must never be on together, nor both be off.
        button.preloader = View<PreloaderView>();
        foreach (var isLoading in new[] { true, false })
        {
            button.IsLoading = isLoading;
            Assert.Equal((isLoading, !isLoading), (button.preloader.Owner.Active, button.icon!.Owner.Active));
        }

        // With no label to write to, the text is dropped with a warning, and the caption reads
        // back as empty.
        button.Caption = "Options";
        Assert.Equal("", button.Caption);
        Assert.Contains(Warnings, warning => warning.Contains("Button `Settings` has no assigned label!"));
    }

    [Fact]
    public void AnElementAnchoredByPositionKeepsItsSizeAndFollowsThatPointOfItsTarget()
    {
        var root = Scenes.Find<UIRoot>()!;
        var pinned = root.Owner.AddChild("Pinned");
        pinned.Add(new Widget { Size = new(100, 40) });
        var element = pinned.Add<UIElement>();
        element.SetAnchor(root.Owner, new Vector3(-80.4f, 30, 0), aLeft: 1, aTop: 0, aRight: 1, aBottom: 0);
        Host.World.ScreenSize = (1792, 1792);
        Host.Step();
        // On a square screen the root reaches 896 units each way from its centre. The anchors pick
        // its lower right corner, (896, -896), and the offset moves the element to about (816,
        // -866).
        Near.Equal(new Vector3(896 - 80, 30 - 896, 0), pinned.Transform.LocalPosition);
        Assert.Equal(new Vector2(100, 40), element.Widget.Size);
    }

    [Theory]
    [InlineData(1080, 1920, 1008)]
    [InlineData(1080, 2340, 828)]
    public void AResizeIsAnnouncedOnceInUnitsRoundedUp(int width, int height, float unitsAcross)
    {
        List<(Vector2, float)> heard = [];
        Scenes.Find<ResizeScreenHandler>()!.OnResizeEvent((size, scale) => heard.Add((size, scale)));
        Host.World.ScreenSize = (width, height);
        Host.Step(3);
        // The height is always 1792 units. A 1080 by 2340 screen is 1792 * 1080 / 2340 = 827.08
        // units across, rounded up to 828, while 1080 by 1920 gives exactly 1008. The scale is
        // that width over 828. Three steps with one entry show that the resize is not announced
        // again.
        Assert.Equal([(new Vector2(unitsAcross, 1792), unitsAcross / 828)], heard);
    }

    [Theory]
    [InlineData(414, 896)]
    [InlineData(1920, 1080)]
    [InlineData(300, 1000)]
    public void TheBarKeepsToTheCornersAndCoinsAimAtItsCoinAfterAResize(int width, int height)
    {
        Host.World.ScreenSize = (width, height);
        StartLevel();
        var (root, bar) = (Scenes.Find<UIRoot>()!, View<InGameView>());
        var settings = root.FromScreen(UICamera.PressPoint(bar.buttonsBar.btnSetings.Widget)!.Value);
        var coin = bar.cashBar.GetAllInChildren<SpriteWidget>().Single(sprite => sprite.SpriteName == "coin");

        // Whatever the shape of the screen, the button stays 70 units across and 102 down from the
        // Max corner of the root's area.
        Near.Equal(new Vector3(70, 102, 0), new Vector3(root.Area.Max - settings, 0), 0.1f);
        Near.Equal(coin.Transform.Position, Controller<InGameController>().GetCashBarPosition(), 0.1f);
    }

    [Fact]
    public void AFullScreenIsOneDrawCallAndAllocatesNothingWhileItWaits()
    {
        StartLevel();
        // Ending the level and then showing the bar and the lobby by hand piles several screens
        // onto one overlay. The three seconds that follow let them settle before allocations are
        // counted.
        Hub.CallEventLevelFailed();
        Controller<InGameController>().Show();
        Controller<LobbyController>().Show();
        Host.World.ScreenSize = (414, 896);
        Host.Run(3);
        var overlay = Host.World.Service<Overlay>();
        Assert.Equal(0, AllocatedBy(() =>
        {
            for (var frame = 0; frame < 60; frame++)
            {
                Host.Step();
                overlay.Paint();
            }
        }));
        Assert.Equal(1, overlay.Batches.Length);
    }
}
