using Engine.Physics;

namespace Tandrel.Tests;

/// <summary>Whatever runs into an enemy down the lane, toward the camera, as hard as a loose body driven past him.</summary>
public sealed class ShoveTests : GameTest
{
    /// <summary>Far enough to carry him behind the camera, where no tap can find him again.</summary>
    private const float ShoveSeconds = 2.5f;

    private static readonly Vector3 DownTheLane = new(0, 0, 12);

    private static readonly Dictionary<string, Shove> Shoves = new()
    {
        ["the limbs of a corpse that a hand has landed on"] = new(IsLimbs: true, stage =>
        {
            stage.AddCreature(MergeType.TowEnemies, z: -18);
        }, () =>
        {
            EnemyMaster corpse = Enemy("Creature");
            corpse.CallEventKill(KillType.Normal, Vector3.Zero);
            corpse.CallEventHit(PartType.Hips, HandPosition.Left, PlayerShootType.Normal);
            Drive(corpse.enemyParts[0].rb);
        }),
        ["the limbs of an enemy killed behind his shield"] = new(IsLimbs: true, stage =>
        {
            stage.AddEnemy("Shielded", z: -18);
        }, () =>
        {
            EnemyMaster corpse = Enemy("Shielded");
            corpse.CallEventDisableDamage(true);
            corpse.CallEventKill(KillType.Normal, Vector3.Zero);
            Drive(corpse.enemyParts[0].rb);
        }),
        ["an enemy whom the stage does not wait for"] = new(IsLimbs: false, stage =>
        {
            stage.AddEnemy("Bystander", z: -18).Require<EnemyMaster>().isEnemy = false;
        }, () => Drive(Enemy("Bystander").rBody!)),
        ["a prop"] = new(IsLimbs: false, stage => stage.AddThing("Crate", 0, z: -18), () => Drive(Loose("Crate"))),
        ["a piece of debris"] = new(IsLimbs: false, stage => stage.AddThing("Scrap", 0, GameLayers.Default, -18), () =>
        {
            Drive(Loose("Scrap"));
        }),
        ["a blast"] = new(IsLimbs: false, _ => { }, () =>
        {
            Transform held = The("A").Transform;
            held.Owner.Require<Body>().AddExplosion(200_000, held.Position - DownTheLane.Normalized, 50);
        }),
    };

    /// <summary>Every shove at a held enemy, and those that must not reach even a free one.</summary>
    public static TheoryData<string, bool> Cases
    {
        get
        {
            var cases = new TheoryData<string, bool>();
            foreach ((string name, Shove shove) in Shoves)
            {
                cases.Add(name, true);
                if (shove.IsLimbs)
                {
                    cases.Add(name, false);
                }
            }

            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void NothingShovesAHeldEnemyNorDoLimbsAFreeOneAndTheLevelStillEnds(string name, bool isHeld)
    {
        Shove shove = Shoves[name];
        Play(stage =>
        {
            stage.AddEnemy("A");
            shove.Build(stage);
        });

        // Free, he stands all the same, so that only a shove could take him out of reach.
        if (isHeld)
        {
            Tap("A");
            Host.RunUntil(() => Enemy("A").animator.GetBool(AnimatorNames.Bools.Stuck), 1);
        }

        Vector3 caughtAt = The("A").Transform.Position;
        shove.Push();
        Host.Run(ShoveSeconds);
        Near.Equal(caughtAt, The("A").Transform.Position, 0.1f);

        if (isHeld)
        {
            Tap("A");
        }
        else
        {
            Pair("A", "A");
        }

        Host.RunUntil(() => Wins == 1, 3);
    }

    [Fact]
    public void AnEnemyWhoIsLetGoCanBeShovedAgain()
    {
        Play(stage =>
        {
            stage.AddEnemy("A");
            Shoves["an enemy whom the stage does not wait for"].Build(stage);
        });
        Body body = Enemy("A").rBody!;
        FrozenAxes loose = body.Frozen;
        Tap("A");
        Host.RunUntil(() => Enemy("A").animator.GetBool(AnimatorNames.Bools.Stuck), 1);
        Host.Run(0.1f);

        // As when the hands let go of him without finishing him.
        Enemy("A").animator.SetBool(AnimatorNames.Bools.Stuck, false);
        Host.Run(0.1f);
        Assert.Equal(loose, body.Frozen);

        Vector3 letGoAt = body.Transform.Position;
        Drive(Enemy("Bystander").rBody!);
        Host.Run(ShoveSeconds);
        Assert.True(body.Transform.Position.Z - letGoAt.Z > 5);
    }

    private static Body Loose(string name)
    {
        Body body = The(name).Require<Body>();
        body.IsKinematic = false;
        return body;
    }

    private static void Drive(Body body) => body.Owner.Add(new Ram { Body = body, Seconds = ShoveSeconds });

    /// <summary>Keeps a body going at a steady speed, so that nothing it meets slows it.</summary>
    private sealed class Ram : Component
    {
        public required Body Body { get; init; }

        public required float Seconds { get; set; }

        protected override void OnFixedUpdate()
        {
            if ((Seconds -= Clock.FixedDelta) > 0)
            {
                Body.Velocity = DownTheLane;
            }
        }
    }

    /// <param name="IsLimbs">Limbs of the taken-out, which pass through the living whether or not they are held.</param>
    private sealed record Shove(bool IsLimbs, Action<SceneObject> Build, Action Push);
}
