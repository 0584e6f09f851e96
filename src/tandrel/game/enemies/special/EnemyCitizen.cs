/*
 * Plays two roles, chosen by the enemy's type. A hostage only reports to its captor at the start
 * and faces him. A hunter runs at one target at a time from OnUpdate, and Hunt sets off the attack
 * animation; the kill itself waits for the enemy's attack event, which AttackEnemy handles. When
 * no target is left, Victory ends the hunt for good.
 */
namespace Tandrel;

/// <summary>A citizen: a hostage while plain, and once merged a hunter of the stage's enemies.</summary>
public sealed class EnemyCitizen : EnemyComponent
{
    public float speed;
    public float attackInterval = 1;
    public float attackDistance = 2.5f;

    /// <summary>The captor of a hostage.</summary>
    public EnemyMaster? targetEnemy;

    private EnemyMaster? _moveTarget;
    private bool _isSaved;
    private float _lastAttackTime;

    private bool IsHunter => Enemy.enemyType == EnemyType.Merged;

    /// <summary>Everyone else who is still there in the running stage.</summary>
    public List<EnemyMaster> GetStageEnemies() => Level.stageEnemies.FindAll(other => other.Exists() && other != Enemy);

    /// <summary>
    /// Null when no other enemy is in play, which both callers take as victory.
    /// </summary>
    public EnemyMaster? GetNextTarget() => GetStageEnemies().ClosestTo(Transform.Position, static other => other.IsInPlay);

    protected override void OnEnabled() => Enemy.EventAttack += AttackEnemy;

    protected override void OnDisabled() => Enemy.EventAttack -= AttackEnemy;

    protected override void OnStarted()
    {
        Enemy.animator.SetBool(AnimatorNames.Bools.Monster, IsHunter);
        if (!IsHunter && targetEnemy.Exists())
        {
            // EnemyHostage on the captor answers this by turning to the citizen and taking up the
            // hostage pose.
            targetEnemy.CallEventAttackCitizen(Enemy);
            Transform.LookAt(Transform.LevelWith(targetEnemy.Transform));
        }
    }

    protected override void OnUpdate()
    {
        if (!IsHunter || _isSaved || !Enemy.IsInPlay)
        {
            return;
        }

        // A target is kept for as long as it exists, even if another comes nearer.
        _moveTarget = _moveTarget.Exists() ? _moveTarget : GetNextTarget();
        if (_moveTarget is null)
        {
            Victory();
        }
        else
        {
            Hunt(_moveTarget.Transform);
        }
    }

    private void Hunt(Transform prey)
    {
        // Steps are taken only in the running state, so the creature does not slide during other
        // animations, though it goes on turning.
        if (Enemy.animator.IsInState(AnimatorNames.States.MutantRun))
        {
            Transform.StepToward(prey.Position, speed);
        }

        Transform.BlendToFace(prey.Position, speed);
        // With an interval of 1, a blow begun at time 10 allows the next from 11.
        if (Transform.DistanceTo(prey) < attackDistance && Clock.Time >= _lastAttackTime + attackInterval)
        {
            _lastAttackTime = Clock.Time;
            Enemy.animator.SetTrigger(AnimatorNames.Triggers.Attack);
        }
    }

    private void AttackEnemy()
    {
        if (_moveTarget.Exists())
        {
            _moveTarget.CallEventKill(KillType.Normal, Vector3.Zero);
        }

        // Asked afresh after the kill, so the last victim's fall can bring victory without waiting
        // for its object to vanish.
        if (GetNextTarget() is null)
        {
            Victory();
        }
    }

    private void Victory()
    {
        _isSaved = true;
        Enemy.animator.SetTrigger(AnimatorNames.Triggers.Saved);
    }
}
