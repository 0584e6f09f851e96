using Engine.Physics;

namespace Tandrel;

/// <summary>An enemy's reaction to a hand that lands on it.</summary>
public sealed class EnemyHit : EnemyComponent
{
    /// <summary>The axes that the root's body had frozen before the hold, put back when it ends; null while not held.</summary>
    private FrozenAxes? _looseAxes;

    /// <summary>Makes the body of an enemy that has been taken out useless for merging.</summary>
    public void UnMergeable()
    {
        if (Enemy.isMerged)
        {
            // With the debris, which passes through the living: the loose limbs of the taken-out may shove none of them.
            Enemy.enemyParts.ForEach(static part => part.Owner.Layer = GameLayers.BarrelShrapnel);
        }
    }

    protected override void OnEnabled() => Enemy.EventHit += Hit;

    protected override void OnDisabled() => Enemy.EventHit -= Hit;

    // Before each step, so that the first thing to run into a held enemy already finds him rooted. Only the hands may move
    // him: one shoved out of their reach could neither be finished nor walk on, and his level would never end.
    protected override void OnFixedUpdate()
    {
        bool isHeld = Enemy.animator.GetBool(AnimatorNames.Bools.Stuck);
        if (Enemy.rBody is not { } body || isHeld == _looseAxes.HasValue)
        {
            return;
        }

        if (isHeld)
        {
            _looseAxes = body.Frozen;
            body.Frozen |= FrozenAxes.Position;
        }
        else
        {
            body.Frozen = _looseAxes!.Value;
            _looseAxes = null;
        }
    }

    private void Hit(PartType partType, HandPosition hand, PlayerShootType shootType)
    {
        if (shootType == PlayerShootType.Electric && Enemy.enemyType == EnemyType.Merged)
        {
            Enemy.CallEventKill(KillType.Normal, Vector3.Zero);
            return;
        }

        UnMergeable();
        if (Enemy.enemyType == EnemyType.Normal)
        {
            float pose = partType switch { PartType.Hips => 0.5f, PartType.Leg => 1, _ => 0 };
            Enemy.animator.SetFloat(AnimatorNames.Floats.Part, pose);
            Enemy.animator.SetBool(AnimatorNames.Bools.Stuck, true);
        }
    }
}
