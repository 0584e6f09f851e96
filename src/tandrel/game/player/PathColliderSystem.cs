using Engine.Paths;
using Engine.Physics;

namespace Tandrel;

/// <summary>Watches the sectors along a path and reports when one becomes occupied.</summary>
public sealed class PathColliderSystem : Component
{
    private const float DETECT_INTERVAL = 0.06f;

    public LayerMask detectMask;
    public ColliderSector[] colliderSectors = [];

    private readonly Collider?[] _collidersBuffer = new Collider[8];
    private readonly List<ColliderSector> _occupiedSectors = [];
    private BezierPath? _path;
    private float _detectTime;

    /// <summary>Carries every occupied sector, the longest occupied first.</summary>
    public static event Action<ColliderSector[]>? onCollideSectorsEnter;

    protected override void OnStarted() => _path = Get<BezierPath>();

    protected override void OnUpdate()
    {
        _detectTime += Clock.Delta;
        if (!_path.Exists() || _detectTime < DETECT_INTERVAL)
        {
            return;
        }

        _detectTime = 0;
        bool isAnyEntered = false;
        foreach (ColliderSector sector in colliderSectors)
        {
            isAnyEntered |= Detect(sector, _path);
            if (sector.isTriggired)
            {
                sector.ColliderSectorEnter();
            }
        }

        if (isAnyEntered)
        {
            onCollideSectorsEnter?.Invoke([.. _occupiedSectors]);
        }
    }

    /// <summary>Looks what is in a sector, and tells whether it has just become occupied.</summary>
    private bool Detect(ColliderSector sector, BezierPath path)
    {
        Vector3 centre = path.PointAtTime(sector.EvaluateTime, PathEnd.Stop);
        int count = PhysicsQuery.OverlapBox(centre, sector.BoxSize / 2, _collidersBuffer, detectMask);
        bool wasOccupied = sector.isTriggired;
        sector.SetOccupants(_collidersBuffer.AsSpan(0, count)!);
        if (!sector.isTriggired)
        {
            _occupiedSectors.Remove(sector);
            return false;
        }

        if (!wasOccupied)
        {
            _occupiedSectors.Add(sector);
        }

        return !wasOccupied;
    }
}
