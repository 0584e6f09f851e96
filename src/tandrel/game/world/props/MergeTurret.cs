/*
 * Draws a merged rocket into the turret, shrinking it out of sight, then sends it from the muzzle
 * at rocketTarget. Merge passes a free rocket to InsertRocketAndFire, whose movement tween ends in
 * Fire. From there the rocket steers itself in its own update. The stage event separately triggers
 * the turret's activation animation.
 */
using Engine.Animation;
using Engine.Tweening;

namespace Tandrel;

/// <summary>Swallows a rocket that is brought to it and fires it at its own target.</summary>
public sealed class MergeTurret : MergeBase
{
    public Transform muzzle = null!;
    public Transform rocketContainer = null!;
    public Transform rocketTarget = null!;
    public float rocketSpeed;
    public float rocketMoveDuration = 0.6f;
    public Animator animator = null!;

    public void InsertRocketAndFire(MergeRocket mergeRocket)
    {
        // Capture clears the rocket's target, so its own steering does not fight the tweens, and
        // marks it so that Merge refuses it from now on.
        mergeRocket.Capture();
        Action returnHands = HandsReturner();
        Transform rocket = mergeRocket.Transform;
        rocket.RotateTo(rocketContainer.Rotation, rocketMoveDuration).WithEase(Ease.InSine);
        // Shrinking fills the second half of the move: with 0.6 s, from 0.3 s to 0.6 s.
        rocket.ScaleTo(0, rocketMoveDuration / 2).WithDelay(rocketMoveDuration / 2).WithEase(Ease.InSine);
        rocket.MoveTo(rocketContainer.Position, rocketMoveDuration)
            .WithEase(Ease.InSine)
            .Then(() => Fire(mergeRocket, returnHands));
    }

    /// <summary>
    /// Level is set by the base's OnCreated, which has to run before this.
    /// </summary>
    protected override void OnEnabled() => Level.EventNextStage += ActivateTurret;

    protected override void OnDisabled() => Level.EventNextStage -= ActivateTurret;

    protected override void Merge(HandTarget secondObject)
    {
        if (secondObject.mergeableObject?.Get<MergeRocket>() is { IsCaptured: false } rocket)
        {
            InsertRocketAndFire(rocket);
        }
    }

    private void ActivateTurret() => animator.SetTrigger(AnimatorNames.Triggers.Activate);

    private void Fire(MergeRocket rocket, Action returnHands)
    {
        returnHands();
        animator.SetTrigger(AnimatorNames.Triggers.Shoot);
        // The turn and the shrinking end together with the move that led here; one still alive
        // could overwrite the muzzle pose or the new scale.
        rocket.Transform.KillTweens();
        rocket.Transform.TakePoseOf(muzzle);
        rocket.Transform.ScaleTo(1, 0.5f).WithEase(Ease.InSine);
        rocket.Fire(rocketTarget, rocketSpeed);
    }
}
