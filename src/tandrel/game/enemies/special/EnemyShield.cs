using Engine.Physics;

namespace Tandrel;

/// <summary>Lets an enemy carry a shield, his own or one handed to him. While he does, the hands cannot grab him.</summary>
public sealed class EnemyShield : EnemyComponent
{
    private const float SHIELD_STANCE = 0.5f;
    private const float ATTACH_DISTANCE = 0.1f;

    /// <summary>Whether he starts with a shield.</summary>
    public bool active;
    public Template? shieldTemplate;
    public Transform shieldContainer = null!;

    /// <summary>How fast a shield flies to him.</summary>
    public float speed;

    private GameManager _gameManager = null!;
    private MergeShield? _shield;
    private bool _moveToContainer;
    private Action? _callback;

    protected override void OnCreated()
    {
        base.OnCreated();
        _gameManager = GameManager.Instance;
    }

    protected override void OnEnabled()
    {
        _gameManager.EventPrepareLevel += SpawnShield;
        Enemy.EventInteract += StartMoveShield;
        Enemy.EventHit += OnHit;
    }

    protected override void OnDisabled()
    {
        _gameManager.EventPrepareLevel -= SpawnShield;
        Enemy.EventInteract -= StartMoveShield;
        Enemy.EventHit -= OnHit;
    }

    protected override void OnStarted()
    {
        if (active)
        {
            StartRoutine(TakeStanceLate());
        }
    }

    protected override void OnUpdate()
    {
        if (!_moveToContainer || !_shield.Exists())
        {
            return;
        }

        if (_shield.Transform.DistanceTo(shieldContainer) < ATTACH_DISTANCE)
        {
            AttachShield(_shield);
            return;
        }

        _shield.Transform.StepToward(shieldContainer.Position, speed);
        _shield.Transform.BlendRotation(shieldContainer.Rotation, speed);
    }

    private IEnumerator<Wait> TakeStanceLate()
    {
        yield return Wait.EndOfFrame;
        Enemy.animator.SetFloat(AnimatorNames.Floats.Random, SHIELD_STANCE);
    }

    private void SpawnShield()
    {
        if (active && shieldTemplate is not null)
        {
            Enemy.CallEventDisableDamage(true);
            _shield = shieldTemplate.Instantiate(shieldContainer).Require<MergeShield>();
            _shield.Transform.TakePoseOf(shieldContainer);
            _shield.EventDrop = OnDropShield;
        }
    }

    private void StartMoveShield(MergeableObjects shield, Action? callback)
    {
        _callback = callback;
        _shield = shield.Require<MergeShield>();
        _shield.EventDrop = OnDropShield;
        _shield.Require<Body>().IsKinematic = true;
        _moveToContainer = true;

        // His from the start of its flight, so that it neither shoves him nor hangs in the air if he is removed.
        _shield.Transform.SetParent(shieldContainer);
        Enemy.animator.StopPlayback();
        Enemy.animator.ResetTrigger(AnimatorNames.Bools.Stuck);
        Enemy.animator.Play(AnimatorNames.States.Walk);

        // One who had begun his blow walks no farther, and would mark time behind the shield for ever.
        if (Enemy.isAttack)
        {
            Enemy.CallEventSetAnimationTrigger(AnimatorNames.Triggers.Attack);
        }
    }

    private void AttachShield(MergeShield shield)
    {
        Enemy.animator.SetFloat(AnimatorNames.Floats.Random, SHIELD_STANCE);
        Enemy.CallEventDisableDamage(true);
        _moveToContainer = false;
        shield.Transform.TakePoseOf(shieldContainer);
        _callback?.Invoke();
    }

    private void OnHit(PartType partType, HandPosition hand, PlayerShootType shootType)
    {
        if (shootType == PlayerShootType.Electric && _shield.Exists())
        {
            _moveToContainer = false;
            _shield.Transform.SetParent(Transform.Parent);
            _shield.Require<Body>().IsKinematic = false;
        }
    }

    private void OnDropShield()
    {
        _shield = null;
        _moveToContainer = false;
        Enemy.CallEventDisableDamage(false);
    }
}
