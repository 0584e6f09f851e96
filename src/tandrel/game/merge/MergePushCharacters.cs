using Engine.Physics;

namespace Tandrel;

/// <summary>Knocks a plain pair apart, holds it still for an instant, and hands it on to be tied and merged.</summary>
public sealed class MergePushCharacters : MergeStage
{
    private const float LIFT_SHARE = 0.2f;
    private const float WINDOW_PUSH_DIVISOR = 3;
    private const float FREEZE_DURATION = 0.1f;
    private const float HOLD_DURATION = 1;
    private const float WINDOW_HOLD_DURATION = 0.5f;

    protected override void OnEnabled() => Hub.EventPushCharacters += PushCharacters;

    protected override void OnDisabled() => Hub.EventPushCharacters -= PushCharacters;

    private static IEnumerable<EnemyMaster> EnemiesOf(MergeableObjects[] pair) =>
        pair.Where(thing => thing.Exists() && thing.Owner.Layer == GameLayers.Enemy && pair[0].Owner != pair[1].Owner)
            .Select(thing => thing.enemyMaster)
            .OfType<EnemyMaster>();

    private static void KillEnemies(MergeableObjects[] pair)
    {
        foreach (EnemyMaster enemy in EnemiesOf(pair))
        {
            enemy.CallEventKill(KillType.Normal, Vector3.Zero);
        }
    }

    private static void Knock(HandTarget side, float direction, float force)
    {
        if (!side.mergeableObject!.isWindow)
        {
            side.rigidbody!.AddForce(new Vector3(direction, LIFT_SHARE, 0) * force, ForceKind.Impulse);
        }
    }

    private static IEnumerator<Wait> Freeze(MergeableObjects[] pair)
    {
        List<Body> bodies = [.. pair.Where(thing => !thing.isWindow).SelectMany(thing => thing.GetAllInChildren<Body>())];
        bodies.ForEach(body => body.IsKinematic = true);
        yield return Wait.Seconds(FREEZE_DURATION);

        bodies.RemoveAll(body => !body.Exists());
        bodies.ForEach(body => body.IsKinematic = false);
        KillEnemies(pair);
    }

    private void PushCharacters(HandTarget left, HandTarget right) =>
        StartRoutine(Push(left.Copy(), right.Copy(), Hub.CompletionOfThisPass()));

    // The pass may end while the pair flies apart, and the hands may be out on the next shot when the hold is over: what the
    // push ends is the pass in which it began.
    private IEnumerator<Wait> Push(HandTarget left, HandTarget right, Action completeItsPass)
    {
        MergeableObjects[] pair = [left.mergeableObject!, right.mergeableObject!];
        bool hasWindow = pair.Any(thing => thing.isWindow);
        foreach (EnemyMaster enemy in EnemiesOf(pair))
        {
            enemy.CallEventActivatePuppet();
        }

        if (pair.Any(thing => thing.isFan))
        {
            KillEnemies(pair);
        }
        else
        {
            float force = hasWindow ? Tuning.pushForce / WINDOW_PUSH_DIVISOR : Tuning.pushForce;
            float leftDirection = left.rigidbody!.Transform.Position.X < right.rigidbody!.Transform.Position.X ? -1 : 1;
            Knock(left, leftDirection, force);
            Knock(right, -leftDirection, force);
            yield return Wait.Seconds(Tuning.afterPushDelay);

            StartRoutine(Freeze(pair));
        }

        // A half that is gone has taken its hand's anchor along, and that ends the pass.
        if (!left.rigidbody.Exists() || !right.rigidbody.Exists())
        {
            yield break;
        }

        Hub.CallEventAddSpring(left, right);
        if (!hasWindow)
        {
            Hub.CallEventMerge(left, right);
        }

        yield return Wait.Seconds(hasWindow ? WINDOW_HOLD_DURATION : HOLD_DURATION);
        completeItsPass();
    }
}
