/*
 * Plays level 10 to its last stage and then departs from the usual course there: the guards die
 * first, or a rocket is taken from the helicopter's own rack. ReachThePad clears the earlier
 * stages by killing their enemies, and the tests go on with taps and direct death events. Rack is
 * looked up again at each use, so its count falls as rockets leave the helicopter.
 */
using Content.Levels;
using Engine.Physics;
using Tandrel;

namespace Content.Tests;

/// <summary>The helicopter's stage, played in ways that its walkthrough does not.</summary>
public sealed class FinaleTests : ScreensTest
{
    private static List<MergeRocket> Rack => Scenes.Find<Helicopter>()!.GetAllInChildren<MergeRocket>();

    [Fact]
    public void WithItsGuardsGoneTheHelicopterFiresOneRocketAtATimeUntilThePlayerIsHit()
    {
        ReachThePad();
        Level.stageEnemies.FindAll(enemy => enemy.enemyType == EnemyType.Normal).ForEach(guard => guard.CallEventDie(true));
        int loaded = Rack.Count;
        Host.RunUntil(() => Rack.Count < loaded);
        // Stopping 0.1 seconds short of the next attack shows that no second rocket leaves within
        // the interval.
        Host.Run(Scenes.Find<Helicopter>()!.attackInterval - 0.1f);
        Assert.Equal(loaded - 1, Rack.Count);

        // Two rockets brought together are not disarmed.
        Tap(Rack[0]);
        Tap(Rack[^1]);
        Host.RunUntil(() => Hub.gameOver, 6);
        Assert.True(Level.player.isDead);
    }

    [Fact]
    public void ARocketOffTheRackWinsOnceTheWreckIsDown()
    {
        ReachThePad();
        EnemyMaster helicopter = Scenes.Find<Helicopter>()!.Require<EnemyMaster>();
        Tap(Rack[0]);
        Tap(Scenes.Find<MergeTurret>()!);
        Host.RunUntil(() => helicopter.isDead, 3);
        Level.stageEnemies.FindAll(enemy => enemy.enemyType == EnemyType.Normal).ForEach(guard => guard.CallEventDie(true));

        Host.RunUntil(() => Hub.gameOver, 3);
        // The game may end only when the wreck is near the ground, so its height is read at that
        // very moment.
        Assert.InRange(helicopter.Transform.Position.Y, 0, 2);
        // The end of the game alone does not tell a win from a loss; the player must also outlive
        // the next 8 seconds.
        Host.Run(8);
        Assert.False(Level.player.isDead);
    }

    private void ReachThePad()
    {
        Play(LevelList.All.Single(level => level.Number == 10));
        // Stages count from 1, so the loop ends on the last one with its enemies still alive.
        while (Level.currentStage < Level.stagesCount)
        {
            Host.Run(2);
            // The copy lets a death change the list of enemies during the loop.
            Level.stageEnemies.ToList().ForEach(enemy => enemy.CallEventDie(true));
            Host.Run(1.6f);
        }
    }

    private void Tap(Component thing)
    {
        Tap(thing.Require<Collider>().Bounds.Center);
        Host.Run(0.4f);
    }
}
