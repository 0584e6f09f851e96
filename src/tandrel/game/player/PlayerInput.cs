using Engine.Physics;
using Engine.Rendering;
using Engine.UI;

namespace Tandrel;

/// <summary>Turns a tap into a shot of the free hand.</summary>
public sealed class PlayerInput : PlayerComponent
{
    public LayerMask targetMask;
    public float maxDistance = 50;

    private Hands _rig = null!;

    // Before the hands, so that a hand leaves in the frame of its tap.
    public override int CreationOrder => -1;

    protected override void OnCreated()
    {
        base.OnCreated();
        _rig = GetInChildren<Hands>()!;
    }

    protected override void OnLateUpdate()
    {
        // A press on a button or a popup is the interface's alone, or closing a popup would also throw a hand.
        if (!Input.PointerPressed || UICamera.IsPointerOverUI || Player.isDead || !GameManager.Instance.levelStarted)
        {
            return;
        }

        Player.CallEventLockHands(true);
        (HandPosition hand, HandTarget target) = Player.rightTarget.IsFree
            ? (HandPosition.Right, Player.rightTarget)
            : (HandPosition.Left, Player.leftTarget);
        Ray ray = Camera.Main!.ScreenRay(Input.PointerPosition);
        if (target.IsFree && PhysicsQuery.CastRay(ray, maxDistance, targetMask, out RayHit hit))
        {
            Shoot(hand, target, hit);
        }
    }

    /// <summary>Marks the tapped point, with the up axis pointing into the surface.</summary>
    private static Transform CreateAnchor(SceneObject parent, RayHit hit)
    {
        Transform anchor = parent.AddChild("Target").Transform;
        anchor.Position = hit.Point;
        anchor.Rotation = Quaternion.LookRotation(hit.Normal) * Quaternion.Euler(-90, 0, 0);
        return anchor;
    }

    private static Body CreateBody(SceneObject parent, Vector3 point)
    {
        SceneObject holder = parent.AddChild("Rigidbody");
        holder.Transform.Position = point;
        holder.Tag = parent.Tag;
        return holder.Add(new Body { IsKinematic = true });
    }

    private void Shoot(HandPosition hand, HandTarget target, RayHit hit)
    {
        SceneObject tapped = hit.Collider.Owner;
        Player.handsMoveBack = false;
        Player.ChargeFrom(tapped);
        Player.CallEventResetRope(hand);
        _rig.SetTarget(hand, hit.Point);
        Player.CallEventShootHand(hand, true);

        target.handTarget = CreateAnchor(tapped, hit);
        target.transform = tapped.Transform;
        target.sceneObject = tapped;
        target.rigidbody = tapped.Get<Body>() ?? CreateBody(tapped, hit.Point);
    }
}
