/*
 * Has the player take hold of the first level's fan, kills the enemies so that the run goes on,
 * and checks that the right hand is free again two seconds later.
 */
using Content.Levels;
using Engine.Physics;
using Engine.Rendering;
using Tandrel;

namespace Content.Tests;

public sealed class StageTests : ScreensTest
{
    [Fact]
    public void AHandLetsGoOfWhatThePlayerHasRunPast()
    {
        Play(LevelList.All[0]);
        Host.Run(0.3f);
        // Single fails unless the stage holds exactly one fan.
        MergeableObjects fan = Level.stageContainer.GetAllInChildren<MergeableObjects>().Single(thing => thing.isFan);
        Host.Tap(Camera.Main!.WorldToScreen(fan.Require<Collider>().Bounds.Center).XY);
        Host.Run(0.4f);
        Assert.False(Level.player.rightTarget.IsFree);

        Level.stageEnemies.ToList().ForEach(enemy => enemy.CallEventDie(true));
        Host.Run(2);
        Assert.True(Level.player.rightTarget.IsFree);
    }
}
