using Engine.Physics;

namespace Tandrel;

/// <summary>A shield: brought to an enemy while loose it goes to him, and brought to anything else it is pulled off.</summary>
public sealed class MergeShield : MergeBase
{
    private const float DROP_HOLD_TIME = 0.7f;

    /// <summary>Tells the bearer, once, that the shield has been taken from him.</summary>
    public Action? EventDrop;
    public float dropForce = 100;

    private Body _rigidbody = null!;
    private bool _attachedToEnemy;

    public void DropShield(Vector3 direction)
    {
        _attachedToEnemy = false;
        GetInParents<EnemyMaster>()?.renders.RemoveAll(renderer => renderer.Transform.IsWithin(Transform));
        Transform.SetParent(Level.stageContainer);
        _rigidbody.IsKinematic = false;
        _rigidbody.AddForce(direction * dropForce, ForceKind.Acceleration);
        EventDrop?.Invoke();
        EventDrop = null;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _rigidbody = Require<Body>();
        _attachedToEnemy = GetInParents<EnemyMaster>() is not null;
    }

    protected override void Merge(HandTarget secondObject)
    {
        MergeableObjects? partner = secondObject.mergeableObject;
        bool isEnemy = partner?.Owner.Layer == GameLayers.Enemy;
        if (isEnemy == _attachedToEnemy)
        {
            ReturnHands();
        }
        else if (isEnemy)
        {
            partner!.enemyMaster?.CallEventInteract(Mergeable, HandsReturner());

            // Only an enemy who can carry a shield takes it.
            _attachedToEnemy = EventDrop is not null;
        }
        else
        {
            DropShield(secondObject.transform!.Position - Transform.Position);
            this.After(DROP_HOLD_TIME, HandsReturner());
        }
    }
}
