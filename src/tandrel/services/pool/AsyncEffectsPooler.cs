/*
 * Plays an effect by finding its item by GUID, obtaining an instance and placing it through
 * OnObjectSpawn. That call also records the GUID by which ReturnToThePool later finds the queue to
 * put the instance back in.
 */
namespace Tandrel.Services;

/// <summary>A pool just for effects. It cannot register groups, so it plays only what it already holds.</summary>
public sealed class AsyncEffectsPooler : PoolerBase
{
    public override void Init()
    {
    }

    public override void AddToPool(string groupName, PoolWeightSettings[] poolData) => throw new NotImplementedException();

    public override void RemoveFromPool(string groupName) => throw new NotImplementedException();

    public void PlayEffect(AssetReference? effectReference, Vector3 position, Vector3 rotation = default)
    {
        if (!string.IsNullOrEmpty(effectReference?.Guid))
        {
            PlayEffectAsync(effectReference, position, rotation).Forget();
        }
    }

    public async Task<IPoolObject?> PlayEffectAsync(AssetReference effectReference, Vector3 position, Vector3 rotation)
    {
        // An asset without an item gives null and nothing is created, whereas an item with an
        // empty queue makes Obtain create a new instance.
        var effect = GetPoolByGuid(effectReference.Guid) is { } item ? await Obtain(item) : null;
        effect?.OnObjectSpawn(effectReference.Guid, instance => Place(instance, position, rotation));
        return effect;
    }

    public void ReturnToThePool(IPoolObject poolObject)
    {
        if (string.IsNullOrEmpty(poolObject.ElementID))
        {
            Log.Warning($"Element {poolObject.SceneObject} not in pool");
        }
        else if (GetPoolByGuid(poolObject.ElementID) is { CanBeAdded: true } item)
        {
            item.objectsQueue.Enqueue(poolObject.SceneObject);
        }
        else
        {
            // Reached when no group holds the GUID, so there is no queue to keep the instance in.
            Assets.ReleaseInstance(poolObject.SceneObject);
        }
    }
}
