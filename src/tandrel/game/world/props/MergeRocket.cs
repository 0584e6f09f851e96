using Engine.Particles;

namespace Tandrel;

/// <summary>A homing rocket: the helicopter fires it at the player, and a turret fires it back.</summary>
public sealed class MergeRocket : MergeBase
{
    private const float HIT_DISTANCE = 0.1f;

    public AssetReference explodeReference = null!;
    public ParticleEmitter rocketParticle = null!;

    private float _speed;
    private Transform? _target;

    /// <summary>A turret has taken it, and no other may.</summary>
    public bool IsCaptured { get; private set; }

    public void Fire(Transform target, float speed)
    {
        _target = target;
        _speed = speed;
        rocketParticle.Owner.Active = true;
    }

    /// <summary>Takes it off its rack, or out of its flight.</summary>
    public void Capture()
    {
        IsCaptured = true;
        _target = null;
        Transform.SetParent(null);
    }

    public void Explode()
    {
        Log.Info("Explode");
        Pool.Spawn(explodeReference, Transform.Position);
        Owner.Destroy();
        if (_target.Exists())
        {
            _target.Get<PlayerMaster>()?.CallEventDie();
            _target.Get<Helicopter>()?.Destroy();
        }
    }

    protected override void OnUpdate()
    {
        if (_target is null || Owner.IsDoomed)
        {
            return;
        }

        if (!_target.Exists() || Transform.DistanceTo(_target) < HIT_DISTANCE)
        {
            Explode();
            return;
        }

        Transform.StepToward(_target.Position, _speed);
        Transform.BlendToFace(_target.Position, _speed);
    }
}
