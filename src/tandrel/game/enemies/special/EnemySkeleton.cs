using Engine.Physics;
using Engine.Rendering;

namespace Tandrel;

/// <summary>Electrocution: the enemy shows his skeleton and passes the shock to those around him.</summary>
public sealed class EnemySkeleton : EnemyComponent
{
    private const float SHOCK_RADIUS = 2;

    public SceneObject? fxElectricity;
    public SceneObject skeleton = null!;
    public SceneObject shockWaveEffect = null!;

    private readonly Collider?[] _neighbours = new Collider[6];
    private bool _isElectrocuted;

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
            neighbour?.Get<EnemyMaster>()?.CallEventHit(PartType.Head, HandPosition.Left, PlayerShootType.Electric);
        }

        if (!skeleton.Active)
        {
            SkeletonEffect(true);
        }
    }

    private void Hit(PartType partType, HandPosition hand, PlayerShootType shootType)
    {
        if (shootType == PlayerShootType.Electric && Enemy is { enemyType: EnemyType.Normal, IsInPlay: true } && !_isElectrocuted)
        {
            _isElectrocuted = true;
            fxElectricity?.Active = true;
            Enemy.CallEventSetAnimationTrigger(AnimatorNames.Triggers.Electric);
            shockWaveEffect.Active = true;
        }
    }

    private void DisableElectricity(KillType killType, Vector3 explosionPoint)
    {
        fxElectricity?.Active = false;
        SkeletonEffect(false);
    }
}
