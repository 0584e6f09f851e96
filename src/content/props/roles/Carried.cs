using Tandrel;

namespace Content.Props;

/// <summary>Makes a prop share the fate of whichever enemy carries it: it greys, stops taking taps and dissolves.</summary>
public sealed class Carried : Component
{
    private EnemyMaster? _carrier;

    protected override void OnStarted() => JoinCarrier();

    protected override void OnHierarchyChanged() => JoinCarrier();

    protected override void OnUpdate()
    {
        if (_carrier is { IsInPlay: false })
        {
            Owner.Layer = GameLayers.IgnoreRaycast;
            Enabled = false;
        }
    }

    private void JoinCarrier()
    {
        _carrier = GetInParents<EnemyMaster>();
        _carrier?.renders = [.. _carrier.renders.Union(GetAllInChildren<MeshRenderer>())];
    }
}
