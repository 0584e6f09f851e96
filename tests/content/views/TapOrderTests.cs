/*
 * Plays 25 rounds of random taps against a running game. Each round taps until a level is under
 * way, ends it as won or lost at random, and taps on until the game is no longer over. It then
 * checks the level number, the money and the count of loaded levels. The seed fixes the draws.
 */
using Engine.UI;
using Kestrov;

namespace Content.Tests;

/// <summary>No order of taps may strand the player, pay a reward twice or pass two levels at once.</summary>
public sealed class TapOrderTests : ScreensTest
{
    private const int Reward = 100;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void RandomTapsKeepTheGameMovingAndTheBooksStraight(int seed)
    {
        const int Rounds = 25;
        var random = new Random(seed);
        var (started, wins) = (0, 0);
        OpenLobby();
        // A single entry leaves the roller one factor to land on, so each win pays the same and
        // the money can be checked as wins * Reward.
        View<DebriefingView>().roller.factors = [new(360, 2)];
        Hub.EventStartLevel += () => Assert.Equal(LevelsLoaded.Count, ++started);
        for (var round = 0; round < Rounds; round++)
        {
            var number = SaveBoxLoader.Load().displayLevelIndex;
            var isWon = random.Next(2) == 0;
            var playUntil = Clock.Time + random.Next(8);
            TapUntil(random, () => Hub.levelStarted && Clock.Time > playUntil);
            EndLevel(isWon);
            wins += isWon ? 1 : 0;
            TapUntil(random, () => !Hub.gameOver);

            // A win must move the number on by exactly 1. A loss may leave it or move it by 1, but
            // no further.
            Assert.InRange(SaveBoxLoader.Load().displayLevelIndex - number, isWon ? 1 : 0, 1);
            // The first round already ends with two levels loaded, the one just played and the
            // next, hence round + 2.
            Assert.Equal((wins * Reward, round + 2), (Hub.money.Value, LevelsLoaded.Count));
        }
    }

    private static void EndLevel(bool isWon) => (isWon ? (Action)Hub.CallEventLevelComplete : Hub.CallEventLevelFailed)();

    // Aims at any button that is on the screen, reachable or not, and now and then at nothing.
    private void TapUntil(Random random, Func<bool> isDone)
    {
        var deadline = Clock.Time + 300;
        while (!isDone())
        {
            Assert.True(Clock.Time < deadline, "The game is stuck.");
            var targets = Scenes.FindAll<UIButtonTrigger>().Select(button => UICamera.ScreenArea(button.Widget)).OfType<Rect>()
                .ToArray();
            // The one extra value means a tap at nothing. It also keeps the draw valid when no
            // button is on the screen.
            var pick = random.Next(targets.Length + 1);
            Host.Tap(pick < targets.Length ? targets[pick].Center : new Vector2(20, 200));
            Host.Step(random.Next(4) == 0 ? random.Next(30) : 0);
        }
    }
}
