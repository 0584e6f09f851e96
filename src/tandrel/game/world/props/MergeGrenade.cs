using Engine.Tweening;

namespace Tandrel;

/// <summary>A grenade that flies on an arc: at the player from a thrower, or at whatever the player brings it to.</summary>
public sealed class MergeGrenade : MergeBase
{
    private const float HIT_DISTANCE = 0.1f;
    private const float RETURN_SPEED_FACTOR = 20;
    private static readonly Vector3 WallOffset = new(0, 2, 0);

    public AssetReference explodeReference = null!;

    private readonly TweenSlot _tumble = new();
    private float _speed;
    private Vector3 _offset;
    private Transform? _target;
    private float _counter;
    private Vector3 _startPoint;
    private Vector3 _middlePoint;
    private MergeableObjects? _wall;

    /// <summary>Who threw it, until it explodes or goes back to the pool.</summary>
    public EnemyGrenade? Thrower { get; set; }

    /// <summary>Sends it to a point beside a target; the speed is the share of the way that it covers in a second.</summary>
    public void Throw(Transform target, Vector3 offset, float speed, float arcHeight)
    {
        (_target, _offset, _speed, _counter) = (target, offset, speed, 0);
        _startPoint = Transform.Position;
        _middlePoint = (_startPoint + target.Position) / 2 + Vector3.Up * arcHeight;
        if (Transform.Children is [var model, ..])
        {
            _tumble.Play(model.RotateLocalBy(new Vector3(180), 5)).WithEase(Ease.InSine);
        }
    }

    public void Explode()
    {
        Pool.Spawn(explodeReference, Transform.Position);
        Owner.Destroy();
        Thrower = null;
        _target?.Get<PlayerMaster>()?.CallEventDie();
        _wall?.ExecuteAction();
    }

    protected override void OnDisabled()
    {
        _tumble.Kill();
        _target = null;
        _wall = null;
        Thrower = null;
    }

    protected override void OnUpdate()
    {
        if (_target is null)
        {
            return;
        }

        // Grenades belong to the pool, which outlives the level that they were thrown in.
        if (!_target.Exists())
        {
            Owner.Destroy();
            return;
        }

        // The end of the arc counts as a hit too: a target on the move has always just left that spot.
        Vector3 end = _target.Position + _offset;
        if (_counter >= 1 || Vector3.Distance(Transform.Position, end) < HIT_DISTANCE)
        {
            Explode();
            return;
        }

        _counter = Maths.Clamp01(_counter + _speed * Clock.Delta);
        Vector3 rising = Vector3.Lerp(_startPoint, _middlePoint, _counter);
        Transform.Position = Vector3.Lerp(rising, Vector3.Lerp(_middlePoint, end, _counter), _counter);
    }

    protected override void Merge(HandTarget secondObject)
    {
        _wall = secondObject.mergeableObject;
        Throw(secondObject.transform!, WallOffset, _speed * RETURN_SPEED_FACTOR, 0);
    }
}
