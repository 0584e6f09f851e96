/*
 * Handles an enemy's end through two events of its EnemyMaster. A deadly contact raises the kill
 * event; Kill marks the enemy as taken out, greys it, loosens its parts and schedules the death.
 * Die answers the later event by dissolving or shrinking the object, then destroying it. A long
 * fall raises the death directly, without Kill.
 */
using Engine.Physics;
using Engine.Rendering;
using Engine.Tweening;

namespace Tandrel;

/// <summary>Takes an enemy out of the game in two steps: the kill drops it, and the death that follows removes it.</summary>
public sealed class EnemyDie : EnemyComponent, IContactListener
{
    private const float FATAL_FALL = 7;
    private const float SHRINK_DURATION = 0.5f;

    private float _startHeight;

    public void OnContact(Collider other) => TryKill(other.BodyOwner);

    /// <summary>Kills the enemy if what touched it is a bullet, the water ball or the hammer.</summary>
    public void TryKill(SceneObject other)
    {
        // A merged hydrant or hammer enemy would itself pass IsDeadly, so contact with its own
        // body is ruled out first.
        if (!Enemy.isDead && other != Owner && IsDeadly(other))
        {
            Enemy.CallEventKill(KillType.Explosion, other.Transform.Position);
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _startHeight = Transform.Position.Y;
    }

    protected override void OnEnabled()
    {
        Enemy.EventKill += Kill;
        Enemy.EventDie += Die;
    }

    protected override void OnDisabled()
    {
        Enemy.EventKill -= Kill;
        Enemy.EventDie -= Die;
    }

    protected override void OnUpdate()
    {
        // An enemy created at height 10 dies below 3. The test holds again on later frames, but
        // CallEventDie acts only once.
        if (Transform.Position.Y < _startHeight - FATAL_FALL)
        {
            Enemy.CallEventDie(true);
        }
    }

    private static bool IsDeadly(SceneObject other) =>
        other.Tag == GameTags.Bullet
        || (other.Layer == GameLayers.Enemy
            && other.Get<EnemyMaster>() is { enemyType: EnemyType.Merged, mergeType: MergeType.Hydrant or MergeType.Hammer });

    private void Kill(KillType killType, Vector3 explosionPoint)
    {
        if (Enemy.isMerged)
        {
            return;
        }

        DieAfter(Tuning.enemyDeathDelay);
        // Must be set before the loop over the parts: EnableRagdoll can raise the kill event
        // again, and the check at the top then ends that nested call.
        Enemy.isMerged = true;
        Level.player.CallEventPlayFeedbackEffect(EffectFeedbackType.Kill);
        if (Enemy.enemyType == EnemyType.Merged)
        {
            Enemy.animator.Enabled = false;
        }
        else
        {
            Enemy.CallEventActivatePuppet();
            Enemy.CallEventSetAnimationTrigger(AnimatorNames.Triggers.Death);
        }

        Enemy.LeavePhysics();
        foreach (Material? material in Enemy.renders.SelectMany(renderer => renderer.OwnMaterials))
        {
            material?.Color = Color.Grey;
        }

        foreach (BodyPart part in Enemy.enemyParts)
        {
            // Taps pass through such a part, but once loose it would shove the living about; debris passes through them.
            if (part.Owner.Layer == GameLayers.IgnoreRaycast)
            {
                part.Owner.Layer = GameLayers.BarrelShrapnel;
            }

            part.EnableRagdoll(killType, explosionPoint);
        }
    }

    private void Die(bool showDieVisuals)
    {
        Log.Info("Death");
        if (showDieVisuals)
        {
            StartRoutine(Dissolve());
        }
        else
        {
            Transform.ScaleTo(0, SHRINK_DURATION).WithEase(Ease.InQuad).Then(() => Owner.Destroy());
        }
    }

    private IEnumerator<Wait> Dissolve()
    {
        var block = new PropertyBlock();
        // An interval of 0.25 gives four passes, writing 0, 0.25, 0.5 and 0.75, each after a
        // quarter of the duration. The interval must be above zero, or the loop never ends.
        for (float value = 0; value < 1; value += Tuning.dissolveInterval)
        {
            yield return Wait.Seconds(Tuning.dissolveDuration * Tuning.dissolveInterval);
            foreach (Renderer renderer in Enemy.renders)
            {
                // A renderer may have been destroyed during the wait.
                if (renderer.Exists())
                {
                    // Reading first keeps the renderer's other properties, as one block serves
                    // them all.
                    renderer.ReadProperties(block);
                    block.Set(ShaderProperty.Dissolve, value);
                    renderer.WriteProperties(block);
                }
            }
        }

        Owner.Destroy();
    }
}
