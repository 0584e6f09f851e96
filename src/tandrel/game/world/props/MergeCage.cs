/*
 * Freezes whatever is under the cage container at the start and frees it when a key is merged with
 * the cage. Control then runs through a chain of tween callbacks: Merge flies the key to the
 * middle target, Unlock pushes it into the lock, and OpenCage swings the door and releases the
 * contents. The callback that returns the hands is passed along this chain.
 */
using Engine.Physics;
using Engine.Tweening;

namespace Tandrel;

/// <summary>A cage that holds its contents still until its key is brought to it.</summary>
public sealed class MergeCage : MergeBase
{
    public Transform cageContainer = null!;

    /// <summary>The key flies to the middle target first, and from there into the lock at the container.</summary>
    public Transform keyMiddleTarget = null!;
    public Transform keyContainer = null!;
    public float keyMoveSpeed;
    public AssetReference openEffect = null!;
    public Transform door = null!;
    public SceneObject lockObject = null!;

    /// <summary>The open door's Euler angles in the world.</summary>
    public Vector3 doorOpenAngle;

    private List<Collider> containerColliders = [];
    private List<Body> containerRigidbodies = [];
    /// <summary>
    /// Set when a key is accepted and not cleared, so a second key is refused while the first
    /// exists.
    /// </summary>
    private Transform? _key;

    protected override void OnStarted()
    {
        containerColliders = cageContainer.GetAllInChildren<Collider>();
        containerRigidbodies = cageContainer.GetAllInChildren<Body>();
        HoldContents(true);
    }

    protected override void Merge(HandTarget secondObject)
    {
        if (_key.Exists() || secondObject.transform is not { } key)
        {
            return;
        }

        _key = key;
        // Taken now, while the merge is running, because the returner belongs to that merge;
        // OpenCage calls it after the flight.
        Action returnHands = HandsReturner();
        float duration = key.DistanceTo(keyMiddleTarget) / keyMoveSpeed;
        // The turn fills the second half of the flight: 6 units at speed 3 take 2 s, and the key
        // turns from 1 s to 2 s.
        key.RotateTo(keyMiddleTarget.Rotation, duration / 2).WithDelay(duration / 2).WithEase(Ease.InSine);
        key.MoveTo(keyMiddleTarget.Position, duration).WithEase(Ease.InSine).Then(() => Unlock(key, returnHands));
    }

    private void Unlock(Transform key, Action returnHands) =>
        key.MoveTo(keyContainer.Position, 0.2f).WithDelay(0.1f).WithEase(Ease.OutBack).Then(() => OpenCage(key, returnHands));

    private void OpenCage(Transform key, Action returnHands)
    {
        returnHands();
        key.Owner.Active = false;
        lockObject.Active = false;
        Get<Collider>()?.Enabled = false;
        Pool.Spawn(openEffect, keyContainer.Position);
        // The contents are let go after the door has swung, so that they do not collide with it
        // while it is shut.
        door.RotateTo(doorOpenAngle, 0.4f).WithEase(Ease.OutBack).Then(() => HoldContents(false));
    }

    private void HoldContents(bool isHeld)
    {
        // Held means colliders off and bodies kinematic, so that neither contacts nor gravity move
        // them; release reverses both.
        containerColliders.ForEach(collider => collider.Enabled = !isHeld);
        containerRigidbodies.ForEach(body => body.IsKinematic = isHeld);
    }
}
