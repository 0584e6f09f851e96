/*
 * Turns the enemy's move and stop events into a walk. StartMove and StopMove only set the flag and
 * the animator; OnUpdate takes the steps while the flag, the enemy's state and the Walk animation
 * allow it. Near the player it marks the enemy as attacking, raises the stop event, which comes
 * back to StopMove, and sets off the blow.
 */
namespace Tandrel;

/// <summary>Walks an enemy at the player, and starts its blow when it is near enough.</summary>
public sealed class EnemyMove : EnemyComponent
{
    private const float DISTANCE_TO_ATTACK = 6;
    private const float KNOCKED_AWAY_DISTANCE = 5;

    public float speed = 1;

    private Transform? _hips;
    private bool _isMoving;

    /// <summary>
    /// Merged creatures, and enemies without hips, never count as knocked away. With the hips 5.5
    /// away the walk pauses, and it resumes by itself once they are within 5.
    /// </summary>
    private bool IsKnockedAway =>
        Enemy.enemyType == EnemyType.Normal && _hips.Exists() && Transform.DistanceTo(_hips) > KNOCKED_AWAY_DISTANCE;

    protected override void OnEnabled()
    {
        Enemy.EventMoveToPlayer += StartMove;
        Enemy.EventStopMove += StopMove;
    }

    protected override void OnDisabled()
    {
        Enemy.EventMoveToPlayer -= StartMove;
        Enemy.EventStopMove -= StopMove;
    }

    protected override void OnStarted() =>
        _hips = (Enemy.puppet?.Transform ?? Enemy.animator.Transform).Children.FirstOrDefault();

    protected override void OnUpdate()
    {
        // A killed creature's animator stops in whatever state it was in, so the state alone would keep a corpse walking.
        if (!_isMoving || !Enemy.IsInPlay || IsKnockedAway || !Enemy.animator.IsInState(AnimatorNames.States.Walk))
        {
            return;
        }

        Vector3 target = Transform.LevelWith(Level.player.Transform);
        Transform.BlendToFace(target, speed);
        Transform.StepToward(target, speed);
        if (!Enemy.isAttack && Vector3.Distance(Transform.Position, target) < DISTANCE_TO_ATTACK)
        {
            Enemy.isAttack = true;
            // StopMove answers this by playing Idle, so the attack trigger comes after it.
            Enemy.CallEventStopMove();
            Enemy.CallEventSetAnimationTrigger(AnimatorNames.Triggers.Attack);
        }
    }

    private void StartMove()
    {
        _isMoving = true;
        Enemy.CallEventSetAnimationTrigger(AnimatorNames.Triggers.Run);
    }

    private void StopMove()
    {
        _isMoving = false;
        Enemy.animator.ResetTrigger(AnimatorNames.Triggers.Run);
        Enemy.animator.StopPlayback();
        Enemy.animator.Play(AnimatorNames.States.Idle);
    }
}
