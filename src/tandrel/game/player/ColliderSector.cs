using Engine.Physics;

namespace Tandrel;

/// <summary>A box on the level's path that notices who enters it. The player stops in each.</summary>
public sealed class ColliderSector
{
    /// <summary>Switches the sector's own notifications; it is watched either way.</summary>
    public bool enabled = true;
    public string Tag = "";

    /// <summary>Where the box's centre lies, from 0 at the path's start to 1 at its end.</summary>
    public float EvaluateTime;
    public Vector3 BoxSize = new(2, 2, 2);

    /// <summary>The level's own reaction to an entry.</summary>
    public Action? OnColliderEnter;

    private readonly List<Collider> _found = [];
    private readonly List<Collider> triggedColliders = [];

    public event Action<ColliderSector>? onCollideSectorEnter;

    public bool isTriggired => _found.Count > 0;

    /// <summary>What the last pass found inside.</summary>
    public IReadOnlyList<Collider> collidersEnter => _found;

    public void ColliderSectorEnter()
    {
        if (!enabled)
        {
            return;
        }

        bool isEntered = _found.Count != triggedColliders.Count && isThereNewCollider();
        triggedColliders.Clear();
        triggedColliders.AddRange(_found);
        if (isEntered)
        {
            onCollideSectorEnter?.Invoke(this);
            OnColliderEnter?.Invoke();
        }
    }

    public bool isThereNewCollider() => !_found.TrueForAll(triggedColliders.Contains);

    internal void SetOccupants(ReadOnlySpan<Collider> colliders)
    {
        _found.Clear();
        _found.AddRange(colliders);
    }
}
