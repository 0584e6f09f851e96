namespace Tandrel;

/// <summary>The creature made with a hammer: it spins into the nearest enemy, whom its touch kills.</summary>
public sealed class EnemyMergedHammer() : MergedVariant(MergeType.Hammer)
{
    private const float LIFETIME = 2;
    private const float RETREAT_DISTANCE = 60;

    public float moveSpeed = 10;

    private Transform? _closestTarget;

    protected override void OnStarted() => DieAfter(LIFETIME);

    protected override void OnUpdate()
    {
        if (!Enemy.animator.IsInState(AnimatorNames.States.HeadSpinning))
        {
            return;
        }

        _closestTarget = _closestTarget.Exists() ? _closestTarget : GetClosestEnemy()?.Transform;
        Transform.StepToward(_closestTarget?.Position ?? Transform.Position - Transform.Forward * RETREAT_DISTANCE, moveSpeed);
    }
}
