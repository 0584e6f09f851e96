/*
 * Follows a level from its end to the next lobby, by claim, plain reward, skip or restart, and
 * checks what was paid, saved, shown and loaded. Play opens the lobby and starts the level, a call
 * on the hub ends it, Click presses a result button, and WaitForLobby lets the transition finish
 * before the save is read. Tests of damaged or advanced saves write their values before the lobby
 * opens, because they are picked up from there.
 */
using System.Text.Json.Nodes;
using Engine.Device;
using Engine.UI;
using Kestrov;

namespace Content.Tests;

public sealed class LevelResultTests : ScreensTest
{
    private static DebriefingView Win => View<DebriefingView>();

    private static GameOverView Loss => View<GameOverView>();

    private static CashBar Cash => View<InGameView>().cashBar;

    /// <summary>
    /// The index counts from 0 and the shown number from 1, so a new save reads (0, 1).
    /// </summary>
    private static (int Index, int Shown) SavedLevel => (SaveBoxLoader.Load().levelIndex, SaveBoxLoader.Load().displayLevelIndex);

    /// <summary>
    /// The plain reward is 50, so 2.5 pays 125 and 0.1 pays 5. A coin stands for ten, rounded down,
    /// which gives 12 coins and none.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 125, 12)]
    [InlineData(0.1f, 5, 0)]
    public void AClaimPaysOnceAndLeadsToTheNextLobby(float multiplier, int reward, int coins)
    {
        Play();
        // One factor over the full 360 degrees makes the reward independent of where the needle is
        // when the click lands.
        Win.roller.factors = [new(360, multiplier)];
        var landed = 0;
        Controller<FlyingCoinsController>().EventCoinCollect += () => landed++;
        Hub.CallEventLevelComplete();
        Click(Win.btnClaim);
        // The second click must neither pay again nor skip a level.
        Click(Win.btnClaim);
        Host.Run(1.9f);
        Assert.Equal(($"{reward}", "level 1"), (Win.lblReward.Text, Win.lblLevel.Text));

        WaitForLobby();
        Assert.Equal((reward, coins, (1, 2)), (Hub.money.Value, landed, SavedLevel));
        Assert.Equal([1, 2], LevelsLoaded);
        Assert.Equal("Level 2", View<LobbyView>().lblLevel.Text);
        Assert.False(View<InGameView>().buttonsBar.Active);

        StartLevel();
        Assert.Equal(($"{reward}", "3"), (Cash.label.Text, View<InGameView>().levelProgress.nextLevel.Text));
    }

    [Fact]
    public void TheRollerPaysTheNumberThatItsNeedleIsDrawnOver()
    {
        Play();
        Hub.CallEventLevelComplete();
        Host.RunUntil(() => CanPress(Win.btnClaim));
        var numbers = Win.roller.GetAllInChildren<Label>();
        HashSet<float> seen = [];
        for (var frame = 0; frame < 140; frame++)
        {
            Host.Step();
            var nearest = numbers.MaxBy(Closeness)!;
            // Checks only frames in which the needle is within 10.9 degrees of a number, leaving
            // out those near a border between two. The set of factors seen proves that the needle
            // did visit all four.
            if (Closeness(nearest) > MathF.Cos(10.9f * Maths.DegreesToRadians))
            {
                Assert.Equal(nearest.Text, $"×{Win.roller.GetFactor()}");
                seen.Add(Win.roller.GetFactor());
            }
        }

        Assert.Equal([1, 2, 3, 5], seen.Order());
        Click(Win.btnClaim);
        var promised = Win.roller.lblValue.Text;
        WaitForLobby();
        Assert.Equal(promised, $"+{Hub.money.Value}");

        // The dot product of the two directions is the cosine of the angle between them, so the
        // largest value marks the nearest number.
        static float Closeness(Label number) => Vector3.Dot(number.Transform.LocalPosition.Normalized, Win.roller.pivot.Up);
    }

    [Fact]
    public void NoThanksPaysThePlainReward()
    {
        Play();
        // With a factor of 5 a claim would pay 250, so a final sum of 50 shows that the plain
        // reward was paid and the later claim ignored.
        Win.roller.factors = [new(360, 5)];
        Hub.CallEventLevelComplete();
        Host.RunUntil(() => CanPress(Win.btnClaim));
        Assert.False(CanPress(Win.btnNoThanks));

        Win.ShowNoThanksButton(true);
        Host.Run(0.5f);
        Click(Win.btnNoThanks);
        Click(Win.btnClaim);
        WaitForLobby();
        Assert.Equal((50, (1, 2)), (Hub.money.Value, SavedLevel));
    }

    [Fact]
    public void TheCoinsOfAMergeAreCountedOnce()
    {
        Play();
        Hub.CallEventMoneyChange(50, true, Vector3.Zero);
        Host.Run(3);
        // Counting both the change itself and its landing coins would show 100.
        Assert.Equal("50", Cash.label.Text);
    }

    [Theory]
    [InlineData(1.7f)]
    [InlineData(2.1f)]
    public void StrayCoinsDoNotDisturbTheReward(float secondsAfterClaim)
    {
        Play();
        Win.roller.factors = [new(360, 2)];
        Hub.CallEventLevelComplete();
        Click(Win.btnClaim);
        var landed = 0;
        Controller<FlyingCoinsController>().EventCoinCollect += () => landed++;
        Host.Run(secondsAfterClaim);
        Hub.CallEventMoneyChange(10, true, Vector3.Zero);
        // The stray 10 is in the sum already, so money above 10 means that the reward of 100 has
        // been booked. Cash above 110 ends the wait too, so coins counted twice fail the check
        // below instead of timing out.
        Host.RunUntil(() => Cash.Value > 110 || Hub.money.Value > 10);
        Assert.Equal((110, 110f, 11), (Hub.money.Value, Cash.Value, landed));
        WaitForLobby();
    }

    [Fact]
    public void ASwitchFlippedWhileTheResultIsUpStaysFlipped()
    {
        Play();
        Hub.CallEventLevelFailed();
        Host.RunUntil(() => CanPress(Loss.btnSkip));
        // Written behind the open result screen: if the skip saved a copy read earlier, it would
        // turn the sounds on again.
        SaveBoxLoader.Write(new SaveBox { enableSounds = false });
        Click(Loss.btnSkip);
        WaitForLobby();
        Assert.False(SaveBoxLoader.Load().enableSounds);
    }

    [Fact]
    public void RestartReloadsTheLevelAndShutsOutSkip()
    {
        Play();
        Hub.CallEventLevelFailed();
        Click(Loss.btnRestart);
        // The restart has been chosen by now, so this click must not advance the save, which stays
        // at (0, 1) while level 1 loads again.
        Click(Loss.btnSkip);
        WaitForLobby();
        Assert.Equal([1, 1], LevelsLoaded);
        Assert.Equal((0, 1), SavedLevel);

        Host.Restart();
        var sent = File.ReadAllLines(Path.Combine(Host.DataFolder, AnalyticsClient.FileName));
        Assert.Equal(2, sent.Count(line => line.Contains("LevelFailed")));
    }

    [Fact]
    public void ABurstOfClicksBesideTheButtonsDoesNotHoldUpTryAgain()
    {
        Play();
        Hub.CallEventLevelFailed();
        Host.RunUntil(() => CanPress(Loss.btnRestart));
        // A twentieth of the height, at mid-width, is clear of the buttons.
        Burst(Screen.Size * new Vector2(0.5f, 0.05f));
        Host.Run(0.5f);
        Click(Loss.btnRestart);
        Host.RunUntil(() => View<TransitionView>().Active, timeout: 1);
    }

    [Fact]
    public void ClicksOnTheCurtainLeaveTheLobbyBehindItWaiting()
    {
        Play();
        Hub.CallEventLevelFailed();
        Click(Loss.btnRestart);
        var middle = Screen.Size / 2;
        // Waits until the curtain is the widget on top at the centre, the very point that
        // StartLevel taps, so a click that got through would start the level.
        Host.RunUntil(() => UICamera.WidgetAt(middle) == View<TransitionView>().Widget);
        Burst(middle);
        Host.RunUntil(() => !View<TransitionView>().Active);
        // Another second gives clicks that were held back time to show themselves.
        Host.Run(1);
        Assert.False(Hub.levelStarted);
        StartLevel();
    }

    [Fact]
    public void SkippingPastTheLastLevelHoldsTheIndexWhileTheNumberGrows()
    {
        SaveBoxLoader.Write(new SaveBox { levelIndex = 8, displayLevelIndex = 9 });
        OpenLobby();
        // Level 9 is skipped to reach index 9 and number 10. A second skip finds no further index,
        // so only the number grows, to 11.
        foreach (var expected in new[] { (9, 10), (9, 11) })
        {
            StartLevel();
            Hub.CallEventLevelFailed();
            Click(Loss.btnSkip);
            WaitForLobby();
            Assert.Equal(expected, SavedLevel);
        }

        Assert.Equal([9, 10], LevelsLoaded[..2]);
        Assert.Equal((3, 0), (LevelsLoaded.Count, Hub.money.Value));
    }

    /// <summary>
    /// An index below zero counts as the first, so level 2 follows and index 1 is saved. One far
    /// too large is saved back as 9, and the level that follows may be any from 2 to 10 but not the
    /// one just played.
    /// </summary>
    [Theory]
    [InlineData(-5, true, 2, 2, 1)]
    [InlineData(-5, false, 2, 2, 1)]
    [InlineData(int.MinValue, false, 2, 2, 1)]
    [InlineData(int.MaxValue, true, 2, 10, 9)]
    [InlineData(int.MaxValue, false, 2, 10, 9)]
    public void ADamagedSavedIndexLeadsOnToALevelAndIsSavedBackInRange(
        int savedIndex, bool isWin, int lowest, int highest, int indexAfter)
    {
        Prefs.SetInt("levelIndex", savedIndex);
        Play();
        WinOrSkip(isWin);

        WaitForLobby();
        Assert.Equal(2, LevelsLoaded.Count);
        Assert.InRange(LevelsLoaded[1], lowest, highest);
        Assert.NotEqual(LevelsLoaded[0], LevelsLoaded[1]);
        Assert.Equal((indexAfter, 2), SavedLevel);
    }

    /// <summary>
    /// Numbers below 1 read as level 1 and lead to 2. The largest int has no successor, so it stays
    /// as it is.
    /// </summary>
    [Theory]
    [InlineData(0, true, 1, 2)]
    [InlineData(-5, false, 1, 2)]
    [InlineData(int.MinValue, true, 1, 2)]
    [InlineData(int.MinValue, false, 1, 2)]
    [InlineData(int.MaxValue, true, int.MaxValue, int.MaxValue)]
    [InlineData(int.MaxValue, false, int.MaxValue, int.MaxValue)]
    public void ADamagedShownLevelReadsAsALevelAndAdvancesWithoutOverflow(int saved, bool isWin, int shown, int following)
    {
        Prefs.SetInt("displayLevelIndex", saved);
        OpenLobby();
        Assert.Equal($"Level {shown}", View<LobbyView>().lblLevel.Text);
        StartLevel();
        var progress = View<InGameView>().levelProgress;
        Assert.Equal(($"{shown}", $"{following}"), (progress.currentLevel.Text, progress.nextLevel.Text));
        WinOrSkip(isWin);

        Assert.Equal($"level {shown}", (isWin ? Win.lblLevel : Loss.lblLevel).Text);
        WaitForLobby();
        var lobby = View<LobbyView>().lblLevel.Text;
        Assert.Equal((following, $"Level {following}"), (SaveBoxLoader.Load().displayLevelIndex, lobby));
        // Four events carry the number of the level played and the last one that of the level that
        // follows.
        Assert.Equal([$"{shown}", $"{shown}", $"{shown}", $"{shown}", $"{following}"], LevelsSent());
    }

    [Theory]
    [MemberData(nameof(DamagedSums.AndFiftyMore), MemberType = typeof(DamagedSums))]
    public void ARewardOnADamagedSumStopsAtTheLargestAndCountsASumBelowZeroAsNone(int saved, int after)
    {
        Prefs.SetInt("Money_value", saved);
        Play();
        Assert.Equal(Math.Max(0, saved), Cash.Value);
        var landed = 0;
        Controller<FlyingCoinsController>().EventCoinCollect += () => landed++;
        WinOrSkip(isWin: true);
        // The reward of 50 arrives as five coins, so the bar must show the final sum as soon as
        // the fifth lands, before the lobby returns.
        Host.RunUntil(() => landed == 5);
        Assert.Equal(after, Cash.Value);

        WaitForLobby();
        // The bar holds a float, in which int.MaxValue rounds to 2147483648; the cast rounds the
        // expected sum in the same way.
        Assert.Equal((after, after, (float)after), (Hub.money.Value, Prefs.GetInt("Money_value"), Cash.Value));
    }

    /// <summary>Leaves the level for the next one, by claiming the reward of a win or by skipping after a loss.</summary>
    private void WinOrSkip(bool isWin)
    {
        if (isWin)
        {
            Win.roller.factors = [new(360, 1)];
            Hub.CallEventLevelComplete();
            Click(Win.btnClaim);
        }
        else
        {
            Hub.CallEventLevelFailed();
            Click(Loss.btnSkip);
        }
    }

    private List<string> LevelsSent()
    {
        Host.Restart();
        // Events without a level property give null here and are dropped, so the list keeps only
        // level numbers, in the order of the file.
        return [.. from line in File.ReadAllLines(Path.Combine(Host.DataFolder, AnalyticsClient.FileName))
                   let level = JsonNode.Parse(line)!["properties"]?["level"]
                   where level is not null
                   select level.GetValue<string>()];
    }

    private void Play()
    {
        OpenLobby();
        StartLevel();
    }

    /// <summary>Clicks all made during one frame, as a stall gathers them.</summary>
    private void Burst(Vector2 point)
    {
        for (var i = 0; i < 300; i++)
        {
            Host.World.Input.Press(point);
            Host.World.Input.Release(point);
        }
    }
}
