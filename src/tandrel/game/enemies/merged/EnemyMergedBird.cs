using System.Diagnostics.CodeAnalysis;
using Engine.Tweening;

namespace Tandrel;

/// <summary>The creature made with a bird: it grows wings, swoops on the nearest enemy and carries him off.</summary>
public sealed class EnemyMergedBird() : MergedVariant(MergeType.Bird)
{
    private const float SWOOP_SPEED = 10;
    private const float CLIMB_SPEED = 25;
    private const float SWOOP_PITCH = 40;
    private const float TURN_DURATION = 0.2f;
    private const float PICK_UP_DISTANCE = 0.5f;

    // Two birds that go for each other would climb for ever, each to get above the other.
    private const float LONGEST_SWOOP = 5;

    private static readonly Vector3 BirdOffset = new(0, 3, 0);

    public Transform wings = null!;

    private Vector3 _wingsScale;

    protected override void OnCreated()
    {
        base.OnCreated();
        if (IsOwnKind)
        {
            _wingsScale = wings.LocalScale;
            wings.LocalScale = Vector3.Zero;
        }
    }

    protected override void OnStarted() => StartRoutine(Fly());

    private IEnumerator<Wait> Fly()
    {
        yield return Wait.Seconds(1);
        wings.ScaleTo(_wingsScale, 1).WithEase(Ease.OutBack);
        Enemy.CallEventSetAnimationTrigger(AnimatorNames.Triggers.Explosion);
        yield return Wait.Seconds(0.5f);

        EnemyMaster? prey = GetClosestEnemy();
        if (prey is not null)
        {
            Transform.TurnToFace(prey.Transform.Position, TURN_DURATION)
                .Then(() => Transform.RotateTo(Transform.EulerAngles.WithX(SWOOP_PITCH), TURN_DURATION));
            yield return Wait.Seconds(TURN_DURATION);
        }

        Enemy.LeavePhysics();
        float giveUpTime = Clock.Time + LONGEST_SWOOP;
        while (CanTake(prey) && !Swoop(prey))
        {
            prey = Clock.Time < giveUpTime ? prey : null;
            yield return Wait.Frame;
        }

        if (CanTake(prey))
        {
            PickUp(prey);
        }
        else
        {
            DieAfter(0.5f);
        }

        while (true)
        {
            yield return Wait.Frame;
            Transform.Position += Vector3.Up * CLIMB_SPEED * Clock.Delta;
        }
    }

    // A bird that is being carried cannot pick up its carrier.
    private bool CanTake([NotNullWhen(true)] EnemyMaster? prey) =>
        prey.Exists() && !Transform.IsWithin(prey.Transform);

    /// <summary>Flies one frame's way, and tells whether the prey is within reach.</summary>
    private bool Swoop(EnemyMaster prey)
    {
        Vector3 perch = prey.Transform.Position + BirdOffset;
        Transform.StepToward(perch, SWOOP_SPEED);
        return Vector3.Distance(Transform.Position, perch) < PICK_UP_DISTANCE;
    }

    private void PickUp(EnemyMaster prey)
    {
        prey.Transform.SetParent(Transform);
        prey.Transform.RotateTo(Transform.Rotation, TURN_DURATION);
        prey.rBody?.IsKinematic = true;
        this.After(0.6f, () =>
        {
            prey.CallEventDie(false);
            Enemy.CallEventDie(false);
            prey.Owner.Destroy(1);
            Owner.Destroy(1);
        });
    }
}
