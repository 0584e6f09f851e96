namespace Tandrel;

/// <summary>Base of the components that sit beside an enemy's hub.</summary>
public abstract class EnemyComponent : Component
{
    protected EnemyMaster Enemy { get; private set; } = null!;

    protected LevelManagerMaster Level { get; private set; } = null!;

    protected GameSettings Tuning { get; private set; } = null!;

    protected override void OnCreated()
    {
        Enemy = Require<EnemyMaster>();
        Level = LevelManagerMaster.Instance;
        Tuning = Settings.GetReference<GameSettings>()!;
    }

    protected void DieAfter(float seconds) => Enemy.After(seconds, () => Enemy.CallEventDie(true));

    /// <summary>The nearest other enemy of the running stage that is still in play.</summary>
    protected EnemyMaster? GetClosestEnemy() =>
        Level.stageEnemies.ClosestTo(Transform.Position, static enemy => enemy.IsInPlay, except: Enemy);
}
