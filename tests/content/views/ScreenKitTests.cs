using Engine.Rendering;
using Engine.UI;
using Tandrel.Screens;

namespace Tests.Views;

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
        curtain.OnShowComplete(() => calls.Add("second")).Show();
        Host.Run(0.3f);
        Assert.False(CanPress(View<LobbyView>().btnSettings));

        curtain.Show();
        Host.Run(0.3f);
        curtain.OnHideComplete(() => calls.Add($"hidden, active: {View<TransitionView>().Active}")).Hide();
        Assert.Equal(1.55f, Host.RunUntil(() => calls.Count > 1), 0.03f);
        Assert.Equal(["second", "hidden, active: False"], calls);
    }

    [Fact]
    public void ThePreloaderLightsItsDotsInFallingOrder()
    {
        Controller<TransitionController>().ShowImmediately().ShowPreloader(true);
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
    public void APopupShownAgainWhileItHidesComesBackWhole()
    {
        var view = View<GameOverView>();
        var clicks = 0;
        view.EventRestart += () => clicks++;
        view.Show();
        Host.Run(1);
        view.ShowRestartButton(false);
        view.Hide();
        Host.Run(0.1f);
        view.Show();
        view.Show();
        Host.Run(2);
        Assert.Equal((0.5f, 1f, 1f), (view.background.Alpha, view.popup.Alpha, view.top.Alpha));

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
        Assert.True(button.Scale < 1);
        Host.Run(0.3f);
        Assert.Equal(1, button.Scale);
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

        Near.Equal(new Vector3(70, 102, 0), new Vector3(root.Area.Max - settings, 0), 0.1f);
        Near.Equal(coin.Transform.Position, Controller<InGameController>().GetCashBarPosition(), 0.1f);
    }

    [Fact]
    public void AFullScreenIsOneDrawCallAndAllocatesNothingWhileItWaits()
    {
        StartLevel();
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
