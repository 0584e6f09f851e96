/*
 * Flies a bonus bird 30 units ahead once the stage event fires and its delay has run out. Activate
 * starts TakeOff, which sets _target, and OnUpdate moves the bird only while that is set. Contact
 * with the player's layer and the hand-placed event both end in KillBird, which pays. A bird that
 * reaches its target uncaught is destroyed in OnUpdate without payment.
 */
using Engine.Physics;
using Tamrel.Inject;

namespace Tandrel;

/// <summary>A bonus that flies across the scene when a stage begins, and pays when it is caught.</summary>
public sealed class MoneyBird : Component, IContactListener
{
    private const float MOVE_DISTANCE = 30;
    private const float ARRIVAL_DISTANCE = 0.1f;

    public int rewardAmount = 50;
    public float startDelay;
    public float speed;
    public AssetReference dieEffectReference = null!;

    [Inject]
    private readonly AsyncPooler _asyncPooler = null!;

    [Inject]
    private readonly Tandrel _tandrel = null!;

    private LevelManagerMaster _level = null!;
    private MergeableObjects _mergeableObject = null!;
    /// <summary>
    /// Null until TakeOff has waited out startDelay, which keeps the bird still.
    /// </summary>
    private Vector3? _target;

    public void OnContact(Collider other)
    {
        if (other.BodyOwner.Layer == GameLayers.Player)
        {
            KillBird();
        }
    }

    protected override void OnCreated()
    {
        // Injection and both lookups come first, because OnEnabled subscribes through _level and
        // _mergeableObject.
        TamInject.Inject(this);
        _level = LevelManagerMaster.Instance;
        _mergeableObject = Require<MergeableObjects>();
    }

    protected override void OnEnabled()
    {
        _level.EventNextStage += Activate;
        _mergeableObject.EventHandPlaced += KillBird;
    }

    protected override void OnDisabled()
    {
        _level.EventNextStage -= Activate;
        _mergeableObject.EventHandPlaced -= KillBird;
    }

    protected override void OnUpdate()
    {
        if (_target is not { } target)
        {
            return;
        }

        if (Vector3.Distance(Transform.Position, target) < ARRIVAL_DISTANCE)
        {
            Owner.Destroy();
        }

        Transform.StepToward(target, speed);
    }

    private void Activate() => StartRoutine(TakeOff());

    private IEnumerator<Wait> TakeOff()
    {
        yield return Wait.Seconds(startDelay);
        // Position and heading are read after the wait, so the flight starts from the pose held
        // then: from z = 0 facing +z, the target is z = 30.
        _target = Transform.Position + Transform.Forward * MOVE_DISTANCE;
    }

    private void KillBird()
    {
        // Contact and hand placement can both come before the object is gone; without this check
        // the reward would be paid twice.
        if (Owner.IsDoomed)
        {
            return;
        }

        _asyncPooler.Spawn(dieEffectReference, Transform.Position);
        GameManager.Instance.CallEventMoneyChange(rewardAmount, true, Transform.Position);
        _tandrel.CallEventMergeCompleted(0);
        Owner.Destroy();
    }
}
