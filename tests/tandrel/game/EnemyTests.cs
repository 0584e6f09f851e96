/*
 * Runs enemies and merged creatures through a simulated stage and checks how they walk, strike,
 * die, pass on shocks, roll as balls, take hostages and hand on a shield. A test gives Play a
 * callback that fills the stage, acts on it with taps, pairs or events on EnemyMaster, then
 * advances Host, because movement, blows and dissolves unfold over simulated time. Outcomes are
 * read from flags on the enemy and from Wins, Losses and Earned.
 */
using Engine.Physics;
using Engine.Rendering;

namespace Tandrel.Tests;

public sealed class EnemyTests : GameTest
{
    [Fact]
    public void AnEnemyWalksUpStopsAndKillsThePlayerWhenHisBlowLands()
    {
        Play(stage => stage.AddEnemy("A", x: 5, speed: 4));
        EnemyMaster enemy = Enemy("A");
        Host.RunUntil(() => enemy.isAttack, 4);
        // RunUntil returns the time it ran, so this bounds the gap between the start of the attack
        // and the death it causes at 0.35 to 0.45.
        Assert.Equal(0.4f, Host.RunUntil(() => Player.isDead), 0.05f);
        // Length measures from the world origin, so he has to halt about 6 short of it; the
        // negated direction below is then the way he must face.
        Assert.Equal(6, enemy.Transform.Position.Length(), 0.1f);
        Near.Equal(-enemy.Transform.Position.Normalized, enemy.Transform.Forward, 0.05f);
        Assert.Equal(1, Losses);
    }

    [Fact]
    public void AKilledEnemyNeitherLandsHisBlowNorWalksOn()
    {
        Play(stage =>
        {
            // A starts 7 from the origin and strikes from about 6, so at speed 4 he attacks after
            // roughly a quarter of a second.
            stage.AddEnemy("A", z: -7, speed: 4);
            stage.AddCreature(MergeType.TowEnemies, x: 5, more: creature => creature.Add(new EnemyMove { speed = 4 }));
        });
        Host.RunUntil(() => Enemy("A").isAttack);
        Level.stageEnemies.ForEach(enemy => enemy.CallEventKill(KillType.Normal, Vector3.Zero));
        Vector3 place = The("Creature").Transform.Position;
        // A blow lands about 0.4 after the attack begins, so 0.9 is ample for one that was not
        // called off. A creature still walking at speed 4 would cover 3.6, far outside the
        // tolerance of 0.1.
        Host.Run(0.9f);
        Near.Equal(place, The("Creature").Transform.Position, 0.1f);
        Assert.False(Player.isDead);
    }

    [Fact]
    public void AKillGreysOneEnemyOnceAndADissolveRemovesHimLater()
    {
        Play(stage =>
        {
            stage.AddEnemy("A");
            stage.AddEnemy("B", x: 4);
        });
        EnemyMaster enemy = Enemy("A");
        Renderer skin = enemy.renders[0];
        // Both enemies are now drawn with one material, so a kill that tinted the shared material
        // instead of A's alone would turn B grey as well.
        Enemy("B").renders[0].Material = skin.Material;
        int feedbacks = 0;
        Player.EventPlayFeedbackEffect += _ => feedbacks++;
        enemy.CallEventKill(KillType.Explosion, Vector3.Zero);
        // A second kill, even of another type, must add nothing: the feedback count has to stay at
        // 1.
        enemy.CallEventKill(KillType.Normal, Vector3.Zero);
        Assert.Equal((1, Color.Grey, Color.White), (feedbacks, skin.Material!.Color, Enemy("B").renders[0].Material!.Color));

        Assert.Equal(1, Host.RunUntil(() => enemy.isDead), 0.05f);
        Host.Run(0.55f);
        // Read 0.55 after the death, the dissolve has to be under way but unfinished, which shows
        // that it is gradual.
        Assert.InRange(skin.SurfaceOf(0)!.Value.Dissolve, 0.3f, 0.55f);
        Host.RunUntil(() => !enemy.Exists(), 1);
    }

    [Fact]
    public void AnEnemyWhoFallsOffDies()
    {
        Play(stage => stage.AddEnemy("A", x: 60));
        Host.RunUntil(() => Wins == 1, 2);
    }

    [Theory]
    [InlineData(GameTags.Bullet, true)]
    [InlineData("Untagged", false)]
    public void OnlyABulletKillsByFallingOnAnEnemy(string tag, bool kills)
    {
        Play(stage =>
        {
            stage.AddEnemy("A");
            SceneObject weight = stage.AddPlain(ObjectTyp.Weights, 0);
            // The weight shares the enemy's x and is lifted by 5, so it drops onto him; the tag
            // alone differs between the two cases.
            weight.Transform.Position += Vector3.Up * 5;
            weight.Require<Body>().Mass = 1;
            weight.Tag = tag;
        });
        Host.Run(1);
        Assert.Equal(kills, Enemy("A").isMerged);
    }

    [Fact]
    public void AShockPassesFromNeighbourToNeighbourAndItsEndReturnsTheHands()
    {
        Play(stage =>
        {
            // Neighbours in the chain stand 2 apart, while Far is 5 beyond C. Only A is paired
            // with the source, so B and C can get the shock only from each other's side, and Far
            // marks where it stops.
            stage.AddEnemy("A").Shockable();
            stage.AddEnemy("B", x: 2).Shockable();
            stage.AddEnemy("C", x: 4).Shockable();
            stage.AddEnemy("Far", x: 9).Shockable();
            stage.AddThing("Source", -4, GameLayers.Electric);
        });
        SceneObject skeleton = The("C").Require<EnemySkeleton>().skeleton;
        Pair("Source", "A");
        Host.Run(0.5f);
        // Half way through the shock the skeleton stands in for the normal renderer and the hands
        // are still held; by 1.3 both have to be undone.
        Assert.True(skeleton.Active && !Enemy("C").renders[0].IsRunning && !HandsAreFree);

        Host.Run(0.8f);
        Assert.Equal(["Far"], Level.stageEnemies.Where(enemy => enemy.IsInPlay).Select(enemy => enemy.Name));
        Assert.True(!skeleton.Active && Enemy("C").renders[0].IsRunning && HandsAreFree);
    }

    [Fact]
    public void WaterTurnsAnEnemyIntoABallThatRollsOverTheOneBehind()
    {
        Play(stage =>
        {
            stage.AddEnemy("A").Inflatable();
            // Behind is never tapped, so the win below depends on the ball reaching him.
            stage.AddEnemy("Behind", z: -22);
            stage.AddThing("Hydrant", -4, GameLayers.Hydrant);
        });
        Pair("A", "Hydrant");
        Assert.Equal(1.2f, Host.RunUntil(() => HandsAreFree), 0.1f);
        Assert.Equal(MergeType.Hydrant, Enemy("A").mergeType);
        Host.RunUntil(() => Wins == 1, 2);
    }

    [Theory]
    [InlineData(MergeType.Fan, false)]
    [InlineData(MergeType.Box, false)]
    [InlineData(MergeType.Gasbag, false)]
    [InlineData(MergeType.Barrel, true)]
    [InlineData(MergeType.Hammer, true)]
    [InlineData(MergeType.Bird, true)]
    public void ACreaturePaysOnceDoesItsDeedAndEnds(MergeType kind, bool takesNeighbour)
    {
        Play(stage =>
        {
            stage.AddCreature(kind);
            stage.AddEnemy("Near", x: 5);
            stage.AddEnemy("Far", x: -15);
        });
        Host.Run(5);
        // The creature is missing from both expected lists, so it must have removed itself by now,
        // whether or not its kind takes the neighbour at x 5.
        Assert.Equal(takesNeighbour ? ["Far"] : ["Near", "Far"], Level.stageEnemies.Select(enemy => enemy.Name));
        Assert.Equal(50, Earned);
    }

    /// <summary>
    /// These are the kinds that take a neighbour in the test above; with none on the stage they
    /// must end by themselves, or the stage could not be won.
    /// </summary>
    [Theory]
    [InlineData(MergeType.Barrel)]
    [InlineData(MergeType.Hammer)]
    [InlineData(MergeType.Bird)]
    public void ACreatureWithNobodyToGoForStillEndsItsStage(MergeType kind)
    {
        Play(stage => stage.AddCreature(kind));
        Host.RunUntil(() => Wins == 1, 3);
    }

    [Fact]
    public void AGiantPaysNothingAndAppearsAfterTheMergeEffect()
    {
        Play(stage => stage.AddCreature(MergeType.Big));
        Assert.False(Enemy("Creature").renders[0].Enabled);
        Host.Run(0.2f);
        Assert.Equal((true, 0), (Enemy("Creature").renders[0].Enabled, Earned));
    }

    [Theory]
    [InlineData(1.5f)]
    [InlineData(2f)]
    public void ABirdWhosePreyIsRemovedFliesOff(float after)
    {
        Play(stage =>
        {
            stage.AddCreature(MergeType.Bird);
            stage.AddEnemy("Prey", x: 15);
        });
        Host.Run(after);
        // Destroy removes the prey without a kill event, so the bird has to notice by itself that
        // its target has gone.
        The("Prey").Destroy();
        Host.RunUntil(() => Wins == 1, 1);
    }

    [Fact]
    public void TwoBirdsThatGoForEachOtherBothEnd()
    {
        Play(stage =>
        {
            stage.AddCreature(MergeType.Bird, x: -3);
            stage.AddCreature(MergeType.Bird, x: 3);
        });
        Host.RunUntil(() => Wins == 1, 8);
    }

    [Fact]
    public void AHostageFacesHisCaptorAndOnceMergedHuntsDownEveryEnemy()
    {
        Play(stage =>
        {
            SceneObject captor = stage.AddEnemy("Captor");
            captor.Add<EnemyHostage>();
            // The captor has to exist first, because the hostage keeps a reference to his
            // EnemyMaster. With the hostage at x 3 and the captor at 0, they face each other along
            // the x axis.
            stage.AddEnemy("Hostage", x: 3).Add(new EnemyCitizen { targetEnemy = captor.Require<EnemyMaster>() });
        });
        Near.Equal(Vector3.Right, The("Captor").Transform.Forward);
        Near.Equal(-Vector3.Right, The("Hostage").Transform.Forward);
        Assert.True(Enemy("Captor").animator.GetBool("Get Hostage"));

        SceneObject hunter = Level.stageContainer.Owner.AddCreature(MergeType.TowEnemies, x: -8);
        // This citizen gets a speed but no targetEnemy, so he has to find his victims himself.
        hunter.Add(new EnemyCitizen { speed = 6 });
        Host.RunUntil(() => Wins == 1, 8);
    }

    [Fact]
    public void AShieldProtectsUntilItIsPulledOffAndThenProtectsWhoeverItIsHandedTo()
    {
        Play(Shields);
        Assert.Equal(GameLayers.IgnoreRaycast, LayerOf("Bearer"));
        // While the bearer still holds the shield, pairing it with another enemy only frees the
        // hands; it takes the rock to pull it off.
        Pair("Shield", "Other");
        Assert.True(HandsAreFree && The("Shield").Transform.IsWithin(The("Bearer").Transform));

        Pair("Shield", "Rock");
        Host.Run(3);
        Assert.Equal(GameLayers.EnemyPart, LayerOf("Bearer"));

        Pair("Shield", "Other");
        Host.RunUntil(() => LayerOf("Other") == GameLayers.IgnoreRaycast, 4);
        Near.Equal(The("Other").Require<EnemyShield>().shieldContainer.Position, The("Shield").Transform.Position);

        // Protection shows in the layer of the first body part: IgnoreRaycast behind a shield,
        // EnemyPart without one.
        static int LayerOf(string name) => Enemy(name).enemyParts[0].Owner.Layer;
    }

    [Fact]
    public void AShieldFlyingToAnEnemyWhoIsRemovedDoesNotHangInTheAir()
    {
        Play(Shields);
        The("Shield").Require<MergeShield>().DropShield(Vector3.Zero);
        Host.Run(1);
        Pair("Shield", "Other");
        // A kinematic body shows that the shield is in flight to Other, so he is removed before it
        // can arrive.
        Assert.True(The("Shield").Require<Body>().IsKinematic);
        The("Other").Destroy();
        Host.Step(2);
        Assert.Empty(Scenes.FindAll<MergeShield>());
    }

    [Fact]
    public void AnEnemyWhoIsHandedAShieldInMidBlowStillStrikes()
    {
        Play(Shields);
        EnemyMaster other = Enemy("Other");
        The("Shield").Require<MergeShield>().DropShield(Vector3.Zero);
        The("Bearer").Destroy();
        other.Require<EnemyMove>().speed = 5;
        Host.RunUntil(() => other.isAttack);
        // At 0.1 the blow has begun but not landed, which is when the shield must reach him.
        Host.Run(0.1f);
        other.CallEventInteract(The("Shield").Require<MergeableObjects>(), null);
        Host.Run(2);
        Assert.True(LevelManagerMaster.Instance.player.isDead);
    }

    private static void Shields(SceneObject stage)
    {
        stage.AddEnemy("Bearer").ShieldBearer(startsWithOne: true);
        stage.AddEnemy("Other", x: -6).ShieldBearer(startsWithOne: false);
        stage.AddThing("Rock", 3);
    }
}
