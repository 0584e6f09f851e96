using Tamrel.Inject;

namespace Tandrel;

/// <summary>An enemy who stays behind his wall and throws grenades until he is sent at the player a second time.</summary>
public sealed class EnemyGrenade : EnemyComponent
{
    private const string THROWING_HAND = "mixamorig:RightHand";

    public bool active;
    public AssetReference grenadeReference = null!;

    /// <summary>The share of its arc that a grenade covers in a second.</summary>
    public float throwSpeed;
    public float firstThrowDelay = 1;
    public float throwInterval;
    public float arcHeight = 6;

    [Inject]
    private readonly AsyncPooler _asyncPooler = null!;

    private readonly List<MergeGrenade> grenades = [];
    private Transform _spawnPoint = null!;
    private Phase _isThrowing;
    private Routine? _throwGrenadeRoutine;

    private enum Phase
    {
        NotStarted,
        Throwing,
        Stopped,
    }

    private bool MayThrow => _isThrowing != Phase.Stopped && Enemy.Exists() && Enemy.IsInPlay;

    protected override void OnCreated()
    {
        base.OnCreated();
        if (active)
        {
            TamInject.Inject(this);
        }
        else
        {
            Enabled = false;
            Destroy();
        }
    }

    protected override void OnEnabled()
    {
        Enemy.EventMoveToPlayer += StartThrow;
        Enemy.EventAttack += OnAttack;
    }

    protected override void OnDisabled()
    {
        Enemy.EventMoveToPlayer -= StartThrow;
        Enemy.EventAttack -= OnAttack;
    }

    protected override void OnStarted()
    {
        // A puppet without a body for the hand leaves the bone of that name to throw from.
        _spawnPoint = (StaticFunctions.FindChildObject(Enemy.puppet!.Owner, THROWING_HAND)
            ?? StaticFunctions.FindChildObject(Owner, THROWING_HAND))!.Transform;
        Enemy.CallEventDisableDamage(true);
    }

    private void StartThrow()
    {
        if (_isThrowing == Phase.NotStarted)
        {
            _isThrowing = Phase.Throwing;
            StartRoutine(StopWalkingLate());
            _throwGrenadeRoutine = StartRoutine(ThrowLoop());
            return;
        }

        _isThrowing = Phase.Stopped;
        _throwGrenadeRoutine?.Stop();
        grenades.ForEach(Recall);
        grenades.Clear();
        Enemy.CallEventDisableDamage(false);
    }

    // The event that started the throwing also starts the walk, before or after.
    private IEnumerator<Wait> StopWalkingLate()
    {
        yield return Wait.EndOfFrame;
        Enemy.CallEventStopMove();
    }

    private IEnumerator<Wait> ThrowLoop()
    {
        yield return Wait.Seconds(firstThrowDelay);
        while (MayThrow)
        {
            Enemy.CallEventStopMove();
            Enemy.CallEventSetAnimationTrigger(AnimatorNames.Triggers.Attack);
            yield return Wait.Seconds(throwInterval);
        }
    }

    private void OnAttack()
    {
        if (MayThrow)
        {
            ThrowGrenade().Forget();
        }
    }

    private async Task ThrowGrenade()
    {
        IPoolObject? spawned = await _asyncPooler.SpawnAsync(grenadeReference, _spawnPoint.Position);
        if (!MayThrow || spawned?.SceneObject.Get<MergeGrenade>() is not { } grenade)
        {
            spawned?.OnObjectReset();
            return;
        }

        grenade.Transform.Position = _spawnPoint.Position;
        grenade.Thrower = this;
        grenades.Add(grenade);
        grenade.Throw(Level.player.Transform, Vector3.Zero, throwSpeed, arcHeight);
    }

    // One that has exploded, or has been through the pool to another thrower, is no longer his.
    private void Recall(MergeGrenade grenade)
    {
        if (grenade.Thrower == this)
        {
            grenade.Get<IPoolObject>()?.OnObjectReset();
        }
    }
}
