/*
 * Exercises the pieces drawn over the game: progress bar, flying coins, labels, touch stick and
 * hints. The constructor opens the lobby, so the controllers and views exist before a test body
 * runs, and the progress tests also start a level. Tests act through a controller or a view,
 * advance the host, and then read positions, fills and captions back.
 */
using Engine.Rendering;
using Engine.UI;
using Kestrov;
using static Kestrov.FlyingLabelsController;

namespace Content.Tests;

public sealed class HudPieceTests : ScreensTest
{
    public HudPieceTests() => OpenLobby();

    private static Vector3 Ahead => Camera.Main!.Transform.Position + Camera.Main.Transform.Forward * 10;

    private static IEnumerable<string> LabelsUp => Scenes.FindAll<FlyingLabel>().Select(label => label.Caption);

    [Fact]
    public void ProgressGlidesOrJumpsAsItIsAsked()
    {
        StartLevel();
        var bar = View<InGameView>().levelProgress;
        Controller<InGameController>().LevelProgress = 0.5f;
        // Setting the property takes effect without a frame being run, whereas SetProgress below
        // needs time to get there.
        Assert.Equal((0.5f, 0f), (bar.fill.FillAmount, bar.roller.Transform.LocalPosition.X));

        Controller<InGameController>().SetProgress(1);
        Host.Run(0.1f);
        Assert.InRange(bar.fill.FillAmount, 0.55f, 0.8f);
        Host.Run(1.5f);
        // A full bar stops at a fill of 0.875, not 1, with the roller at its end position.
        Assert.Equal((0.875f, bar.rollerEndPosition), (bar.fill.FillAmount, bar.roller.Transform.LocalPosition.X));
    }

    [Fact]
    public void AnEmptyProgressBarShowsNoFillAndAFullOneNoGap()
    {
        StartLevel();
        var bar = View<InGameView>().levelProgress;
        var (first, second) = (AreaOfDisc(bar.currentLevel), AreaOfDisc(bar.nextLevel));
        bar.Progress = 0;
        Host.Step();
        // At zero the roller's right edge must still lie within the first disc, which hides the
        // start of the fill.
        Assert.True(UICamera.ScreenArea(bar.roller)!.Value.Max.X < first.Max.X);
        bar.Progress = 1;
        Host.Step();
        var fill = UICamera.ScreenArea(bar.fill)!.Value;
        // The drawn end of the fill is its left edge plus its width times the fill amount. It must
        // pass the left edge of the second disc, or a gap would show.
        Assert.True(fill.X + fill.Width * bar.fill.FillAmount > second.Min.X);

        static Rect AreaOfDisc(Label number) => UICamera.ScreenArea(number.Transform.Parent!.Require<Widget>())!.Value;
    }

    [Fact]
    public void OverlappingFlightsEachEndWithTheirOwnLastCoin()
    {
        var coins = Controller<FlyingCoinsController>();
        var landed = 0;
        List<int> landedAtEnds = [];
        coins.EventCoinCollect += () => landed++;
        coins.SpawnCoins(40, Vector3.Zero, Vector3.One).OnComplete(() => landedAtEnds.Add(landed));
        Host.Run(0.7f);
        // The second flight starts while the first is in the air. Both share one counter, so the
        // first must end at 40 and the second at 40 + 3 = 43. The chained flight of no coins must
        // add nothing to either figure.
        coins.SpawnCoins(3, Vector3.Zero, Vector3.One).OnComplete(() => landedAtEnds.Add(landed)).SpawnCoins(0, default, default);
        Host.Run(3);
        Assert.Equal([40, 43], landedAtEnds);
        Assert.Empty(Scenes.FindAll<FlyingCoin>());
    }

    /// <summary>
    /// At half a unit apart, Add merges 5 and 7 into 12 while Replace keeps the later 7. At one and
    /// a half units both labels stay.
    /// </summary>
    [Theory]
    [InlineData(0.5f, ValueMode.Add, new[] { "+12" })]
    [InlineData(0.5f, ValueMode.Replace, new[] { "+7" })]
    [InlineData(1.5f, ValueMode.Add, new[] { "+5", "+7" })]
    public void LabelsCloseTogetherBecomeOne(float apart, ValueMode mode, string[] expected)
    {
        Controller<FlyingLabelsController>().SpawnLabel(5, Ahead, "Money", mode);
        Controller<FlyingLabelsController>().SpawnLabel(7, Ahead + Vector3.UnitX * apart, "Money", mode);
        Assert.Equal(expected, LabelsUp);
    }

    [Fact]
    public void LabelsRunOutAndComeBackOnceTheyHaveFaded()
    {
        var labels = Controller<FlyingLabelsController>();
        for (var i = 0; i < 7; i++)
        {
            // Two units between neighbours keep the labels from merging, so seven separate ones
            // are asked for and the supply runs out.
            labels.SpawnLabel($"{i}", Ahead + Vector3.UnitX * 2 * i, false, "Default");
        }

        Assert.Contains("Can't spawn label `Default`", Warnings);
        Host.Run(2.1f);
        labels.SpawnLabel("again", Ahead, true, "Default");
        Host.Step();
        Assert.Equal(["again"], LabelsUp);
        Near.Equal(Vector3.Zero, Scenes.Find<FlyingLabel>()!.Transform.LocalPosition, 5);
    }

    [Fact]
    public void TheStickFollowsADragToItsRimAndGoesBackToRest()
    {
        // The pixel distances below hold for this screen size, so it is set before the press.
        Host.World.ScreenSize = (414, 896);
        var releases = 0;
        var stick = Controller<TouchStickController>().OnTouch(null).OnRelease(() => releases++);
        Host.World.Input.Press(new Vector2(100, 600));
        Host.Step();
        Host.World.Input.Move(new Vector2(100, 625));
        Host.Step();
        // A drag of 25 pixels gives half deflection, which puts the rim at 50 pixels. The 300
        // pixels of the next move are therefore cut to a direction of length 1.
        Assert.Equal((new Vector2(0, 0.5f), 90), (stick.Direction, MathF.Round(stick.Angle)));

        Host.World.Input.Move(new Vector2(400, 600));
        Host.Step();
        Assert.Equal((Vector2.UnitX, 1f), (stick.Direction, stick.Force));

        Host.World.Input.Release(new Vector2(400, 600));
        Host.Run(0.5f);
        Assert.Equal((1, false, Vector2.Zero), (releases, stick.IsTouched, stick.Direction));
        Near.Equal(new Vector3(0, -537.6f, 0), View<TouchStickView>().Transform.LocalPosition, 0.01f);
    }

    [Fact]
    public void TheDragHintShuttlesWithinItsTrack()
    {
        var hint = Make<TutorialDragToMove>("UI/Hints/DragToMove");
        foreach (var side in new[] { 1, -1, 1, -1 })
        {
            // The hand must pass 100 on alternate sides, each within two seconds. The further 0.2
            // seconds lets it reach its turning point, where an overshoot beyond 220 would show.
            Host.RunUntil(() => hint.handPivot.LocalPosition.X * side > 100, timeout: 2);
            Host.Run(0.2f);
            Assert.InRange(hint.handPivot.LocalPosition.X, -220, 220);
        }
    }

    [Fact]
    public void TheCrosshairKicksOutAndSettles()
    {
        var sight = Make<CrossChair>("UI/Hints/CrossChair");
        sight.ShotAnimation();
        // No frame has run yet, so the kick itself is immediate and only the return is animated.
        Assert.All(sight.items, item => Near.Equal(item.outPos, item.transform.LocalPosition));
        Host.Run(0.4f);
        Assert.All(sight.items, item => Near.Equal(item.defaultPos, item.transform.LocalPosition));
    }

    private static T Make<T>(string path) where T : Component =>
        Resources.Load<Template>(path)!.Instantiate(Scenes.Find<UIRoot>()!.Transform).Require<T>();
}
