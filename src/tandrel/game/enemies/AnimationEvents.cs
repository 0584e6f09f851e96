namespace Tandrel;

/// <summary>The handlers that an enemy's clips call by name. It sits beside the animator.</summary>
public sealed class AnimationEvents : Component
{
    private EnemyMaster _enemy = null!;

    public void KillPlayer() => _enemy.CallEventAttack();

    public void CitizenAttack() => _enemy.CallEventAttack();

    public void KillMe()
    {
        _enemy.Get<EnemySkeleton>()?.CompleteDischarge();
        _enemy.CallEventKill(KillType.Electrocuted, Vector3.Zero);
    }

    public void GetHit() => LevelManagerMaster.Instance.player?.CallEventPlayFeedbackEffect(EffectFeedbackType.Hit);

    protected override void OnCreated() => _enemy = GetInParents<EnemyMaster>()!;
}
