using Engine.Animation;
using Engine.Particles;

namespace Tandrel;

/// <summary>Fires the rockets it carries at the player, one by one, until one comes back from a turret.</summary>
public sealed class Helicopter : EnemyComponent
{
    private const float WRECK_LIFETIME = 4;

    public float firstAttackDelay = 1;
    public float attackInterval;
    public float rocketSpeed;
    public ParticleEmitter fireEffect = null!;
    public ParticleEmitter explodeEffect = null!;
    public Animator animator = null!;

    private readonly List<MergeRocket> _firedRockets = [];
    private List<MergeRocket> _rockets = [];
    private bool _destroyed;

    /// <summary>Shoots the helicopter down; the wreck is removed later.</summary>
    public void Destroy()
    {
        if (_destroyed)
        {
            return;
        }

        _destroyed = true;
        _firedRockets.ForEach(static rocket => rocket.Owner.Destroy());
        fireEffect.Owner.Active = true;
        explodeEffect.Owner.Active = true;
        animator.SetTrigger(AnimatorNames.Triggers.Destroy);
        Enemy.CallEventDie(true);
        Owner.Destroy(WRECK_LIFETIME);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        fireEffect.Owner.Active = false;
        explodeEffect.Owner.Active = false;
    }

    protected override void OnEnabled() => Level.EventNextStage += StartAttack;

    protected override void OnDisabled() => Level.EventNextStage -= StartAttack;

    protected override void OnStarted() => _rockets = GetAllInChildren<MergeRocket>();

    private void StartAttack() => StartRoutine(AttackLoop());

    private IEnumerator<Wait> AttackLoop()
    {
        yield return Wait.Seconds(firstAttackDelay);
        while (!_destroyed && !Level.player.isDead && _rockets.Find(IsOnRack) is { } rocket)
        {
            rocket.Transform.SetParent(null);
            rocket.Fire(Level.player.Transform, rocketSpeed);
            _firedRockets.Add(rocket);
            yield return Wait.Seconds(attackInterval);
        }
    }

    // The player can also pluck a rocket off the rack before it is fired.
    private bool IsOnRack(MergeRocket rocket) => rocket.Exists() && rocket.Transform.IsWithin(Transform);
}
