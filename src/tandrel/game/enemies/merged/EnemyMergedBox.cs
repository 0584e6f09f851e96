/*
 * Calls off the delayed reveal that EnemyMerged runs and shows the creature at once, then sinks
 * and tips it; when the turn ends, LieStill freezes the body, removes its colliders and starts the
 * death delay.
 */
using Engine.Physics;
using Engine.Tweening;

namespace Tandrel;

/// <summary>The creature stuck in a box: it tips over backward.</summary>
public sealed class EnemyMergedBox() : MergedVariant(MergeType.Box)
{
    private const float DEATH_DELAY = 0.5f;
    private const float TIP_DURATION = 1;

    protected override void OnStarted()
    {
        // The stopped routine would have set the Run trigger, and stopping it can leave the
        // renderers hidden, hence the next step.
        Enemy.CallEventStopShowMeshes();
        Enemy.renders.ForEach(static renderer => renderer.Enabled = true);
        Enemy.CallEventSetAnimationTrigger(AnimatorNames.Triggers.StuckInBox);
        Transform.MoveYBy(-0.2f, TIP_DURATION).WithEase(Ease.InSine);
        Transform.RotateLocalTo(new Vector3(-90, -45, 0), TIP_DURATION).WithEase(Ease.InSine).Then(LieStill);
    }

    private void LieStill()
    {
        Enemy.rBody?.IsKinematic = true;
        GetAllInChildren<Collider>().ForEach(static collider => collider.Destroy());
        DieAfter(DEATH_DELAY);
    }
}
