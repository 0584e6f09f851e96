/*
 * Checks that a prop which finishes its work late does not disturb the hands, which by then are
 * out on another shot. Props maps a readable name to a SlowProp: how to build the stage, which two
 * things to pair, and how to tell that the prop is done. One theory runs the same script over
 * every entry: pair, wait for the hands, tap enemy A, let the prop finish, and check that the hand
 * still holds him. A last test covers the opposite setting, where the hands wait for the prop.
 */
using Engine.Physics;
using Engine.Rendering;

namespace Tandrel.Tests;

/// <summary>Props that are still at work on a pair when the hands are back and already out on the next shot.</summary>
public sealed class SlowPropTests : GameTest
{
    private static readonly Template Shot = new("Shot", ball =>
    {
        ball.Add<Body>();
        ball.Add<SphereCollider>();
        ball.Add<CannonBullet>();
    });

    private static readonly Dictionary<string, SlowProp> Props = new()
    {
        ["key flying to its cage"] = new(SlowCage, "Key", "Cage", () => !The("Key").Active),
        ["rocket going into its turret"] = new(SlowTurret, "Rocket", "Turret", () => IsGone("Rocket")),
        ["chainsaw flying to its tree"] = new(SlowTree, "Chainsaw", "Tree", () => IsGone("Chainsaw")),
        ["shield flying to an enemy"] = new(SlowShieldBearer, "Shield", "Other", () => HasShield("Other")),
        ["shield pulled off its bearer"] = new(ShieldedBearer, "Shield", "Rock", () => !HasShield("Bearer")),
        ["ball rolling into its cannon"] = new(LoadedCannon, "Ball", "Cannon", () => IsGone("Ball")),
    };

    /// <summary>
    /// The theory receives only the keys and looks each record up again, so a new entry in Props is
    /// a new case without further changes.
    /// </summary>
    public static TheoryData<string> Names => [.. Props.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void APropThatIsDoneLateLeavesTheNextShotHolding(string name)
    {
        SlowProp prop = Props[name];
        Play(prop.Build);
        Pair(prop.First, prop.Second);
        // The hands must be back within 0.1 seconds, while the prop is still busy, or the next tap
        // would not overlap its work.
        Host.RunUntil(() => HandsAreFree, 0.1f);
        Tap("A");
        // Five seconds must outlast the slowest prop. IsDone confirms it, so a prop made slower
        // fails here and does not pass untested.
        Host.Run(5);
        Assert.True(prop.IsDone());
        // The right hand still aims at the hips of A, so the late finish has not called it back.
        Assert.Equal("Hips", Player.rightTarget.sceneObject?.Name);
    }

    [Fact]
    public void APropThatKeepsTheHandsSendsThemBackWhenItIsDone()
    {
        Play(SlowTurret);
        // The flag is cleared on both halves of the pair, so neither returns the hands early. They
        // come back after about 2 seconds, which is the turret's rocketMoveDuration.
        The("Turret").Require<MergeTurret>().autoReturnHands = false;
        The("Rocket").Require<MergeRocket>().autoReturnHands = false;
        Pair("Rocket", "Turret");
        Assert.Equal(2, Host.RunUntil(() => HandsAreFree, 3), 0.1f);
    }

    /// <summary>
    /// Inactive objects are searched too, so one that is merely switched off does not count as
    /// gone. The key only goes inactive, which is why its entry tests Active instead.
    /// </summary>
    private static bool IsGone(string name) => Scenes.FindAll<Named>(includeInactive: true).All(named => named.Name != name);

    /// <summary>
    /// Possession is read from the hierarchy: the shield belongs to whoever's transform it sits
    /// under.
    /// </summary>
    private static bool HasShield(string name) => The("Shield").Transform.IsWithin(The(name).Transform);

    private static void SlowCage(SceneObject stage)
    {
        stage.AddEnemy("A");
        stage.AddProp(ObjectTyp.Key, -4, new MergeKey(), ObjectTyp.Cage);
        // With keyMoveSpeed at 2 the key is still in flight long after the hands are back.
        var cage = new MergeCage
        {
            cageContainer = stage.AddPoint(10, 5),
            keyMiddleTarget = stage.AddPoint(1, 1, -12),
            keyContainer = stage.AddPoint(4, 1, -11),
            keyMoveSpeed = 2,
            openEffect = Things.Puff,
            door = stage.AddPoint(),
            lockObject = stage.AddChild("Lock"),
        };
        stage.AddProp(ObjectTyp.Cage, 4, cage, ObjectTyp.Key);
    }

    private static void SlowTurret(SceneObject stage)
    {
        stage.AddEnemy("A");
        MergeRocket rocket = stage.AddProp(ObjectTyp.Rocket, -4, new MergeRocket(), ObjectTyp.Turret);
        (rocket.explodeReference, rocket.rocketParticle) = (Things.Puff, rocket.Owner.AddEmitter());
        var turret = new MergeTurret { rocketTarget = stage.AddPoint(0, 10, -30), rocketSpeed = 20, rocketMoveDuration = 2 };
        stage.AddProp(ObjectTyp.Turret, 4, turret, ObjectTyp.Rocket);
        (turret.muzzle, turret.rocketContainer) = (turret.Transform, turret.Transform);
        // The animator goes on the turret's own object, which AddProp has to provide first.
        turret.animator = turret.Owner.AddAnimator();
    }

    private static void SlowTree(SceneObject stage)
    {
        stage.AddEnemy("A");
        SceneObject owner = stage.AddEnemy("Owner", x: -4, z: -20);
        var chainsaw = new MergeChainsaw { chainsawRenderer = stage.Add<MeshRenderer>() };
        owner.AddProp(ObjectTyp.Chainsaw, 2, chainsaw, ObjectTyp.Tree, 8);
        var tree = new MergeTree
        {
            chainsawFlySpeed = 3,
            chainsawPosition = stage.AddPoint(6, 1, -11),
            sawEffectReference = Things.Puff,
        };
        stage.AddProp(ObjectTyp.Tree, 6, tree, ObjectTyp.Chainsaw);
    }

    private static void SlowShieldBearer(SceneObject stage)
    {
        stage.AddEnemy("A");
        // Other starts without a shield, and a speed of 3 keeps the paired one in the air while A
        // is being shot.
        stage.AddEnemy("Other", x: -6).ShieldBearer(startsWithOne: false).Require<EnemyShield>().speed = 3;
        stage.AddProp(ObjectTyp.Shield, 4, new MergeShield(), ObjectTyp.Any);
    }

    private static void ShieldedBearer(SceneObject stage)
    {
        stage.AddEnemy("A");
        stage.AddEnemy("Bearer", x: -3, z: -20).ShieldBearer(startsWithOne: true);
        stage.AddThing("Rock", 4);
    }

    private static void LoadedCannon(SceneObject stage)
    {
        stage.AddEnemy("A");
        stage.AddThing("Ball", -4, GameLayers.Bullet);
        SceneObject cannon = stage.AddThing("Cannon", 4, GameLayers.Cannon);
        cannon.Add(new Cannon
        {
            anim = cannon.AddAnimator(),
            hitPoint = cannon.Transform,
            fx = Things.Nothing,
            cannonBullet = Shot,
            cannonballTarget = cannon.Transform,
        });
    }

    private sealed record SlowProp(Action<SceneObject> Build, string First, string Second, Func<bool> IsDone);
}
