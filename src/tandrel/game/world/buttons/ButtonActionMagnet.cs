using Engine.Tweening;

namespace Tandrel;

/// <summary>A magnet that pulls the nearest iron man to his end.</summary>
public sealed class ButtonActionMagnet : ButtonAction
{
    public Transform target = null!;
    public float moveSpeed;

    public override void Execute()
    {
        Log.Info("ButtonActionMagnet");
        EnemyMaster? ironMan = LevelManagerMaster.Instance.stageEnemies
            .ClosestTo(Transform.Position, static enemy => enemy is { isDead: false, mergeType: MergeType.IronMan });
        if (ironMan is null)
        {
            return;
        }

        ironMan.CallEventStopMove();

        // Otherwise the speed that he gathers from gravity on the way would tear him off the magnet as he arrives.
        ironMan.rBody?.IsKinematic = true;
        float duration = target.DistanceTo(ironMan.Transform) / moveSpeed;
        ironMan.Transform.MoveTo(target.Position, duration).WithEase(Ease.InCirc).Then(() => ironMan.CallEventDie(true));
        ironMan.Transform.RotateTo(target.Rotation, duration).WithEase(Ease.InCirc);
        ironMan.CallEventSetAnimationTrigger(AnimatorNames.Triggers.Magnet);
    }
}
