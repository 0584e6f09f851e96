/*
 * Checks what comes of a pair once both hands hold something: two enemies become a creature, are
 * killed for want of a table row, or react to a special thing such as a fan or a window. The stage
 * tests pair two objects and advance Host through push, snap and spawn, some of them breaking in
 * with a death, a removal or an unload. The last tests query the two lookup tables directly,
 * without a stage. Rows are added through Merges, and the constructor supplies the one for two
 * enemies.
 */
using Engine.Physics;

namespace Tandrel.Tests;

public sealed class MergeTests : GameTest
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so this row is registered before each of
    /// them starts.
    /// </summary>
    public MergeTests() => Merges(ObjectTyp.Enemy1, ObjectTyp.Enemy1, Cast.Creature(MergeType.TowEnemies));

    private float Gap => Enemy("A").enemyParts[0].Transform.DistanceTo(Enemy("B").enemyParts[0].Transform);

    [Fact]
    public void TwoEnemiesFlyApartSnapTogetherAndBecomeACreatureThatHoldsTheStage()
    {
        Play(TwoEnemies);
        Pair("A", "B");
        Host.Run(0.15f);
        float widest = Gap;
        Host.Run(0.5f);
        // The pair starts 6 apart, so a gap above 7 proves the push outward and one below 5 the
        // pull back together.
        Assert.True(widest > 7 && Gap < 5, $"{widest} apart, then {Gap}");
        Assert.True(Enemy("A").isMerged && Enemy("B").isMerged && !HandsAreFree);

        Host.Run(3);
        EnemyMaster creature = Assert.Single(Scenes.FindAll<EnemyMaster>());
        Assert.Equal([creature], Level.stageEnemies);
        Assert.Same(Level.stageContainer, creature.Transform.Parent);
        Assert.True(creature.Transform.Forward.Z > 0.9f);
        // There is no win yet, because the creature has taken the place of its halves in
        // stageEnemies and holds the stage until it is killed.
        Assert.Equal((0, 50, true), (Wins, Earned, HandsAreFree));
        Assert.Empty(Scenes.FindAll<RopeRender>());

        // Both hands on the same target kill it, which clears the stage at last.
        Pair("Creature", "Creature");
        Host.RunUntil(() => Wins == 1, 1.5f);
    }

    [Fact]
    public void TheEndOfAMergeDoesNotRecallTheShotThatFollowsIt()
    {
        Play(TwoEnemies);
        Pair("A", "B");
        Host.RunUntil(() => HandsAreFree);
        // The new shot goes out as soon as the hands are free, while the merge may still have
        // steps to finish; none of them may call this hand back.
        Tap("Creature");
        Host.Run(1);
        Assert.False(Player.rightTarget.IsFree);
    }

    [Theory]
    [InlineData(0.02f)]
    [InlineData(0.5f)]
    public void AMergeRunsToItsEndWhenThePlayerDiesInTheMiddleOfIt(float after)
    {
        Play(TwoEnemies);
        Pair("A", "B");
        Host.Run(after);
        Player.CallEventDie();
        Host.Run(2);
        Assert.Equal("Creature", Assert.Single(Level.stageEnemies).Name);
    }

    [Theory]
    [InlineData(0.02f)]
    [InlineData(0.5f)]
    public void AMergeThatLosesAHalfMakesNothingAndTheOtherHalfStillDies(float after)
    {
        Play(TwoEnemies);
        Pair("A", "B");
        Host.Run(after);
        The("A").Destroy();
        Host.Step(2);
        Assert.True(HandsAreFree);
        Host.Run(2);
        // One win shows that the half left over died too; nothing earned shows that no creature
        // arrived.
        Assert.Equal((1, 0), (Wins, Earned));
    }

    [Theory]
    [InlineData(0.02f)]
    [InlineData(0.3f)]
    public void AMergeCutOffByAnUnloadLeavesTheNextLevelAlone(float after)
    {
        Play(TwoEnemies);
        Pair("A", "B");
        Host.Run(after);
        // Unloading in mid-merge leaves its remaining steps without a level; they must neither
        // spawn a creature in the next one nor recall the hand that holds C.
        Unload();

        Play(stage => stage.AddEnemy("C"));
        Tap("C");
        Host.Run(2);
        Assert.Equal("C", Assert.Single(Scenes.FindAll<EnemyMaster>()).Name);
        Assert.False(Player.rightTarget.IsFree);
    }

    [Fact]
    public void ACreatureMayStillArriveAfterTheLevelIsWon()
    {
        Play(TwoEnemies);
        Pair("A", "B");
        // With neither half counting as an enemy, A's death wins the level while the merge is
        // still running. The creature then arrives and dies in a level already won, which must not
        // count as a second win.
        Level.stageEnemies.ForEach(enemy => enemy.isEnemy = false);
        Enemy("A").CallEventDie(true);
        Host.Run(1);
        Enemy("Creature").CallEventDie(true);
        Assert.Equal((1, 2), (Wins, Level.currentStage));
    }

    [Fact]
    public void APairThatTheTableLacksIsKilledWithAWarning()
    {
        Play(stage =>
        {
            stage.AddEnemy("A", x: -3);
            stage.AddPlain(ObjectTyp.Box, 3);
        });
        Pair("A", "Box");
        Assert.Equal(1.1f, Host.RunUntil(() => HandsAreFree), 0.06f);
        Host.RunUntil(() => Wins == 1, 1);
        // The enemy was tapped first, yet the warning names the box first: the pair is reported in
        // its turned order.
        Assert.Equal(["Can't find merge result for objects Box + Enemy1"], Warnings);
    }

    [Fact]
    public void AFanKillsAtOnceWithoutAPush()
    {
        Play(stage =>
        {
            stage.AddEnemy("A", x: -3);
            stage.AddPlain(ObjectTyp.Fan, 3);
        });
        Pair("A", "Fan");
        Assert.True(Enemy("A").isMerged);
        Host.Step(3);
        // The fan starts at x 3, so a push outward would carry it past 3.01 within these steps.
        Assert.True(The("Fan").Transform.Position.X <= 3.01f);
    }

    [Fact]
    public void AnEnemyIsPulledThroughAWindowAndBreaksIt()
    {
        SceneObject shard = null!;
        Play(stage =>
        {
            stage.AddEnemy("A");
            SceneObject window = stage.AddThing("Window", 4, z: -15);
            // As a trigger, the window lets the enemy pass through while still noticing him.
            window.Require<SphereCollider>().IsTrigger = true;
            window.Require<SphereCollider>().Radius = 2;
            shard = window.AddHidden("Shard");
            shard.Add(new Body { Mass = 60 });
            window.Add(new MergeWindow { debrisParts = [shard.Transform] });
            // The pull ends at x 12, well beyond the window at 4, so the way there from A leads
            // through the glass.
            Transform outside = stage.AddThing("Out", 12, z: -15).Transform;
            window.Add(new MergeableObjects { objectTyp = ObjectTyp.Windows, moveTarget = outside });
        });
        Pair("A", "Window");
        Assert.Equal(0.6f, Host.RunUntil(() => HandsAreFree), 0.06f);
        Host.RunUntil(() => Wins == 1, 1);
        Assert.True(shard.Active && shard.Transform.LocalPosition.Length() > 1);
        Assert.Empty(Warnings);
    }

    [Theory]
    [InlineData(GameLayers.BigEnemies, true)]
    [InlineData(GameLayers.Object, false)]
    public void ABigThingOrOneWithoutAKindOnlyReturnsTheHands(int layer, bool hasKind)
    {
        Play(stage =>
        {
            stage.AddEnemy("A");
            // Without a kind of its own, the thing leaves the component to the stage object, so a
            // MergeableObjects does exist but not on what the hand holds.
            SceneObject thing = stage.AddThing("Thing", 4, layer);
            (hasKind ? thing : stage).Add<MergeableObjects>();
        });
        Pair("A", "Thing");
        Assert.True(HandsAreFree);
        Host.Run(1);
        Assert.True(Enemy("A").IsInPlay);
    }

    [Theory]
    [InlineData(ObjectTyp.Enemy1, ObjectTyp.Box, "boxed")]
    [InlineData(ObjectTyp.Enemy1, ObjectTyp.Hammer, "hammered")]
    [InlineData(ObjectTyp.Box, ObjectTyp.Enemy1, "boxed")]
    [InlineData(ObjectTyp.Hammer, ObjectTyp.Enemy1, null)]
    public void TheTableIsTurnedRoundOnlyForAKindWithNoRowAtAll(ObjectTyp first, ObjectTyp second, string? expected)
    {
        Merges(ObjectTyp.Enemy1, ObjectTyp.Box, new Template("boxed", _ => { }));
        Merges(ObjectTyp.Enemy1, ObjectTyp.Hammer, new Template("hammered", _ => { }));
        // This row gives Hammer an entry of its own. Box has none, so Box + Enemy1 is turned round
        // and finds "boxed"; Hammer + Enemy1 is not turned and finds nothing, although Enemy1 +
        // Hammer exists.
        Merges(ObjectTyp.Hammer, ObjectTyp.Fan, Things.Nothing);
        Assert.Equal(expected, Table.GetMergeResult(first, second)?.Name);
    }

    [Theory]
    [InlineData(ObjectTyp.Enemy2, ObjectTyp.Box, true)]
    [InlineData(ObjectTyp.Enemy9, ObjectTyp.Enemy2, true)]
    [InlineData(ObjectTyp.Enemy2, ObjectTyp.Enemy9, false)]
    [InlineData(ObjectTyp.Hammer, ObjectTyp.Enemy2, false)]
    public void TheOlderTableMatchesEitherOrderOrAnyCharacterWithItsSecondKind(ObjectTyp first, ObjectTyp second, bool isFound)
    {
        Table.mergeSettings = [new(ObjectTyp.Box, ObjectTyp.Enemy2, Things.Nothing)];
        Assert.Equal(isFound, Table.Result(first, second) is not null);
    }

    [Theory]
    [InlineData(ObjectTyp.Enemy9, ObjectTyp.Enemy2, "nine and two")]
    [InlineData(ObjectTyp.Enemy2, ObjectTyp.Enemy9, "nine and two")]
    [InlineData(ObjectTyp.Enemy3, ObjectTyp.Enemy2, "two and three")]
    [InlineData(ObjectTyp.Enemy7, ObjectTyp.Enemy2, "any and two")]
    [InlineData(ObjectTyp.Enemy7, ObjectTyp.Enemy3, "two and three")]
    [InlineData(ObjectTyp.Box, ObjectTyp.Enemy2, null)]
    public void TheOlderTablePrefersTheExactPairToAnEarlierRowForAnyCharacter(ObjectTyp first, ObjectTyp second, string? expected)
    {
        Table.mergeSettings =
        [
            new(ObjectTyp.Enemy5, ObjectTyp.Enemy2, new Template("any and two", _ => { })),
            new(ObjectTyp.Enemy9, ObjectTyp.Enemy2, new Template("nine and two", _ => { })),
            new(ObjectTyp.Enemy2, ObjectTyp.Enemy3, new Template("two and three", _ => { })),
        ];
        Assert.Equal(expected, Table.Result(first, second)?.Name);
    }

    private static void TwoEnemies(SceneObject stage)
    {
        stage.AddEnemy("A", x: -3);
        stage.AddEnemy("B", x: 3);
    }
}
