/*
 * Answers the hub's try-merge event by passing the pair through HandOver. Each side must first
 * have a body that can move; one object held by both hands is crushed instead of merged. Body
 * parts are then traced to their enemies, and Merge lets each half react to the other before the
 * push stage gets the pair. If nobody takes the pair, TryMerge completes the pass itself.
 */
using Engine.Physics;

namespace Tandrel;

/// <summary>Looks at what the two hands hold and decides whether, and by whom, it is merged.</summary>
public sealed class MergeTryMerge : MergeStage
{
    protected override void OnEnabled() => Hub.EventTryMerge += TryMerge;

    protected override void OnDisabled() => Hub.EventTryMerge -= TryMerge;

    /// <summary>Finds the side's body, if it has none yet, and tells whether the side can take part at all.</summary>
    private static bool IsMovable(HandTarget side)
    {
        // An empty hand and a big enemy are both refused, which ends the whole attempt.
        if (!side.sceneObject.Exists() || side.sceneObject.Layer == GameLayers.BigEnemies)
        {
            return false;
        }

        // A tagged object without a body of its own borrows the nearest one found through its
        // parents. The side then stands for that body's owner, so two hands on different children
        // of one body count as holding the same object.
        if (!side.rigidbody.Exists()
            && side.sceneObject.Tag == GameTags.Mergeable
            && side.sceneObject.GetInParents<Body>() is { } body)
        {
            side.rigidbody = body;
            side.transform = body.Transform;
            side.sceneObject = body.Owner;
        }

        return side.rigidbody.Exists();
    }

    private static void Crush(SceneObject held)
    {
        // Barrels explode and enemy parts go limp; an object on another layer is left as it is.
        if (held.Layer == GameLayers.Barrel)
        {
            held.Get<Barrel>()?.StartExploding();
        }
        else if (held.Layer == GameLayers.EnemyPart)
        {
            held.Get<BodyPart>()?.EnableRagdoll(KillType.Normal, Vector3.Zero);
        }
    }

    /// <summary>The enemy that a held body part belongs to; anything else stands for itself.</summary>
    private static SceneObject TakeCharacter(SceneObject held)
    {
        BodyPart? part = held.Layer is GameLayers.EnemyPart or GameLayers.BodyPart ? held.Get<BodyPart>() : null;
        if (held.Layer == GameLayers.BodyPart)
        {
            // Only a part on the BodyPart layer goes limp here; one on the EnemyPart layer is
            // merely traced to its enemy.
            part?.EnableRagdoll(KillType.Normal, Vector3.Zero);
        }

        return part?.enemyMaster?.Owner ?? held;
    }

    private static MergeableObjects? FindKind(SceneObject character, string side)
    {
        MergeableObjects? mergeable = character.Get<MergeableObjects>();
        if (mergeable is not null)
        {
            Log.Info($"TryMerge: {side}.mergeableObject = {mergeable.objectTyp}");
        }

        return mergeable;
    }

    private static void RedirectWindow(HandTarget side)
    {
        // A window whose move target has a body is represented by that body from here on, so the
        // springs pull the target instead of the window.
        if (side.mergeableObject is { isWindow: true, moveTarget: { } target } && target.Owner.Get<Body>() is { } body)
        {
            side.rigidbody = body;
        }
    }

    private void TryMerge(HandTarget leftTarget, HandTarget rightTarget)
    {
        if (!HandOver(leftTarget, rightTarget))
        {
            // A pair that was handed over is completed by its taker, so completing it here as well
            // would end the pass too early.
            Hub.CallEventMergeCompleted(0);
        }
    }

    /// <summary>Tells whether a prop or the push stage has taken the pair, and with it the duty to complete the pass.</summary>
    private bool HandOver(HandTarget left, HandTarget right)
    {
        if (!IsMovable(left) || !IsMovable(right))
        {
            return false;
        }

        // IsMovable has made sure of both bodies. The axes are released even if no merge follows.
        left.rigidbody!.Frozen = FrozenAxes.None;
        right.rigidbody!.Frozen = FrozenAxes.None;
        Log.Info($"TryMerge: leftTarget ={left.sceneObject!.Name}, rightTarget = {right.sceneObject!.Name}");
        if (left.sceneObject == right.sceneObject)
        {
            Crush(left.sceneObject);
            return false;
        }

        SceneObject leftCharacter = TakeCharacter(left.sceneObject);
        SceneObject rightCharacter = TakeCharacter(right.sceneObject);
        // Two different parts of one enemy lead to the same character, which cannot merge with
        // itself.
        if (leftCharacter == rightCharacter)
        {
            return false;
        }

        left.mergeableObject = FindKind(leftCharacter, "leftTarget");
        right.mergeableObject = FindKind(rightCharacter, "rightTarget");
        return Merge(left.Copy(), right.Copy());
    }

    private bool Merge(HandTarget left, HandTarget right)
    {
        // Both calls come before the null check, so a half of a known kind can react to a partner
        // that has none. Such a pair still counts as not taken.
        left.mergeableObject?.Merge(right);
        right.mergeableObject?.Merge(left);
        if (left.mergeableObject is null || right.mergeableObject is null)
        {
            return false;
        }

        // If either half has newMerge set, the push stage is skipped, yet the pair still counts as
        // handed over.
        if (!left.mergeableObject.newMerge && !right.mergeableObject.newMerge)
        {
            RedirectWindow(left);
            RedirectWindow(right);
            Hub.CallEventPushCharacters(left, right);
        }

        return true;
    }
}
