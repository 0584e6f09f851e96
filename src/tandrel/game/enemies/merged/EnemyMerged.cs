namespace Tandrel;

/// <summary>What every merged creature does first: pay its reward, and appear once the merge effect has covered it.</summary>
public sealed class EnemyMerged : EnemyComponent
{
    private const float REVEAL_DELAY = 0.2f;

    private Routine? _showMeshRoutine;

    // Before the variants, one of which calls the reveal off.
    public override int CreationOrder => -5;

    protected override void OnEnabled() => Enemy.EventStopShowMeshes += StopShowMeshes;

    protected override void OnDisabled() => Enemy.EventStopShowMeshes -= StopShowMeshes;

    protected override void OnStarted() => Prepare();

    private void Prepare()
    {
        if (Enemy.enemyType != EnemyType.Merged)
        {
            return;
        }

        if (Enemy.mergeType != MergeType.Big)
        {
            GameManager.Instance.CallEventMoneyChange(Tuning.mergedEnemyPrice, true, Transform.Position);
        }

        _showMeshRoutine = StartRoutine(ShowMesh());
    }

    private IEnumerator<Wait> ShowMesh()
    {
        Enemy.renders.ForEach(static renderer => renderer.Enabled = false);
        yield return Wait.Seconds(REVEAL_DELAY);

        Enemy.renders.ForEach(static renderer => renderer.Enabled = true);
        Enemy.CallEventSetAnimationTrigger(AnimatorNames.Triggers.Run);
    }

    private void StopShowMeshes() => _showMeshRoutine?.Stop();
}
