/*
 * Stages the end of a helicopter in two steps. When the EnemyMaster on its own object raises
 * EventDie, the component plays a boom and sets the pilot's animator to Destroy, which starts his
 * panic. HitTheGround comes later, called by name from the end of the Tailspin clip. It throws out
 * the wreckage, kills the enemies still in play, reports the pilot dead and hides the airframe.
 * Pilot is a second EnemyMaster, on the seat, so his death does not set off the first step again.
 */
using Content.Effects;
using Engine.Particles;
using Engine.Physics;
using Tandrel;

namespace Content.Props;

/// <summary>
/// Sees a helicopter that has been hit down to the ground, where it takes its guards with it. Its pilot counts as an enemy
/// until then, so the level is not declared won over the top of the crash.
/// </summary>
internal sealed class HelicopterCrash : Component
{
    private const int Scraps = 12;

    private static readonly Template Wreckage = new("Helicopter Wreckage", root =>
    {
        root.Emit(Fireball);
        root.Add(new Expiry { Seconds = 5f });
        for (int i = 0; i < Scraps; i++)
        {
            AddScrap(root, Quaternion.Euler(0f, 360f * i / Scraps, 0f), i);
        }
    });

    public required EnemyMaster Pilot { get; init; }

    /// <summary>All that is seen of the helicopter.</summary>
    public required SceneObject Airframe { get; init; }

    private static ParticleStyle[] Fireball =>
    [
        .. Bursts.Blast,
        Bursts.Blast[0] with
        {
            Burst = 26, Size = (2.8f, 4.6f), Speed = (8f, 20f), Lifetime = (0.6f, 1f), Shape = EmitterShape.Sphere(2f),
            Colors = [Palette.Spark, Palette.Gold, Palette.Orange, Palette.Flame],
            ColorOverLife = [Palette.White, Palette.Peach, Palette.Terracotta, Palette.Iron],
        },
        Specks.Stars with
        {
            Burst = 18, Size = (0.9f, 1.5f), Speed = (20f, 34f), Lifetime = (0.8f, 1.2f), Shape = EmitterShape.Cone(70f),
        },
        Specks.Confetti with
        {
            Burst = 140, Delay = 0.2f, Size = (0.35f, 0.6f), Speed = (16f, 40f),
            Lifetime = (2.5f, 4f), Shape = EmitterShape.Cone(40f),
        },
    ];

    public void HitTheGround()
    {
        // The wreckage hangs from the helicopter's parent with no rotation, so it neither inherits
        // the tilt of the tailspin nor vanishes with the airframe.
        SceneObject wreckage = Wreckage.Instantiate(Transform.Position, Quaternion.Identity, Transform.Parent);
        foreach (Body scrap in wreckage.GetAllInChildren<Body>())
        {
            // Each scrap starts 1.8 from the axis, so it leaves at 1.8 to 4.5 sideways. Dropping y
            // keeps the higher scraps from getting extra lift.
            scrap.Velocity = scrap.Transform.LocalPosition.WithY(0f) * Rng.Range(1f, 2.5f) + Vector3.Up * Rng.Range(9f, 16f);
            scrap.AngularVelocity = Rng.InsideUnitSphere * 12f;
        }

        // FindAll returns a new list, so a kill that alters stageEnemies cannot upset this loop.
        foreach (EnemyMaster guard in LevelManagerMaster.Instance.stageEnemies.FindAll(enemy => enemy.Exists() && enemy.IsInPlay))
        {
            guard.CallEventKill(KillType.Explosion, Transform.Position);
        }

        PlayBoom();
        Pilot.CallEventDie(true);
        Airframe.Active = false;
    }

    protected override void OnCreated() => Require<EnemyMaster>().EventDie += _ =>
    {
        PlayBoom();
        Pilot.animator.SetTrigger(AnimatorNames.Triggers.Destroy);
    };

    private static void PlayBoom() => LevelManagerMaster.Instance.player.CallEventPlayFeedbackEffect(EffectFeedbackType.Explode);

    private static void AddScrap(SceneObject root, Quaternion outward, int index)
    {
        // Scraps stand 30 degrees apart, at heights 0, 0.7 and 1.4 in turn.
        Vector3 at = outward * new Vector3(0f, index % 3 * 0.7f, 1.8f);
        var shape = new BoxCollider { Size = new Vector3(1.2f, 1f, 0.3f) };
        root.AddDebris("Scrap", at, new Body { Bounciness = 0.3f }, shape, 3f + 0.1f * index).Show(HelicopterModel.Scrap);
    }
}
