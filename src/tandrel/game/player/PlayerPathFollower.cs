/*
 * Turns stage changes into owed stops and moves the player along the path while any is owed.
 * MoveToNextPoint adds a stop after a delay, OnUpdate advances _distance and places the player
 * there, and entering a collider sector takes one stop off. OnCreated has to run before OnEnabled,
 * which already uses _level.
 */
using Engine.Paths;

namespace Tandrel;

/// <summary>Runs the player along the level's path between stages, from one stop sector to the next.</summary>
public sealed class PlayerPathFollower : PlayerComponent
{
    private const PathEnd END_OF_PATH_INSTRUCTION = PathEnd.Stop;

    private BezierPath? levelPath;
    private LevelManagerMaster _level = null!;
    private GameSettings _gameSettings = null!;
    private float height;
    private float _distance;

    // A count rather than a flag: a stage cleared on the run would otherwise leave the player a stop behind for good.
    private int _stopsToGo;

    public bool IsMoving => _stopsToGo > 0;

    public void MoveToNextPoint()
    {
        // Stage 1 needs no run, and a won level has no further stop. With three stages, 2 and 3
        // add a stop while 1 and 4 do not.
        if (_level.currentStage >= 2 && _level.currentStage <= _level.stagesCount)
        {
            this.After(_gameSettings.betweenStageDelay, () => _stopsToGo++);
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _level = LevelManagerMaster.Instance;
        _gameSettings = Settings.GetReference<GameSettings>()!;
        height = Transform.Position.Y;
        levelPath = Scenes.Find<BezierPath>() ?? throw new NullReferenceException("Path not found on the level");
        levelPath.Changed += OnPathChanged;
        StandOn(levelPath);
        // Held until destruction, unlike the stage events, so stops are still taken off while the
        // component is disabled.
        PathColliderSystem.onCollideSectorsEnter += OnPathColliderSectorEnter;
    }

    protected override void OnDestroyed() => PathColliderSystem.onCollideSectorsEnter -= OnPathColliderSectorEnter;

    protected override void OnEnabled()
    {
        _level.EventNextStage += MoveToNextPoint;
        Player.EventMoveToNextPoint += MoveToNextPoint;
    }

    protected override void OnDisabled()
    {
        _level.EventNextStage -= MoveToNextPoint;
        Player.EventMoveToNextPoint -= MoveToNextPoint;
    }

    protected override void OnUpdate()
    {
        if (IsMoving && levelPath.Exists())
        {
            _distance += _gameSettings.playerMoveSpeed * Clock.Delta;
            StandOn(levelPath);
        }
    }

    private void StandOn(BezierPath path) =>
        Transform.Position = path.PointAtDistance(_distance, END_OF_PATH_INSTRUCTION) + Vector3.UnitY * height;

    private void OnPathColliderSectorEnter(ColliderSector[] collidedSectors)
    {
        collidedSectors[0].enabled = false;
        // A sector entered with nothing owed leaves 0 rather than -1, which would swallow the next
        // run.
        _stopsToGo = Math.Max(0, _stopsToGo - 1);
    }

    /// <summary>
    /// On a reshaped path the old distance may name another place, so it is measured again from
    /// where the player stands.
    /// </summary>
    private void OnPathChanged() => _distance = levelPath!.ClosestDistance(Transform.Position);
}
