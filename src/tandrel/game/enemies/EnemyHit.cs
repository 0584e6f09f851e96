namespace Tandrel;

/// <summary>An enemy's reaction to a hand that lands on it.</summary>
public sealed class EnemyHit : EnemyComponent
{
    /// <summary>Makes the body of an enemy that has been taken out useless for merging.</summary>
    public void UnMergeable()
    {
        if (Enemy.isMerged)
        {
            Enemy.enemyParts.ForEach(static part => part.Owner.Layer = GameLayers.Default);
        }
    }

    protected override void OnEnabled() => Enemy.EventHit += Hit;

    protected override void OnDisabled() => Enemy.EventHit -= Hit;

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
