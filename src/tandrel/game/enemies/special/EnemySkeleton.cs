using Engine.Physics;
using Engine.Rendering;
using Tamrel.Inject;

namespace Tandrel;

/// <summary>Electrocution: the enemy shows his skeleton and passes the shock to those around him.</summary>
public sealed class EnemySkeleton : EnemyComponent
{
    private const float SHOCK_RADIUS = 2;

    public SceneObject? fxElectricity;
    public SceneObject skeleton = null!;
    public SceneObject shockWaveEffect = null!;

    [Inject]
    private readonly Tandrel _tandrel = null!;

    private readonly Collider?[] _neighbours = new Collider[6];
    private bool _isElectrocuted;

    // The shock ends the pass of the discharge that started it, on whomever it reaches, however late.
    private Action? _completeDischarge;

    /// <summary>From the shock until the kill.</summary>
    public bool IsBeingElectrocuted => _isElectrocuted && Enemy.IsInPlay;

    public void SkeletonEffect(bool showSkeleton)
    {
        foreach (Renderer renderer in Enemy.renders)
        {
            renderer.Owner.Active = !showSkeleton;
        }

        skeleton.Active = showSkeleton;
    }

    /// <summary>The end of the shock: the pass of the discharge is over, unless it has ended already.</summary>
    public void CompleteDischarge() => _completeDischarge?.Invoke();

    protected override void OnCreated()
    {
        base.OnCreated();
        TamInject.Inject(this);
    }

    protected override void OnEnabled()
    {
        Enemy.EventHit += Hit;
        Enemy.EventKill += DisableElectricity;
    }

    protected override void OnDisabled()
    {
        Enemy.EventHit -= Hit;
        Enemy.EventKill -= DisableElectricity;
    }

    protected override void OnUpdate()
    {
        if (!IsBeingElectrocuted || !Enemy.animator.IsInState(AnimatorNames.States.BeingElectrocuted))
        {
            return;
        }

        int count = PhysicsQuery.OverlapSphere(Transform.Position, SHOCK_RADIUS, _neighbours, LayerMask.Of(GameLayers.Enemy));
        foreach (Collider? neighbour in _neighbours.AsSpan(0, count))
        {
            if (neighbour?.Get<EnemyMaster>() is { } enemy)
            {
                enemy.Get<EnemySkeleton>()?.Electrocute(_completeDischarge);
                enemy.CallEventHit(PartType.Head, HandPosition.Left, PlayerShootType.Electric);
            }
        }

        if (!skeleton.Active)
        {
            SkeletonEffect(true);
        }
    }

    private bool CanBeElectrocuted => !_isElectrocuted && Enemy is { enemyType: EnemyType.Normal, IsInPlay: true };

    // A shock that no neighbour passed on comes from the hands, in the pass now running.
    private void Hit(PartType partType, HandPosition hand, PlayerShootType shootType)
    {
        if (shootType == PlayerShootType.Electric && CanBeElectrocuted)
        {
            Electrocute(_tandrel.CompletionOfThisPass());
        }
    }

    private void Electrocute(Action? completeDischarge)
    {
        if (!CanBeElectrocuted)
        {
            return;
        }

        _isElectrocuted = true;
        _completeDischarge = completeDischarge;
        fxElectricity?.Active = true;
        Enemy.CallEventSetAnimationTrigger(AnimatorNames.Triggers.Electric);
        shockWaveEffect.Active = true;
    }

    private void DisableElectricity(KillType killType, Vector3 explosionPoint)
    {
        fxElectricity?.Active = false;
        SkeletonEffect(false);
    }
}
