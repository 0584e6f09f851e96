/*
 * Polls boxes placed along a Bezier path for colliders, at intervals rather than every frame. For
 * each sector Detect stores what it found, and an occupied sector then raises its own events. The
 * static event follows after the loop, and only if some sector went from empty to occupied.
 * Without a path nothing is polled.
 */
using Engine.Paths;
using Engine.Physics;

namespace Tandrel;

/// <summary>Watches the sectors along a path and reports when one becomes occupied.</summary>
public sealed class PathColliderSystem : Component
{
    private const float DETECT_INTERVAL = 0.06f;

    public LayerMask detectMask;
    public ColliderSector[] colliderSectors = [];

    private readonly Collider?[] collidersBuffer = new Collider[8];
    private readonly List<ColliderSector> TriggiredColliderSector = [];
    private BezierPath? _path;
    private float detectTime;

    /// <summary>Carries every occupied sector, the longest occupied first.</summary>
    public static event Action<ColliderSector[]>? onCollideSectorsEnter;

    protected override void OnStarted() => _path = Get<BezierPath>();

    protected override void OnUpdate()
    {
        detectTime += Clock.Delta;
        if (!_path.Exists() || detectTime < DETECT_INTERVAL)
        {
            return;
        }

        detectTime = 0;
        bool isSectorsCollided = false;
        foreach (ColliderSector sector in colliderSectors)
        {
            // The operator does not short-circuit, so Detect still runs for the remaining sectors
            // after one has become occupied.
            isSectorsCollided |= Detect(sector, _path);
            if (sector.isTriggired)
            {
                sector.ColliderSectorEnter();
            }
        }

        if (isSectorsCollided)
        {
            // Listeners get a copy, so later polls do not alter their array.
            onCollideSectorsEnter?.Invoke([.. TriggiredColliderSector]);
        }
    }

    /// <summary>Looks what is in a sector, and tells whether it has just become occupied.</summary>
    private bool Detect(ColliderSector sector, BezierPath path)
    {
        Vector3 centre = path.PointAtTime(sector.EvaluateTime, PathEnd.Stop);
        // The query takes half extents: a BoxSize of 2 reaches 1 to each side of the centre. The
        // buffer has room for eight colliders.
        int count = PhysicsQuery.OverlapBox(centre, sector.BoxSize / 2, collidersBuffer, detectMask);
        bool wasOccupied = sector.isTriggired;
        sector.SetOccupants(collidersBuffer.AsSpan(0, count)!);
        if (!sector.isTriggired)
        {
            TriggiredColliderSector.Remove(sector);
            return false;
        }

        if (!wasOccupied)
        {
            TriggiredColliderSector.Add(sector);
        }

        return !wasOccupied;
    }
}
