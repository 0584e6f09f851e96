using Engine.Physics;
using Tandrel;

namespace Content.Props;

/// <summary>
/// Trains a sprayer's main jet and its trigger on the fire man. The spray has a single go, which anyone who jumped, flew or was
/// flung into a fixed trigger would use up, so this one rides on the tip of his flame and is off while there is no fire man.
/// </summary>
internal sealed class SprayAim(SphereCollider trigger, Transform jet) : Component
{
    private const float FlameTip = 5.2f;

    protected override void OnUpdate()
    {
        EnemyMaster? fireMan = LevelManagerMaster.Instance.stageEnemies
            .Find(static enemy => enemy.Exists() && enemy.mergeType == MergeType.FireMan);
        trigger.Enabled = fireMan is not null;
        if (fireMan is null)
        {
            jet.Rotation = Quaternion.Identity;
            return;
        }

        Vector3 tip = fireMan.Transform.Position + Vector3.Up * FlameTip;
        trigger.Center = Quaternion.Inverse(Transform.Rotation) * (tip - Transform.Position);
        jet.Rotation = Quaternion.FromTo(Vector3.Up, tip - jet.Position);
    }
}
