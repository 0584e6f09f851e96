using Tamrel.Inject;

namespace Tandrel.Services;

/// <summary>Keeps a level's group of prewarmed assets in the pool for as long as the level is loaded.</summary>
public sealed class UpdatePool : Component
{
    public string poolGroupName = "ScenePool";
    public PoolData[] poolData = [];

    [Inject] private AsyncPooler? _asyncPooler = null;

    protected override void OnCreated()
    {
        // Injection fails for a service that was never registered, and a scene may well do without a pool.
        if (Scenes.Find<AsyncPooler>() is null)
        {
            return;
        }

        TamInject.Inject(this);
        foreach (var data in poolData)
        {
            _asyncPooler?.AddToPool(poolGroupName, data.spawnedObjects);
        }
    }

    protected override void OnDestroyed() => _asyncPooler?.RemoveFromPool(poolGroupName);
}
