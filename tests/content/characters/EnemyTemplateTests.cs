/*
 * Places templated enemies before a player and steps the world through walking, attacking, being
 * held and dying. SendFrom places one at a negative z, lets it settle for two steps and raises the
 * event that sends it to the player. Place and PlaceOf are static imports from EnemyArena, while
 * the arena instance holds the player and does the grabbing. Results are read from bone positions,
 * flags and elapsed time.
 */
using Content.Characters;
using Engine.Physics;
using Tandrel;
using static Content.Tests.EnemyArena;

namespace Content.Tests;

public sealed class EnemyTemplateTests : WorldTest
{
    private readonly EnemyArena _arena;

    /// <summary>
    /// Built in the constructor body because a field initializer would run before the base class
    /// has made Host, and with it the world.
    /// </summary>
    public EnemyTemplateTests() => _arena = new EnemyArena();

    [Fact]
    public void EveryCharacterAnswersToAllThatItsClipsName()
    {
        Template[] templates =
        [
            .. Costumes.EnemyKinds.Select(kind => EnemyTemplates.Plain(kind)),
            EnemyTemplates.Thrower(ObjectTyp.Enemy1),
            EnemyTemplates.Hostage,
            Creature,
        ];

        List<EnemyMaster> cast = [.. templates.Select((template, i) => Place(template, 3f * i, -20f))];
        Host.Step(3);

        Assert.Empty(cast.SelectMany(enemy => enemy.animator.FindFaults()));
        Assert.Empty(Warnings);
    }

    [Theory]
    [InlineData(30f)]
    [InlineData(144f)]
    public void AnEnemyWalksUprightThenWindsUpBeforeHeKills(float framesPerSecond)
    {
        // Both rates must meet the same time ranges, so movement or a wind-up that depends on the
        // frame count fails.
        Host.FrameTime = 1f / framesPerSecond;
        EnemyMaster enemy = SendFrom(-18f);

        // The condition doubles as a check: whenever it is evaluated, the head must be within 0.35
        // of a point 2.1 above the root.
        float walked = Host.RunUntil(() =>
        {
            Near.Equal(enemy.Transform.Position + Vector3.Up * 2.1f, PlaceOf(enemy, Bone.Head), 0.35f);
            return enemy.isAttack;
        });

        Assert.InRange(walked, 5.8f, 6.3f);
        // Timed afresh from the start of the attack, so this is the wind-up alone.
        Assert.InRange(Host.RunUntil(() => _arena.Player.isDead), 0.8f, 1.3f);
    }

    [Theory]
    [InlineData(PartType.Head, 0.5f)]
    [InlineData(PartType.Leg, 0.5f)]
    [InlineData(PartType.Hips, 1.6f)]
    public void AHeldEnemyStopsAndCarriesOnOnceLetGo(PartType part, float grabbedAfter)
    {
        EnemyMaster enemy = SendFrom(-8f);
        Host.Run(grabbedAfter);
        // Confirms which phase the grab interrupts: after 0.5 seconds he is still walking, after
        // 1.6 he is already attacking.
        Assert.Equal(grabbedAfter > 1f, enemy.isAttack);

        _arena.Grab(enemy, part);
        Host.Step(2);
        Vector3 heldAt = enemy.Transform.Position;
        // Four seconds far outlast the wind-up of at most 1.3, so a living player shows that the
        // hold stops the blow.
        Host.Run(4f);
        Near.Equal(heldAt, enemy.Transform.Position, 0.05f);
        Assert.False(_arena.Player.isDead);

        _arena.LetGo();
        Host.RunUntil(() => _arena.Player.isDead, timeout: 3f);
    }

    [Theory]
    [InlineData(false, KillType.Normal)]
    [InlineData(false, KillType.Explosion)]
    [InlineData(true, KillType.Normal)]
    public void TheKilledAreDownBeforeTheyDissolveAndComeToRest(bool isCreature, KillType killType)
    {
        // Longer than the 6.2 seconds at most that pass after the kill (2.2 + 4), so the body is
        // still there to measure.
        Settings.GetReference<GameSettings>()!.enemyDeathDelay = 10f;
        EnemyMaster enemy = SendFrom(-30f, isCreature ? Creature : null);
        Host.Run(1f);

        enemy.CallEventKill(killType, enemy.Transform.Position + Vector3.Right * 2f);
        Host.Run(killType == KillType.Normal ? 1.2f : 2.2f);
        // An upright head is near 2.1, so a forehead at 1.2 or lower means he is down.
        Assert.InRange(PlaceOf(enemy, Bone.Forehead).Y, 0.5f, 1.2f);

        Host.Run(4f);
        Assert.All(enemy.enemyParts, part => Assert.InRange(part.rb.Velocity.Length(), 0f, 0.05f));
    }

    [Fact]
    public void AShockShowsTheBonesSpreadsAndKillsEvenOneWhoIsToldToStand()
    {
        EnemyMaster enemy = Place(EnemyTemplates.Thrower(ObjectTyp.Enemy2), 0f, -20f);
        EnemyMaster neighbour = Place(EnemyTemplates.Plain(ObjectTyp.Enemy3), 2.2f, -20f);
        EnemySkeleton shock = enemy.Require<EnemySkeleton>();
        Host.Step(2);

        _arena.Grab(enemy, PartType.Hips, PlayerShootType.Electric);
        Host.Run(0.3f);
        // Comes in the middle of the shock, which must neither end nor lose its effect through it.
        enemy.CallEventStopMove();
        Assert.True(shock.skeleton.Active && !enemy.renders[0].Owner.Active);

        // Only the first enemy was grabbed, so the neighbour 2.2 away can be caught only by the
        // shock spreading.
        Host.RunUntil(() => enemy.isMerged && neighbour.isMerged, timeout: 1.5f);
        Assert.True(!shock.skeleton.Active && enemy.renders[0].Owner.Active);
    }

    [Fact]
    public void TheWaterBallRollsOverTheEnemyBehind()
    {
        EnemyMaster enemy = Place(EnemyTemplates.Plain(ObjectTyp.Enemy1), 0f, -14f);
        EnemyMaster behind = Place(EnemyTemplates.Plain(ObjectTyp.Enemy4), 1.5f, -22f);
        Host.Step(2);

        enemy.CallEventConnectToHydrant();

        Host.RunUntil(() => behind.isMerged, timeout: 2.5f);
        Host.RunUntil(() => !enemy.Exists(), timeout: 3f);
    }

    [Fact]
    public void AThrowerLetsGoOnceAThrowWithHisHandRaised()
    {
        EnemyMaster enemy = Place(EnemyTemplates.Thrower(ObjectTyp.Enemy5), 0f, -20f);
        Transform hand = enemy.puppet!.Transform.Find("mixamorig:RightHand")!;
        List<float> heights = [];
        // Samples the hand at the very moment of release, as its height after the throw would
        // prove nothing.
        enemy.EventAttack += () => heights.Add(hand.Position.Y);

        for (var i = 0; i < 2; i++)
        {
            enemy.CallEventStopMove();
            enemy.CallEventSetAnimationTrigger("Attack");
            Host.Run(2f);
        }

        Assert.Equal(2, heights.Count(height => height > 2f));
        Assert.Equal("Idle", enemy.animator.StateName);
    }

    [Fact]
    public void TapsNearTheFigureFindABodyPart()
    {
        EnemyMaster enemy = SendFrom(-20f);
        Host.Run(0.7f);

        // Twelve rays from one eye point, up to 0.8 to the side and from 0.6 to 3.1 high. The top
        // row passes above the head, so the parts must catch near misses too.
        foreach (float x in (float[])[-0.8f, 0f, 0.8f])
        {
            foreach (float y in (float[])[0.6f, 1.5f, 2.3f, 3.1f])
            {
                Vector3 eye = new(0f, 7f, 5f);
                var ray = new Ray(eye, (enemy.Transform.Position + new Vector3(x, y, 0f) - eye).Normalized);
                Assert.True(PhysicsQuery.CastRay(ray, 50f, LayerMask.Of(GameLayers.EnemyPart), out RayHit hit), $"{x}, {y}");
                // The collider's body and its part's body must be one and the same, or a grab
                // would pull something other than what was hit.
                Assert.Same(hit.Collider.Get<Body>(), hit.Collider.Require<BodyPart>().rb);
            }
        }
    }

    /// <summary>
    /// Dresses an ordinary enemy's costume in the creature animation graph and marks it as merged,
    /// which gives a creature without playing a merge.
    /// </summary>
    private static Template Creature => new("Creature", root =>
    {
        root.AddCharacter(Costumes.MeshOf(Costumes.Of(ObjectTyp.Enemy6)), HumanoidGraphs.Creature()).AddBodyParts();
        root.AddAdvance(2f);
        root.Require<EnemyMaster>().enemyType = EnemyType.Merged;
    });

    private EnemyMaster SendFrom(float z, Template? template = null)
    {
        EnemyMaster enemy = Place(template ?? EnemyTemplates.Plain(ObjectTyp.Enemy1), 0f, z);
        Host.Step(2);
        enemy.CallEventMoveToPlayer();
        return enemy;
    }
}
