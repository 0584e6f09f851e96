/*
 * Takes the game from the lobby into a level, raises events on the hub by hand, and checks what
 * follows: the level loaded, the screen opened, the money, the flying coins and the progress bar.
 * Most of it takes time to show, so the tests run the host for a set while between event and
 * check. Where a starting place matters, the coins are read before they have flown far.
 */
using Engine.Rendering;
using Engine.UI;
using Kestrov;
using Tandrel;
using Tandrel.Services;

namespace Content.Tests;

public sealed class FlowManagerTests : ScreensTest
{
    private static List<FlyingCoin> FlyingCoins => Scenes.FindAll<FlyingCoin>();

    /// <summary>
    /// Saved indices count from 0 and levels from 1, so 4 opens level 5. A negative index opens
    /// level 1, and one past the end opens some level from 2 to 10.
    /// </summary>
    [Theory]
    [InlineData(-3, 1, 1)]
    [InlineData(4, 5, 5)]
    [InlineData(99, 2, 10)]
    public void ARunOpensTheSavedLevelWhateverIndexWasSaved(int savedIndex, int lowest, int highest)
    {
        Prefs.SetInt("levelIndex", savedIndex);
        OpenLobby();
        Assert.InRange(Assert.Single(LevelsLoaded), lowest, highest);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheFirstOutcomeAloneOpensItsScreenAfterTheDelay(bool isWinFirst)
    {
        OpenLobby();
        StartLevel();
        Action[] outcomes = [Hub.CallEventLevelComplete, Hub.CallEventLevelFailed];
        outcomes[isWinFirst ? 0 : 1]();
        // The opposite outcome follows at once and must change nothing.
        outcomes[isWinFirst ? 1 : 0]();
        // Nothing may be open after 0.9 seconds and the screen must be open after 1.1, which puts
        // the delay between the two.
        Host.Run(0.9f);
        Assert.False(View<DebriefingView>().Active || View<GameOverView>().Active);

        Host.Run(0.2f);
        Assert.Equal((isWinFirst, !isWinFirst), (View<DebriefingView>().Active, View<GameOverView>().Active));
        // Despite its name, the GameOver camera belongs to the win and must not be active after a
        // loss.
        Assert.Equal(isWinFirst, Scenes.Find<CameraController>()!.activeCamera == VirtualCameraName.GameOver);
    }

    /// <summary>
    /// Whole tens count: 9 gives no coin and 50 gives five, or none when the effect is turned off.
    /// </summary>
    [Theory]
    [InlineData(9, true, 0)]
    [InlineData(50, true, 5)]
    [InlineData(50, false, 0)]
    public void MoneyIsAddedAndOneCoinFliesForEveryTen(int gain, bool showEffect, int coins)
    {
        OpenLobby();
        StartLevel();
        Hub.CallEventSetMoney(100);
        Hub.CallEventMoneyChange(gain, showEffect, Vector3.Zero);
        Assert.Equal(coins, Scenes.FindAll<FlyingCoin>().Count(coin => !coin.IsFree));
        // Four seconds let the coins land and the displayed cash catch up with the real sum.
        Host.Run(4);
        Assert.Equal((100 + gain, 100f + gain), (Hub.money.Value, Controller<InGameController>().Cash));
    }

    [Theory]
    [InlineData(-3, 4)]
    [InlineData(2.5f, -3)]
    public void TheCoinsOfAGainStartOverThePlaceWhereItWasEarned(float right, float up)
    {
        OpenLobby();
        StartLevel();
        var eye = Camera.Main!.Transform;
        // A point 15 units ahead of the camera, moved sideways and up, is in view and away from
        // the centre, so coins starting at a fixed place would fail.
        var earnedAt = eye.Position + eye.Forward * 15 + eye.Right * right + eye.Up * up;
        Hub.CallEventMoneyChange(30, true, earnedAt);
        Host.Step();
        var expected = Camera.Main.WorldToScreen(earnedAt).XY;
        var starts = FlyingCoins.Select(coin => UICamera.ScreenArea(coin.Widget)!.Value.Center).ToList();
        Assert.Equal(3, starts.Count);
        Assert.All(starts, start => Assert.True(Vector2.Distance(expected, start) < 1, $"{start}, not {expected}"));
    }

    [Fact]
    public void TheCoinsOfAGainFromNowhereStartBesideTheCashBar()
    {
        OpenLobby();
        StartLevel();
        // A gain at the zero vector counts as having no place in the world, so the coins start at
        // a fixed offset from the cash bar.
        Hub.CallEventMoneyChange(30, true, Vector3.Zero);
        var beside = Controller<InGameController>().GetCashBarPosition() + new Vector3(200, -300, 0);
        Assert.Equal(3, FlyingCoins.Count);
        Assert.All(FlyingCoins, coin => Assert.Equal(beside, coin.Transform.LocalPosition));
    }

    [Fact]
    public void TheProgressBarShowsTheShareOfTheStagesThatAreDone()
    {
        OpenLobby();
        List<EnemyMaster> guards = [];
        // Four stages with one guard each make every cleared stage worth a quarter of the bar.
        new Template("Level", level =>
        {
            level.Add<LevelManagerMaster>();
            level.Add<LevelManagerStage>();
            for (int i = 0; i < 4; i++)
            {
                guards.Add(level.AddChild("Stage").Add(new StageContainer { index = i }).Owner.Add<EnemyMaster>());
            }
        }).Instantiate();
        StartLevel();
        InGameController bar = Controller<InGameController>();
        Assert.Equal(0, bar.LevelProgress);

        guards[0].CallEventDie(true);
        Host.Run(3);
        Assert.Equal(0.25f, bar.LevelProgress, 0.01f);

        // The first guard gets its death event a second time, which must not upset the count.
        guards.ForEach(guard => guard.CallEventDie(true));
        Host.Run(0.9f);
        Assert.True(bar.LevelProgress > 0.9f && Hub.gameOver);
    }
}
