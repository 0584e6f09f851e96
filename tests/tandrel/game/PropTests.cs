/*
 * Plays short levels, each built around one or two kinds of prop, and checks what the props leave
 * behind. A test hands Play a delegate that fills the stage, acts on the running level through
 * Pair, Tap or a direct event call, and then lets simulated time pass with Host.Run or
 * Host.RunUntil. The outcome is read from enemies, transforms, particle counts, the log and the
 * running totals. The props work over time, so an assertion holds only after the run before it,
 * and changing a speed, delay or distance usually means changing the run times too.
 */
using Engine.Particles;
using Engine.Physics;
using Engine.Rendering;

namespace Tandrel.Tests;

public sealed class PropTests : GameTest
{
    [Fact]
    public void ABarrelInBothHandsBlowsUpTheEnemiesInItsRadius()
    {
        Play(stage =>
        {
            // The barrel stands at x 0 with radius 6, so 3 is inside its blast and 12 is outside,
            // which gives the expected pair (true, false).
            stage.AddEnemy("Near", x: 3);
            stage.AddEnemy("Far", x: 12);
            SceneObject barrel = stage.AddThing("Barrel", 0, GameLayers.Barrel);
            barrel.Add(new Barrel
            {
                enemyLayer = LayerMask.Of(GameLayers.Enemy),
                mesh = barrel.AddSwelling(),
                shrapnel = Things.Shrapnel,
                radius = 6,
            });
        });
        SceneObject barrel = The("Barrel");
        Pair("Barrel", "Barrel");
        Assert.True(HandsAreFree);
        // RunUntil returns the time that passed, so the barrel must be gone between 0.24 and 0.30
        // seconds after the hands took it.
        Assert.Equal(0.27f, Host.RunUntil(() => !barrel.Exists()), 0.03f);
        Assert.Equal((true, false), (Enemy("Near").isMerged, Enemy("Far").isMerged));
    }

    [Fact]
    public void OnlyItsKeyOpensACageAndLetsTheContentsDrop()
    {
        Play(stage =>
        {
            stage.AddEnemy("A");
            stage.AddProp(ObjectTyp.Key, -4, new MergeKey(), ObjectTyp.Cage);
            // The contents hang at height 5, and Weights reads exactly 6 while the cage is shut.
            // Any fall at all would break the comparison made after the wrong pairing.
            SceneObject inside = stage.AddChild("Inside", new Vector3(10, 5, 0));
            inside.AddPlain(ObjectTyp.Weights, 0);
            var cage = new MergeCage
            {
                cageContainer = inside.Transform,
                keyMiddleTarget = stage.AddPoint(1, 1, -12),
                keyContainer = stage.AddPoint(4, 1, -11),
                keyMoveSpeed = 10,
                openEffect = Things.Puff,
                door = stage.AddPoint(),
                lockObject = stage.AddChild("Lock"),
                doorOpenAngle = new Vector3(0, 90, 0),
            };
            stage.AddProp(ObjectTyp.Cage, 4, cage, ObjectTyp.Key);
        });
        // An enemy is no key: the hands must come back, he stays in play and nothing inside the
        // cage moves, even two seconds later.
        Pair("A", "Cage");
        Assert.True(HandsAreFree);
        Host.Run(2);
        Assert.True(Enemy("A").IsInPlay && The("Weights").Transform.Position.Y == 6);

        Pair("Key", "Cage");
        Assert.Equal(0.8f, Host.RunUntil(() => !The("Key").Active), 0.06f);
        Host.Run(2);
        // Once let go, Weights comes down from 6 and rests near 0.9, with a tolerance for how it
        // settles.
        Assert.Equal(0.9f, The("Weights").Transform.Position.Y, 0.2f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AChainsawFellsTheTreeTowardItsOwnerEvenIfHeIsGoneByThen(bool isRemoved)
    {
        Play(stage =>
        {
            SceneObject owner = stage.AddEnemy("A", z: -12);
            var chainsaw = new MergeChainsaw { chainsawRenderer = stage.Add<MeshRenderer>() };
            owner.AddProp(ObjectTyp.Chainsaw, -2, chainsaw, ObjectTyp.Tree, 0);
            var tree = new MergeTree
            {
                chainsawFlySpeed = 20,
                chainsawPosition = stage.AddPoint(6, 1, -11),
                sawEffectReference = Things.Puff,
            };
            stage.AddProp(ObjectTyp.Tree, 6, tree, ObjectTyp.Chainsaw);
            stage.AddEnemy("B", z: -30);
        });
        // The reference is taken before the removal, so isDead can still be read from it when he
        // has left the scene.
        EnemyMaster owner = Enemy("A");
        Pair("Chainsaw", "Tree");
        // A delay of 10 outlasts the 3 seconds run below, so in that case he is still there when
        // the tree comes down. A delay of 0 takes him away while the chainsaw is on its way.
        owner.Owner.Destroy(isRemoved ? 0 : 10);
        Host.Run(3);
        Assert.True(owner.isDead && HandsAreFree);
        // The tree stands at x 6, and its up axis ending along negative X means that it lies flat
        // on the side facing lower x.
        Near.Equal(-Vector3.Right, The("Tree").Transform.Up, 0.1f);
        Assert.Empty(Scenes.FindAll<MergeChainsaw>());
    }

    [Fact]
    public void ASprinklerGrowsThePlantThatOpensTheDoorOnlyOnAClearStage()
    {
        // Filled in by the stage delegate, so it may be read only after Play has run.
        ParticleEmitter jet = null!;
        Play(stage =>
        {
            stage.AddEnemy("A");
            // The DoorKey sits on the same object as the plant, which ties the door to the plant's
            // growth.
            stage.AddProp(ObjectTyp.Plant, -4, new MergePlant { model = stage.AddPoint(), bigScale = 3 }, ObjectTyp.Sprinkler)
                .Owner.Add(new DoorKey { door = stage.AddDoor() });
            Transform head = stage.AddPoint(y: -1);
            jet = head.Owner.AddEmitter();
            var sprinkler = new MergeSprinkler { model = head, rotationSpeed = 0.2f, duration = 2 };
            stage.AddProp(ObjectTyp.Sprinkler, 4, sprinkler, ObjectTyp.Plant);
        });
        Pair("Plant", "Sprinkler");
        Host.Run(1.5f);
        // Enemy A is still in play, so the pairing must not have started the water.
        Assert.Equal(0, jet.Count);

        Enemy("A").CallEventDie(true);
        Host.Run(2);
        // Killing the only enemy is not a win here, because the door is still shut.
        Assert.Equal(0, Wins);
        Pair("Plant", "Sprinkler");
        // The sprinkler's duration of 2 accounts for nearly all of the 2.1 seconds between pairing
        // and winning.
        Assert.Equal(2.1f, Host.RunUntil(() => Wins == 1), 0.06f);
        Assert.True(jet.Count > 0);
        Host.Run(2.5f);
        // After the work is done the last particles have died out and the head is at its starting
        // height of -1 again.
        Assert.Equal((0, -1f), (jet.Count, jet.Transform.Position.Y));
    }

    [Fact]
    public void AButtonWorksAgainOnlyAfterItHasSprungBackAndTheMagnetTakesOnlyIronMen()
    {
        Play(stage =>
        {
            stage.AddEnemy("A", z: -12);
            stage.AddCreature(MergeType.IronMan, x: 5);
            // The target hangs at x 5 and height 8, above the iron man, who must be found at that
            // height once he is dead.
            stage.AddButton(stage.Add(new ButtonActionMagnet { target = stage.AddPoint(5, 8, -15), moveSpeed = 10 }));
        });
        EnemyMaster ironMan = Enemy("Creature");
        Tap("Button");
        Host.RunUntil(() => ironMan.isDead, 1.5f);
        Host.Run(0.3f);
        Assert.Equal(8, ironMan.Transform.Position.Y, 0.1f);
        // This tap comes before the button has sprung back, so the log must still hold a single
        // entry after it. The 1.2 seconds that follow give the button time to return, and the next
        // tap makes the second entry.
        Tap("Button");
        Host.Run(1.2f);
        Assert.Single(Logged, "ButtonActionMagnet");

        Tap("Button");
        Host.Run(2);
        Assert.Equal(2, Logged.Count(line => line == "ButtonActionMagnet"));
        Assert.True(Enemy("A").IsInPlay && HandsAreFree);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheWaterButtonPutsOutAFireManUnlessAnotherEnemyWasInTheSprayFirst(bool isFirst)
    {
        Play(stage =>
        {
            // The spray reaches 4 units around x 0. At x 2 enemy A is in it from the start, while
            // at x 20 he is well clear of it.
            stage.AddEnemy("A", x: isFirst ? 20 : 2);
            stage.AddCreature(MergeType.FireMan, x: 10).Add(new EnemyMergedFireMan { smokeEffectReference = Things.Puff });
            SceneObject spray = stage.AddChild("Spray", new Vector3(0, 0, -15));
            spray.Add(new SphereCollider { Radius = 4, IsTrigger = true });
            stage.AddButton(spray.Add(new ButtonActionWater { model = spray.AddPoint(y: -1), rotationSpeed = 0.2f }));
        });
        EnemyMaster fireMan = Enemy("Creature");
        Tap("Button");
        Host.Run(3);
        // He starts at x 10, out of reach, and is put into the spray by hand only after 3 seconds,
        // so an enemy at x 2 has been there long before him.
        fireMan.Transform.Position = new Vector3(-1, 0, -15);
        Host.Run(0.6f);
        Assert.Equal(isFirst, fireMan.isDead);

        // He chars and dissolves at the same time.
        Surface skin = fireMan.renders[0].SurfaceOf(0)!.Value;
        // Both signs are sampled 0.6 seconds after he enters. When he is spared, it is enough that
        // one of them is missing.
        Assert.Equal(isFirst, skin.Color.R < 0.7f && skin.Dissolve > 0.3f);
    }

    [Fact]
    public void TheMoneyBirdPaysOnceAndReturnsTheHandsOrElseFliesOff()
    {
        Play(stage =>
        {
            stage.AddEnemy("A");
            foreach ((string name, float x) in new[] { ("Caught", 4f), ("Missed", -4f) })
            {
                SceneObject bird = stage.AddThing(name, x);
                bird.Add(new MergeableObjects { objectTyp = ObjectTyp.MoneyBird });
                bird.Add(new MoneyBird { startDelay = 1, speed = 30, dieEffectReference = Things.Puff });
                bird.Transform.EulerAngles = new Vector3(-90, 0, 0);
            }
        });
        Tap("Caught");
        // Both hands go to the same bird, yet it pays 50 and not 100.
        Tap("Caught");
        Host.Run(0.6f);
        Assert.Equal((50, true), (Earned, HandsAreFree));
        // After 0.6 seconds the missed bird is still waiting out its startDelay of 1. By 2.1
        // seconds it has flown off without adding to the earnings.
        Assert.Single(Scenes.FindAll<MoneyBird>());
        Host.Run(1.5f);
        Assert.Empty(Scenes.FindAll<MoneyBird>());
        Assert.Equal(50, Earned);
    }

    [Fact]
    public void ThePlayerRunsThroughAPaneAndItsShardsSoonGiveWayAndGo()
    {
        // The collider is solid in this template, so the trigger flag checked below must have been
        // set during play.
        var shards = new Template("Shards", pieces =>
        {
            pieces.Add<BoxCollider>();
            pieces.Add(new Windows { windowTyp = WindowTyp.Cracked });
        });
        Play(
            stage =>
            {
                stage.AddEnemy("A", x: 5);
                SceneObject pane = stage.AddChild("Pane", new Vector3(0, 1, -10));
                pane.Add(new BoxCollider { Size = new Vector3(4, 4, 0.2f), IsTrigger = true });
                pane.Add(new Windows { crackedWindows = shards });
            },
            stage => stage.AddEnemy("B"));
        Enemy("A").CallEventDie(true);
        Host.Run(2);
        // Exactly one Windows is left, the cracked one, so the pane itself has gone and its shards
        // have taken its place.
        Windows left = Assert.Single(Scenes.FindAll<Windows>());
        Assert.True(left.windowTyp == WindowTyp.Cracked && left.Require<Collider>().IsTrigger);
        Host.RunUntil(() => !left.Exists(), 4);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void TheMetalBallKeepsSwingingAsWideAtAnyFrameRate(int framesPerSecond)
    {
        Host.FrameTime = 1f / framesPerSecond;
        var hook = new SceneObject("Hook");
        SceneObject ball = hook.AddChild("Ball", new Vector3(0, -12, 0));
        Body body = ball.Add(new Body { Mass = 100, Drag = 0.2f });
        ball.Add<SphereCollider>();
        ball.Add(new Tether { Hook = hook.Transform });
        hook.Add(new MetalBall
        {
            line = hook.Add<LineRenderer>(),
            ball = body,
            holdPoint = hook.Transform,
            direction = HandPosition.Right,
        });
        // The first 40 seconds let the start of the motion die down, so that the loop measures
        // only the swing that is kept up.
        Host.Run(40);

        float widest = 0;
        // Eight seconds of frames at either rate: 240 steps at 30 frames per second and 1152 at
        // 144.
        for (int i = 0; i < 8 * framesPerSecond; i++)
        {
            Host.Step();
            widest = Math.Max(widest, Math.Abs(ball.Transform.Position.X));
        }

        Assert.InRange(widest, 4, 6);
    }
}
