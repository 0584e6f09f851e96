namespace Tandrel;

/// <summary>Kills the player at the moment an enemy's blow lands.</summary>
public sealed class EnemyAttack : EnemyComponent
{
    protected override void OnEnabled() => Enemy.EventAttack += Attack;

    protected override void OnDisabled() => Enemy.EventAttack -= Attack;

    private void Attack()
    {
        if (Enemy.isAttack && Enemy.IsInPlay)
        {
            Level.player.CallEventDie();
        }
    }
}
