namespace Tandrel;

/// <summary>Passes an enemy's triggers on to its animator, and picks a plain enemy's way of standing.</summary>
public sealed class EnemyAnimator : EnemyComponent
{
    // Before the roles that ask for one particular stance.
    public override int CreationOrder => -5;

    protected override void OnEnabled() => Enemy.EventSetAnimationTrigger += SetAnimationTrigger;

    protected override void OnDisabled() => Enemy.EventSetAnimationTrigger -= SetAnimationTrigger;

    protected override void OnStarted()
    {
        if (Enemy.enemyType == EnemyType.Normal)
        {
            Enemy.animator.SetFloat(AnimatorNames.Floats.Random, Rng.Range(0, 3) / 2f);
        }
    }

    private void SetAnimationTrigger(string triggerName) => Enemy.animator.SetTrigger(triggerName);
}
