using Engine.Physics;
using Tandrel;

namespace Content.Props;

/// <summary>
/// Keeps a sprayer's trigger on the tip of a fire man's flame, and off while there is none in range. The spray has a single go,
/// which anyone else who jumped, flew or was flung into a fixed trigger would use up.
/// </summary>
internal sealed class SprayAim(SphereCollider trigger) : Component
{
    private const float Range = 24f;
    private const float FlameTip = 5.2f;

    protected override void OnFixedUpdate()
    {
        EnemyMaster? fireMan = LevelManagerMaster.Instance.stageEnemies
            .Find(static enemy => enemy.Exists() && enemy is { mergeType: MergeType.FireMan, isDead: false });
        trigger.Enabled = fireMan is not null && Vector3.Distance(fireMan.Transform.Position, Transform.Position) < Range;
        if (trigger.Enabled)
        {
            trigger.Center = Quaternion.Inverse(Transform.Rotation) * (fireMan!.Transform.Position - Transform.Position)
                + Vector3.Up * FlameTip;
        }
    }
}
