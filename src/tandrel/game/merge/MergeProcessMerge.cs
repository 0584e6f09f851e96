/*
 * On the hub's merge event, a routine waits for the tuned merge delay and looks the pair up in the
 * merge table. If there is a result, it spawns the creature between the halves and then destroys
 * both. CreateCreature also sends the creature towards the player, registers it with the level and
 * attaches the effect.
 */
using Tamrel.Inject;

namespace Tandrel;

/// <summary>Replaces a tied pair by the creature that the merge table names.</summary>
public sealed class MergeProcessMerge : MergeStage
{
    private const float SPAWN_LIFT = 0.2f;
    private static readonly Vector3 EffectOffset = new(0, 2, 0);

    public MergeSetting mergeSetting = null!;

    [Inject]
    private readonly AsyncPooler _asyncPooler = null!;

    protected override void OnEnabled() => Hub.EventMerge += StartMerge;

    protected override void OnDisabled() => Hub.EventMerge -= StartMerge;

    /// <summary>
    /// The routine works on copies, so it keeps its own pair while the hands go on to other
    /// targets.
    /// </summary>
    private void StartMerge(HandTarget left, HandTarget right) => StartRoutine(Merge(left.Copy(), right.Copy()));

    private IEnumerator<Wait> Merge(HandTarget left, HandTarget right)
    {
        yield return Wait.Seconds(Tuning.mergeDelay);

        // Either half may have been blown up, merged with something else or unloaded with its level meanwhile.
        if (!left.mergeableObject.Exists() || !right.mergeableObject.Exists())
        {
            yield break;
        }

        // A pair without a result is left standing, with neither half destroyed.
        if (mergeSetting.GetMergeResult(left.mergeableObject.objectTyp, right.mergeableObject.objectTyp) is { } template)
        {
            Vector3 between = (left.rigidbody!.Transform.Position + right.rigidbody!.Transform.Position) / 2;
            // The creature starts above the higher half rather than at the middle height: halves
            // at heights 1 and 3 put it at 3.2, while X and Z stay midway between the bodies.
            float height = Math.Max(left.mergeableObject.Transform.Position.Y, right.mergeableObject.Transform.Position.Y);
            CreateCreature(template, between with { Y = height + SPAWN_LIFT });
            left.mergeableObject.Owner.Destroy();
            right.mergeableObject.Owner.Destroy();
        }
    }

    private void CreateCreature(Template template, Vector3 position)
    {
        LevelManagerMaster level = LevelManagerMaster.Instance;
        Quaternion rotation = Quaternion.LookRotation(level.player.Transform.Position - position);
        EnemyMaster creature = template.Instantiate(position, rotation, level.stageContainer).Require<EnemyMaster>();
        creature.CallEventMoveToPlayer();
        level.CallEventAddMergedEnemy(creature);
        _asyncPooler.Spawn(mergeSetting.mergeEffectReference, creature.Transform, EffectOffset);
    }
}
