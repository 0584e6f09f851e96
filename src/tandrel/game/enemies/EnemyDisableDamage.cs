namespace Tandrel;

/// <summary>Takes an enemy's body out of the hands' reach, and gives it back.</summary>
public sealed class EnemyDisableDamage : EnemyComponent
{
    private readonly List<SceneObject> _parts = [];

    // Before the roles that ask for protection as they start.
    public override int CreationOrder => -5;

    public void ChangeLayer(int layer) => _parts.ForEach(part => part.Layer = layer);

    protected override void OnEnabled() => Enemy.EventDisableDamage += DisableDamage;

    protected override void OnDisabled() => Enemy.EventDisableDamage -= DisableDamage;

    protected override void OnStarted()
    {
        if (Enemy.puppet is { } puppet)
        {
            Collect(puppet.Transform);
        }
    }

    private void Collect(Transform branch)
    {
        _parts.Add(branch.Owner);
        foreach (Transform child in branch.Children)
        {
            Collect(child);
        }
    }

    private void DisableDamage(bool value) => ChangeLayer(value ? GameLayers.IgnoreRaycast : GameLayers.EnemyPart);
}
