/*
 * Points the cameras at the head of the closest living enemy. When the level is prepared, the Wait
 * and Game cameras are both aimed at an enemy of the first stage; at the start the view switches
 * to the Game camera, and Retarget repeats the choice until the game is over. OnCreated must have
 * injected the managers before OnEnabled subscribes to them.
 */
using Tamrel.Inject;

namespace Tandrel;

/// <summary>Keeps the view on the head of the nearest live enemy.</summary>
public sealed class PlayerCamera : PlayerComponent
{
    public float targetChangeInterval = 0.5f;

    private LevelManagerMaster _level = null!;

    [Inject]
    private readonly GameManager _gameManager = null!;

    [Inject]
    private readonly CameraController _cameraController = null!;

    /// <summary>The nearest live one of the given enemies, or of the running stage's.</summary>
    public EnemyMaster? GetClosestEnemy(List<EnemyMaster>? enemies = null) =>
        (enemies ?? _level.stageEnemies).ClosestTo(Transform.Position, static enemy => !enemy.isDead);

    public void UpdateCameraTarget(VirtualCameraName camName)
    {
        // With no live enemy the camera keeps the target it had.
        if (GetClosestEnemy() is { } enemy)
        {
            _cameraController.UpdateCameraLookAt(camName, enemy.head);
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _level = LevelManagerMaster.Instance;
    }

    protected override void OnEnabled()
    {
        _gameManager.EventLevelPrepared += UpdateCameraTarget;
        _gameManager.EventStartLevel += StartCamera;
    }

    protected override void OnDisabled()
    {
        _gameManager.EventLevelPrepared -= UpdateCameraTarget;
        _gameManager.EventStartLevel -= StartCamera;
    }

    private void UpdateCameraTarget()
    {
        // The enemies come from the first stage's container here, not from stageEnemies, and a
        // stage without a live one is an error.
        EnemyMaster enemy = GetClosestEnemy([.. _level.stageContainers[0].GetAllInChildren<EnemyMaster>()])
            ?? throw new NullReferenceException("Can't find enemy on stage");
        _cameraController.UpdateCameraLookAt([VirtualCameraName.Wait, VirtualCameraName.Game], enemy.head);
    }

    private void StartCamera()
    {
        StartRoutine(Retarget());
        _cameraController.SwitchCamera(VirtualCameraName.Game);
    }

    private IEnumerator<Wait> Retarget()
    {
        while (!_gameManager.gameOver)
        {
            UpdateCameraTarget(VirtualCameraName.Game);
            // A killed enemy can hold the view until the next pass, about targetChangeInterval
            // later at most.
            yield return Wait.Seconds(targetChangeInterval);
        }
    }
}
