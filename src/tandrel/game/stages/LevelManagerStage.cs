using Tamrel.Core;
using Tamrel.Inject;

namespace Tandrel;

/// <summary>Runs a level's stages in turn: sends the enemies, and moves on when none is left.</summary>
public sealed class LevelManagerStage : Component
{
    private LevelManagerMaster _level = null!;
    private GameManager _gameManager = null!;
    private GameSettings _gameSettings = null!;
    private Door? _door;
    private DoorKey[] _doorKeys = [];
    private bool[] _wasGuarded = [];
    private bool _isFighting;
    private bool _isTestDue;

    [Inject]
    private readonly CameraController _cameraController = null!;

    // A level does not need the screens to be played.
    private static InGameController? InGame => TamEngine.Get<Menu>()?.Get<InGameController>();

    protected override void OnCreated()
    {
        TamInject.Inject(this);
        _level = Require<LevelManagerMaster>();
        _gameManager = GameManager.Instance;
        _gameSettings = Settings.GetReference<GameSettings>()!;
    }

    protected override void OnEnabled()
    {
        _gameManager.EventLevelPrepared += _level.ResetStage;
        _gameManager.EventStartLevel += StartFirstStage;
        _level.EventNextStage += NextStage;
        _level.EventAddMergedEnemy += AddMergedEnemy;
    }

    protected override void OnDisabled()
    {
        _gameManager.EventLevelPrepared -= _level.ResetStage;
        _gameManager.EventStartLevel -= StartFirstStage;
        _level.EventNextStage -= NextStage;
        _level.EventAddMergedEnemy -= AddMergedEnemy;
    }

    protected override void OnUpdate()
    {
        // Removals are looked for rather than reported, so the enemies that go with an unloaded level cannot win it.
        if (_level.stageEnemies.RemoveAll(static enemy => !enemy.Exists()) > 0 || _isTestDue)
        {
            _isTestDue = false;
            ClearIfNoEnemyIsLeft();
        }
    }

    private static bool HoldsStageOpen(EnemyMaster enemy) => enemy.Exists() && enemy.isEnemy && !enemy.isDead;

    private void StartFirstStage()
    {
        _wasGuarded = [.. _level.stageContainers.Select(stage => stage.GetAllInChildren<EnemyMaster>().Any(HoldsStageOpen))];
        _level.CallEventNextStage();
    }

    private void NextStage()
    {
        int stagesDone = _level.currentStage - 1;
        _isFighting = stagesDone < _level.stagesCount;
        if (!_isFighting)
        {
            InGame?.SetProgress(1);
            _gameManager.CallEventLevelComplete();
            return;
        }

        SceneObject stage = _level.stageContainer.Owner;
        _level.stageEnemies = [.. stage.GetAllInChildren<EnemyMaster>()];
        _doorKeys = [.. stage.GetAllInChildren<DoorKey>()];
        _door = stage.GetInChildren<Door>();
        foreach (EnemyMaster enemy in _level.stageEnemies)
        {
            enemy.EventDie += OnEnemyDie;
            enemy.CallEventMoveToPlayer();
        }

        // The hands reach into stages still to come. One that they have emptied has no death left to wait for.
        _isTestDue = _wasGuarded.ElementAtOrDefault(stagesDone);
        ShowProgress(stagesDone);
    }

    private void ShowProgress(int stagesDone)
    {
        if (stagesDone == 0)
        {
            InGame?.LevelProgress = 0;
            return;
        }

        // Read when it is shown, so that a level won meanwhile keeps its full bar.
        this.After(_gameSettings.betweenStageDelay, () => InGame?.SetProgress((_level.currentStage - 1f) / _level.stagesCount));
    }

    private void AddMergedEnemy(EnemyMaster enemy)
    {
        _level.stageEnemies.Add(enemy);
        enemy.EventDie += OnEnemyDie;
    }

    private void OnEnemyDie(bool showDieVisuals) => ClearIfNoEnemyIsLeft();

    private void ClearIfNoEnemyIsLeft()
    {
        if (!_isFighting || _level.stageEnemies.Exists(HoldsStageOpen))
        {
            return;
        }

        _isFighting = false;
        if (_doorKeys.Length == 0 || !_door.Exists())
        {
            _level.CallEventNextStage();
            return;
        }

        _cameraController.UpdateCameraLookAt(VirtualCameraName.Game, _door.Transform);
        foreach (DoorKey key in _doorKeys)
        {
            key.Activate();
        }

        _door.EventDoorOpened += _level.CallEventNextStage;
    }
}
