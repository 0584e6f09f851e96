/*
 * Follows merged creatures from the merge table to their end. Merge lays two things on the first
 * stage of a Trial level, taps each through Grab and runs the world until EventAddMergedEnemy
 * hands over the creature. Tests then let time pass and read Level.currentStage, which turns 2
 * when the first stage is cleared, or whether the player is dead. Thing maps each kind to its
 * template, and tests that need no pair call Play directly.
 */
using Content.Characters;
using Content.Levels;
using Content.Props;
using Content.Records;
using Engine.Animation;
using Engine.Physics;
using Engine.Rendering;
using Kestrov;
using Tandrel;

namespace Content.Tests;

/// <summary>Merges made with taps in the real main scene, on a stage that holds little but the pair.</summary>
public sealed class CreatureTests : ScreensTest
{
    [Fact]
    public void EveryPairHasOneCreatureInBothOrdersAndItsAnimatorIsWired()
    {
        Play(stage => stage.Put(Thing(ObjectTyp.Enemy1), 0f, 30f));
        MergeSetting table = MergeTable.Create();
        foreach (MergeSystem row in table.mergeSettings)
        {
            Assert.Equal(row.result!.Name, table.GetMergeResult(row.objectA, row.objectB)?.Name);
            Assert.Equal(row.result.Name, table.GetMergeResult(row.objectB, row.objectA)?.Name);

            SceneObject creature = row.result.Instantiate();
            Assert.Equal(EnemyType.Merged, creature.Require<EnemyMaster>().enemyType);
            Assert.Empty(creature.GetAllInChildren<Animator>().SelectMany(animator => animator.FindFaults()));
            // Destroyed before the next row, so that the creatures do not pile up in the scene.
            creature.Destroy();
        }

        int kinds = CreatureTemplates.Kinds.Count;
        // Counts unordered pairs, a kind with itself included: 3 kinds would need 3 * 4 / 2 = 6
        // rows. A missing or surplus row changes the total.
        Assert.Equal(kinds * (kinds + 1) / 2, table.mergeSettings.Length);
        Assert.Empty(Warnings);
    }

    [Theory]
    [InlineData(ObjectTyp.Enemy1, ObjectTyp.Fan, MergeType.Fan)]
    [InlineData(ObjectTyp.Box, ObjectTyp.Enemy2, MergeType.Box)]
    [InlineData(ObjectTyp.Enemy3, ObjectTyp.Barrel, MergeType.Barrel)]
    [InlineData(ObjectTyp.Hammer, ObjectTyp.Enemy4, MergeType.Hammer)]
    [InlineData(ObjectTyp.Enemy5, ObjectTyp.Gasbag, MergeType.Gasbag)]
    [InlineData(ObjectTyp.Bird, ObjectTyp.Enemy6, MergeType.Bird)]
    [InlineData(ObjectTyp.Citizen, ObjectTyp.Enemy7, MergeType.TowEnemies)]
    public void ACreatureThatEndsByItselfHoldsItsStageUntilItHas(ObjectTyp first, ObjectTyp second, MergeType expected)
    {
        Assert.Equal(expected, Merge(first, second).mergeType);
        // RunUntil gives the seconds that passed, counted from when Merge returned. The lower
        // bound catches a stage that moves on before the creature has played out its end.
        Assert.InRange(Host.RunUntil(() => Level.currentStage == 2, timeout: 4f), 0.9f, 4f);
        Assert.Empty(Warnings);
    }

    [Theory]
    [InlineData(ObjectTyp.Barrel, true)]
    [InlineData(ObjectTyp.Hammer, true)]
    [InlineData(ObjectTyp.Bird, true)]
    [InlineData(ObjectTyp.Citizen, true)]
    [InlineData(ObjectTyp.Fan, false)]
    [InlineData(ObjectTyp.Box, false)]
    public void SomeCreaturesTakeABystanderAlong(ObjectTyp partner, bool takesHim)
    {
        Merge(ObjectTyp.Enemy1, partner, stage => stage.Put(Thing(ObjectTyp.Enemy8), 0f, 19f));
        Host.Run(6f);
        // The bystander holds the stage as long as he lives, so stage 2 means the creature took
        // him too, and stage 1 after six seconds means he was spared.
        Assert.Equal(takesHim ? 2 : 1, Level.currentStage);
    }

    [Fact]
    public void TheBirdsPreyHangsFromItsFeetAllTheWayUp()
    {
        SceneObject prey = null!;
        // The layout callback fills in prey before Merge returns, so it is set by the time it is
        // read.
        EnemyMaster bird = Merge(ObjectTyp.Enemy1, ObjectTyp.Bird, stage => prey = stage.Put(Thing(ObjectTyp.Enemy8), 0f, 19f));
        Host.RunUntil(() => bird.Transform.Position.Y > 12f, timeout: 4f);
        // Measured from the head bone rather than the root, so a prey that rises with the bird but
        // hangs by another part fails.
        Vector3 neck = prey.GetInChildren<Humanoid>()![Bone.Head].Position;
        Assert.InRange(Vector3.Distance(neck, bird.Transform.Position), 0f, 1f);
    }

    [Theory]
    [InlineData(ObjectTyp.Enemy9, MergeType.TowEnemies, false)]
    [InlineData(ObjectTyp.Weights, MergeType.Big, false)]
    [InlineData(ObjectTyp.Rail, MergeType.IronMan, true)]
    [InlineData(ObjectTyp.CampFire, MergeType.FireMan, true)]
    public void BothHandsFinishAWalkerUnlessItHasAButtonAndThenItLosesThePlayerTheLevel(
        ObjectTyp partner, MergeType expected, bool isHandProof)
    {
        EnemyMaster walker = Merge(ObjectTyp.Enemy10, partner);
        Assert.Equal(expected, walker.mergeType);
        Host.Run(1.2f);
        Grab(walker.Owner);
        Grab(walker.Owner);
        // Stops at whichever ending comes first; the next line then tells a cleared stage from a
        // lost level.
        Host.RunUntil(() => Level.currentStage == 2 || Level.player.isDead);
        Assert.Equal(isHandProof, Level.player.isDead);
        Assert.Empty(Warnings);
    }

    [Fact]
    public void TheMagnetEndsTheIronMan()
    {
        ButtonAction magnet = null!;
        Merge(ObjectTyp.Enemy1, ObjectTyp.Rail, stage =>
        {
            SceneObject holder = stage.Container.AddChild("Magnet", new Vector3(0f, 5f, -25f));
            magnet = holder.Add(new ButtonActionMagnet { target = holder.Transform, moveSpeed = 15f });
        });
        Host.Run(0.5f);
        // Executed directly, without a tap, so only the magnet's effect on the walker is tested.
        magnet.Execute();
        Host.RunUntil(() => Level.currentStage == 2, timeout: 2f);
    }

    [Fact]
    public void ASprayAboveThePlainEnemiesHeadsKeepsItsOneGoForTheFireMan()
    {
        EnemyMaster fireMan = Merge(ObjectTyp.Enemy1, ObjectTyp.CampFire, stage =>
        {
            SceneObject spray = stage.Container.AddChild("Spray", new Vector3(0f, 6.4f, -17f));
            spray.Add(new BoxCollider { Size = new Vector3(12f, 4f, 26f), IsTrigger = true });
            // Set going while the stage is laid out, before the merge. Its single use must
            // therefore survive the pair and the extra plain enemy until the fire man comes.
            spray.Add(new ButtonActionWater { model = spray.AddChild("Head").Transform, rotationSpeed = 1f }).Execute();
            stage.Put(Thing(ObjectTyp.Enemy2), 0f, 25f);
        });
        Host.RunUntil(() => fireMan.isDead, timeout: 2f);
    }

    [Theory]
    [InlineData(ObjectTyp.Fan, ObjectTyp.Barrel, MergeType.Barrel)]
    [InlineData(ObjectTyp.Box, ObjectTyp.Box, MergeType.Box)]
    [InlineData(ObjectTyp.CampFire, ObjectTyp.Weights, MergeType.Box)]
    public void TwoPropsNeverMakeAWalker(ObjectTyp first, ObjectTyp second, MergeType expected)
    {
        // Two props bring no enemy of their own, so a separate one is added to the stage.
        EnemyMaster dummy = Merge(first, second, stage => stage.Put(Thing(ObjectTyp.Enemy1), 0f, 30f));
        Assert.Equal(expected, dummy.mergeType);
        Host.RunUntil(() => !dummy.Exists(), timeout: 4f);
    }

    [Fact]
    public void BothHandsSetABarrelOffAndItsPiecesAreClearedAway()
    {
        SceneObject barrel = null!;
        Play(stage =>
        {
            barrel = stage.Put(BarrelProp.Template, 2f, 15f);
            stage.Put(Thing(ObjectTyp.Enemy1), -1f, 17f);
        });
        // Both taps go to the barrel and none to the enemy beside it, so stage 2 below shows that
        // the blast cleared him.
        Grab(barrel);
        Grab(barrel);
        // Pieces are found by template name among the level's direct children. Seeing them here
        // gives meaning to the later check that they are gone.
        Assert.Contains(Level.Transform.Children, child => child.Owner.Name == BarrelProp.Shrapnel.Name);
        Host.Run(3.2f);
        Assert.Equal(2, Level.currentStage);
        Assert.DoesNotContain(Level.Transform.Children, child => child.Owner.Name == BarrelProp.Shrapnel.Name);
    }

    /// <summary>
    /// Kinds without an arm of their own, such as Enemy8, become plain enemies, slowed to 0.1 so
    /// that they barely leave their spot.
    /// </summary>
    private static Template Thing(ObjectTyp kind) => kind switch
    {
        ObjectTyp.Fan => FanProp.Template,
        ObjectTyp.Box => CrateProp.Template,
        ObjectTyp.Barrel => BarrelProp.Template,
        ObjectTyp.Hammer => HammerProp.Template,
        ObjectTyp.Gasbag => GasBagProp.Template,
        ObjectTyp.Bird => BirdProp.Template,
        ObjectTyp.Weights => WeightsProp.Template,
        ObjectTyp.Rail => RailProp.Template,
        ObjectTyp.CampFire => CampfireProp.Template,
        ObjectTyp.Citizen => EnemyTemplates.Hostage,
        _ => EnemyTemplates.Plain(kind, speed: 0.1f),
    };

    [Theory]
    [MemberData(nameof(DamagedSums.AndFiftyMore), MemberType = typeof(DamagedSums))]
    public void ACreaturesCoinsOnADamagedSumStopAtTheLargestAndCountASumBelowZeroAsNone(int saved, int after)
    {
        // Written before Merge starts the level, so that play begins with the damaged sum already
        // saved.
        Prefs.SetInt("Money_value", saved);
        Merge(ObjectTyp.Enemy1, ObjectTyp.Enemy2);
        Host.Run(3);
        CashBar cash = Scenes.Find<CashBar>()!;
        // Compares the live sum, the saved one and the figure on the bar together: after three
        // seconds all three must agree.
        Assert.Equal((after, after, (float)after), (Hub.money.Value, Prefs.GetInt("Money_value"), cash.Value));
    }

    /// <summary>Plays up to the frame in which the pair's creature appears.</summary>
    private EnemyMaster Merge(ObjectTyp first, ObjectTyp second, Action<Stage>? extras = null)
    {
        SceneObject[] pair = [];
        Play(stage =>
        {
            pair = [stage.Put(Thing(first), -2f, 15f), stage.Put(Thing(second), 2f, 15f)];
            extras?.Invoke(stage);
        });

        EnemyMaster? creature = null;
        // Subscribed after Play, which provides the level, and before the taps, since the creature
        // may appear while Grab is still running the world.
        Level.EventAddMergedEnemy += made => creature = made;
        Array.ForEach(pair, Grab);
        Host.RunUntil(() => creature is not null, timeout: 2f);
        // Every test that merges also checks the framing: the creature's head must lie within the
        // middle 60 percent of the view's width.
        Assert.InRange(Camera.Main!.WorldToViewport(creature!.head.Position).X, 0.2f, 0.8f);
        return creature;
    }

    private void Play(Action<Stage> layOut) => Play(new Trial(layOut));

    private void Grab(SceneObject thing)
    {
        // The position is read at the moment of the tap, so a moving thing is still hit; the
        // offset aims above its root, at the body.
        Tap(thing.Transform.Position + Vector3.Up * 1.4f);
        // Lets the first tap take effect before a second one follows.
        Host.Run(0.7f);
    }

    private sealed class Trial(Action<Stage> layOut) : Level
    {
        private static readonly Place Roofs = new Rooftops();

        public override int Number => 1;

        public override Place Place => Roofs;

        /// <summary>
        /// The second stage gives the level somewhere to go, so clearing the first shows as
        /// currentStage 2.
        /// </summary>
        protected override Action<Stage>[] Stages => [layOut, stage => stage.Put(Thing(ObjectTyp.Enemy1), 0f, 30f)];
    }
}
