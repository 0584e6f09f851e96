using Tandrel;

namespace Content.Props;

/// <summary>Lets a prop turn grey and dissolve with whichever enemy carries it, instead of vanishing after him.</summary>
public sealed class Carried : Component
{
    protected override void OnStarted() => JoinCarrier();

    protected override void OnHierarchyChanged() => JoinCarrier();

    private void JoinCarrier()
    {
        if (GetInParents<EnemyMaster>() is { } carrier)
        {
            carrier.renders = [.. carrier.renders.Union(GetAllInChildren<MeshRenderer>())];
        }
    }
}
