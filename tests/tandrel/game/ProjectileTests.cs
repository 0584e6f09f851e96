/*
 * Checks things that fly: grenades thrown from behind a wall, helicopter rockets and cannon balls.
 * Bunker and Helipad build the two larger stages, and the tests either let the attacker finish his
 * work or turn the projectile against him by tapping it and then the wall or turret. Grenades come
 * from an AsyncPooler and are used again, so several tests check that a grenade is neither pooled
 * twice nor touched by a thrower who no longer owns it.
 */
using Engine.Physics;
using Tandrel.Services;

namespace Tandrel.Tests;

public sealed class ProjectileTests : GameTest
{
    private static List<MergeGrenade> Grenades => Scenes.FindAll<MergeGrenade>();

    [Fact]
    public void AThrowerStaysPutAndHisGrenadeKillsEvenAPlayerOnTheRun()
    {
        Play(stage => Bunker(stage, throwSpeed: 1));
        Host.RunUntil(() => Grenades.Count == 1, 2);
        // He has a walking speed of 2 but must not use it while the wall covers him.
        Assert.Equal(-20, The("Thrower").Transform.Position.Z, 0.2f);
        // Seventy steps of 0.5 carry the player 35 to the right, so a grenade aimed at the spot
        // where he stood would miss.
        for (int i = 0; i < 70; i++)
        {
            Player.Transform.Position += Vector3.Right * 0.5f;
            Host.Step();
        }

        Assert.Equal(1, Losses);
    }

    [Fact]
    public void AGrenadeBroughtToTheWallBringsTheThrowerOutAndHisOtherGrenadesGoBackToThePool()
    {
        Play(stage => Bunker(stage, throwSpeed: 0.1f));
        Host.RunUntil(() => Grenades.Count == 2, 4);
        (MergeGrenade caught, MergeGrenade other) = (Grenades[0], Grenades[1]);
        Tap(caught.Transform.Position);
        Tap("Wall");
        Host.RunUntil(() => !caught.Exists(), 2);
        // Still existing but inactive means that the grenade went back to the pool, whereas the
        // caught one was destroyed by the explosion.
        Assert.True(other.Exists() && !other.Owner.Active);
        Assert.Equal(GameLayers.EnemyPart, Enemy("Thrower").enemyParts[0].Owner.Layer);

        Host.Run(3);
        // Starting from z -20, he has to come forward by more than 3, which shows that losing the
        // wall sets him walking.
        Assert.True(The("Thrower").Transform.Position.Z > -17 && HandsAreFree);
        Assert.Empty(Grenades);

        // The one that exploded must not have been pooled as well.
        AsyncPooler pool = Scenes.Find<AsyncPooler>()!;
        pool.Spawn(Things.Grenade, Vector3.Zero);
        pool.Spawn(Things.Grenade, Vector3.Zero);
        Host.Run(0.5f);
        Assert.Equal(2, Grenades.Count);
    }

    [Fact]
    public void AThrowerWhoStopsLeavesAloneAGrenadeThatHasBeenThroughThePool()
    {
        Play(stage => Bunker(stage, throwSpeed: 0.1f));
        Host.RunUntil(() => Grenades.Count == 1, 2);
        MergeGrenade grenade = Grenades[0];
        // The reset returns the grenade to the pool behind the thrower's back, and the spawn
        // brings the same object out again for someone else. When he then leaves his post, he must
        // not clear it away as one of his own.
        grenade.Require<PoolObject>().OnObjectReset();
        Scenes.Find<AsyncPooler>()!.Spawn(Things.Grenade, Vector3.One);
        Enemy("Thrower").CallEventMoveToPlayer();
        Host.Step(5);
        Assert.Equal([grenade], Grenades);
        Near.Equal(Vector3.One, grenade.Transform.Position);
    }

    [Fact]
    public void AThrowerKilledInMidSwingThrowsNothing()
    {
        Play(stage => Bunker(stage, throwSpeed: 0.1f));
        // In this state the swing has begun but no grenade has left his hand, so the kill has to
        // cancel the throw.
        Host.RunUntil(() => Enemy("Thrower").animator.IsInState("Attack"), 2);
        Enemy("Thrower").CallEventKill(KillType.Normal, Vector3.Zero);
        Host.Run(3);
        Assert.Empty(Grenades);
    }

    [Fact]
    public void AGrenadeInTheAirDoesNotFollowThePlayerIntoTheNextLevel()
    {
        Play(stage => Bunker(stage, throwSpeed: 1));
        Host.RunUntil(() => Grenades.Count == 1, 2);
        Unload();
        Play(stage => stage.AddEnemy("A"));
        Assert.Empty(Grenades);
    }

    [Fact]
    public void AHelicopterLeftAloneKillsThePlayer()
    {
        Play(Helipad);
        Host.RunUntil(() => Losses == 1, 8);
    }

    /// <summary>
    /// At 0 the rockets still hang on the rack; at 1.2 the attack interval of 1 has passed, so one
    /// can already be in the air.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(1.2f)]
    public void ARocketFromTheRackOrFromTheAirShootsTheHelicopterDownThroughTheTurret(float after)
    {
        Play(Helipad);
        Host.Run(after);
        Tap(Scenes.FindAll<MergeRocket>().MaxBy(rocket => rocket.Transform.Position.X)!.Transform.Position);
        Tap("Turret");
        Host.RunUntil(() => Wins == 1, 4);
        // The extra time would let a leftover rocket reach the player, so a win alone is not
        // enough.
        Host.Run(5);
        Assert.False(Player.isDead);
        Assert.Empty(Scenes.FindAll<MergeRocket>());
    }

    [Fact]
    public void ARocketWhoseTargetIsRemovedBursts()
    {
        Play(Helipad);
        MergeRocket rocket = Scenes.Find<MergeRocket>()!;
        // Firing directly skips the helicopter and its interval; the target then goes before the
        // rocket can arrive, and it must burst instead of flying on.
        rocket.Fire(The("Turret").Transform, 1);
        The("Turret").Destroy();
        Host.Step(3);
        Assert.False(rocket.Exists());
    }

    [Fact]
    public void ACannonFiresOnceForEachBallThatIsBroughtToIt()
    {
        var shot = new Template("Shot", ball =>
        {
            ball.Add<Body>();
            ball.Add<SphereCollider>();
            ball.Add<CannonBullet>();
        });
        Play(stage =>
        {
            stage.AddEnemy("A", x: 4, z: -20);
            stage.AddThing("Ball", -4, GameLayers.Bullet);
            SceneObject cannon = stage.AddThing("Cannon", 4, GameLayers.Cannon);
            Transform muzzle = cannon.AddPoint(y: 1, z: -2);
            // Half a turn about y points the muzzle toward negative z, where A stands in line with
            // the cannon at x 4.
            muzzle.EulerAngles = new Vector3(0, 180, 0);
            cannon.Add(new Cannon
            {
                anim = cannon.AddAnimator(),
                hitPoint = muzzle,
                fx = Things.Nothing,
                cannonBullet = shot,
                cannonballTarget = cannon.Transform,
            });
        });
        Pair("Ball", "Cannon");
        Host.RunUntil(() => Enemy("A").isMerged, 1.5f);
        // Both hands now hold the cannon and no ball is brought, so the shot count must stay at
        // one.
        Pair("Cannon", "Cannon");
        Host.Run(1);
        Assert.Single(Scenes.FindAll<CannonBullet>());
    }

    private static void Bunker(SceneObject stage, float throwSpeed)
    {
        EnemyMaster thrower = stage.AddEnemy("Thrower", z: -20, speed: 2).Thrower(throwSpeed).Require<EnemyMaster>();
        // The wall keeps a reference to the thrower so that its fall can bring him out; he has to
        // be built first.
        var wall = new MergeWall { enemyMaster = thrower, model = stage.AddChild("Bricks") };
        stage.AddProp(ObjectTyp.Wall, 4, wall, ObjectTyp.Grenade);
    }

    private static void Helipad(SceneObject stage)
    {
        SceneObject helicopter = stage.AddChild("Helicopter", new Vector3(0, 10, -25));
        // The EnemyMaster makes the helicopter count as an enemy of the stage, so shooting it down
        // wins.
        helicopter.Add(new EnemyMaster { enemyType = EnemyType.Merged, head = helicopter.Transform });
        helicopter.Add(new Helicopter
        {
            attackInterval = 1,
            rocketSpeed = 5,
            fireEffect = helicopter.AddEmitter(),
            explodeEffect = helicopter.AddEmitter(),
            animator = helicopter.AddAnimator(),
        });
        // The rockets are built under the helicopter, one on each side, and accept the turret as
        // their partner.
        foreach (float x in new[] { 3f, -3f })
        {
            MergeRocket rocket = helicopter.AddProp(ObjectTyp.Rocket, x, new MergeRocket(), ObjectTyp.Turret, z: 0);
            (rocket.explodeReference, rocket.rocketParticle) = (Things.Puff, rocket.Owner.AddEmitter());
        }

        MergeTurret turret = stage.AddProp(ObjectTyp.Turret, 4, new MergeTurret { rocketSpeed = 20 }, ObjectTyp.Rocket);
        (turret.muzzle, turret.rocketContainer, turret.rocketTarget) = (turret.Transform, turret.Transform, helicopter.Transform);
        turret.animator = turret.Owner.AddAnimator();
    }
}
