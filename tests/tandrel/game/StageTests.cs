/*
 * Checks how a level moves from stage to stage: when a stage counts as clear, where the player
 * stops, and what is won, reported or cleaned up. Each delegate given to Play builds one stage,
 * and the stops lie StageLength apart along negative Z. The tests clear stages through enemy
 * events, run time so that the player can reach the next stop, and compare Level.currentStage,
 * which is 1 during the first stage, with his position.
 */
using System.Reflection;

namespace Tandrel.Tests;

public sealed class StageTests : GameTest
{
    private static PlayerPathFollower Follower => Player.Require<PlayerPathFollower>();

    [Theory]
    [InlineData(10)]
    [InlineData(60)]
    [InlineData(144)]
    public void EachClearedStageRunsThePlayerToTheNextStopAndTheLastOneWins(int framesPerSecond)
    {
        Host.FrameTime = 1f / framesPerSecond;
        Play(stage => stage.AddEnemy("A"), stage => stage.AddEnemy("B"), stage => stage.AddEnemy("C"));
        foreach ((int index, string name) in new[] { "A", "B", "C" }.Index())
        {
            Assert.Equal([Enemy(name)], Level.stageEnemies);
            // Stop 0 is at Z 0, stop 1 at -StageLength and stop 2 at twice that, each within 5
            // units, at all three frame rates.
            Assert.Equal(-StageLength * index, Player.Transform.Position.Z, 5f);
            Enemy(name).CallEventDie(true);
            Host.Run(2);
        }

        // Clearing the last stage leads to no further stop, so the player stays where C was.
        Assert.Equal(-StageLength * 2, Player.Transform.Position.Z, 5f);
        Player.CallEventDie();
        // The player's death comes after the win, so it must not add a loss.
        Assert.Equal((1, 0, false), (Wins, Losses, Flow.levelStarted));
    }

    [Fact]
    public void AKeyOpensItsDoorOnlyOnceTheStageIsClearAndALaterDeathSkipsNoStage()
    {
        Play(
            stage =>
            {
                stage.AddEnemy("Guard");
                stage.AddEnemy("Bystander", x: 4).Require<EnemyMaster>().isEnemy = false;
                stage.AddThing("Key", -4, GameLayers.DoorKey).Add(new DoorKey { door = stage.AddDoor() });
            },
            stage => stage.AddEnemy("B"),
            stage => stage.AddEnemy("C"));
        Door door = The("Key").Require<DoorKey>().door!;
        Tap("Key");
        Host.Run(1);
        // The guard is alive, so the key gives the hands back and leaves the door shut.
        Assert.True(HandsAreFree && !door.isOpened);

        Enemy("Guard").CallEventDie(true);
        Enemy("Bystander").CallEventDie(true);
        Host.Run(2);
        // Both are dead and the stage is clear, yet it stays the current one until the key opens
        // the door. The bystander's death after the guard's must not move the count either.
        Assert.Equal(1, Level.currentStage);

        Tap("Key");
        Host.Run(2);
        Assert.Equal(2, Level.currentStage);
        Near.Equal(door.rightTarget!.Rotation, door.rightDoor!.Rotation, 1);
    }

    [Fact]
    public void AnEnemyRemovedWithoutADeathCountsAsGone()
    {
        Play(stage => stage.AddEnemy("A"));
        The("A").Destroy();
        Host.Step(2);
        Assert.Equal(1, Wins);
    }

    [Fact]
    public void AStageEmptiedBeforeItsTurnIsPassedAndThePlayerStillReachesTheRightStop()
    {
        Play(stage => stage.AddEnemy("A"), stage => stage.AddEnemy("B"), stage => stage.AddEnemy("C"));
        Enemy("B").CallEventDie(true);
        Host.Run(2);
        // B's death does not clear the stage in play, which is still the first.
        Assert.Equal(1, Level.currentStage);

        Enemy("A").CallEventDie(true);
        Host.Run(3);
        // One death takes the count from 1 to 3, and the player runs two stage lengths without
        // halting for good at the empty stop.
        Assert.Equal((3, false), (Level.currentStage, Follower.IsMoving));
        Assert.Equal(-StageLength * 2, Player.Transform.Position.Z, 5f);
    }

    [Fact]
    public void AnUnloadedLevelNeitherWinsNorLeavesAnythingBehind()
    {
        Play(stage => stage.AddEnemy("A"));
        // Follower looks up the current player on each read, so the old one has to be kept before
        // the level is unloaded.
        PlayerPathFollower first = Follower;
        // The kill is under way when the level goes, and its outcome must not reach the next level
        // as a win or a logged death.
        Enemy("A").CallEventKill(KillType.Normal, Vector3.Zero);
        Unload();

        Play(stage => stage.AddEnemy("B"));
        Host.Run(2);
        Assert.Equal((0, 1), (Wins, Level.currentStage));
        Assert.DoesNotContain("Death", Logged);
        Assert.DoesNotContain(first, SectorListeners());
        Assert.Contains(Follower, SectorListeners());

        // An event can't be read from outside its class, so reflection fetches the private static
        // field of the same name that holds its listeners.
        static IEnumerable<object?> SectorListeners() => ((Delegate)typeof(PathColliderSystem)
            .GetField(nameof(PathColliderSystem.onCollideSectorsEnter), BindingFlags.Static | BindingFlags.NonPublic)!
            .GetValue(null)!).GetInvocationList().Select(listener => listener.Target);
    }

    [Fact]
    public void ASectorCallsItsLevelOnceHoweverLongThePlayerStandsInIt()
    {
        Play(stage => stage.AddEnemy("A"), stage => stage.AddEnemy("B"));
        int calls = 0;
        // Replaces the first sector's own callback with a counter.
        Level.Require<PathColliderSystem>().colliderSectors[0].OnColliderEnter = () => calls++;
        Enemy("A").CallEventDie(true);
        Host.Run(3);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void AFirstStageWithoutAnEnemyIsReported()
    {
        var failure = Assert.Throws<NullReferenceException>(() => Prepare(_ => { }));
        Assert.Equal("Can't find enemy on stage", failure.Message);
    }

    [Fact]
    public void ARunningStageAllocatesNextToNothing()
    {
        Play(stage =>
        {
            stage.AddEnemy("A", z: -40, speed: 2);
            stage.AddThing("Rock", 4);
        });
        Tap("Rock");
        // At most 1000 over 100 steps, or 10 a step on average, while a hand is on its way and an
        // enemy is walking.
        Assert.InRange(AllocatedBy(() => Host.Step(100)), 0, 1000);
    }
}
