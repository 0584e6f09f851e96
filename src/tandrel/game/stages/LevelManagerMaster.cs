namespace Tandrel;

/// <summary>The hub of a level: its player, its stages and who is left in the running one.</summary>
public sealed class LevelManagerMaster : MasterSingleton<LevelManagerMaster>
{
    public event Action? EventNextStage;
    public event Action<EnemyMaster>? EventAddMergedEnemy;

    /// <summary>Found in the scene when it is not given.</summary>
    public PlayerMaster player { get; set; } = null!;

    public StageContainer[] stageContainers { get; private set; } = [];

    /// <summary>Counts from 1; it is 0 before the level starts and one past the last stage once the level is won.</summary>
    public int currentStage { get; private set; }

    public List<EnemyMaster> stageEnemies { get; set; } = [];

    public int stagesCount => stageContainers.Length;

    /// <summary>The running stage's container; the last one for whatever is still under way when the level is won.</summary>
    public Transform stageContainer => stageContainers[Math.Clamp(currentStage, 1, stagesCount) - 1].Transform;

    public void CallEventNextStage()
    {
        currentStage++;
        EventNextStage?.Invoke();
    }

    public void CallEventAddMergedEnemy(EnemyMaster enemy) => EventAddMergedEnemy?.Invoke(enemy);

    public void ResetStage() => currentStage = 0;

    protected override void OnCreated()
    {
        base.OnCreated();
        player ??= Scenes.Find<PlayerMaster>()!;
        stageContainers = [.. Scenes.FindAll<StageContainer>().OrderBy(container => container.index)];
    }
}
