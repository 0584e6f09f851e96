namespace Tandrel.Services;

/// <summary>Reuses instances of assets. A spawn served from a queue is complete before its call returns.</summary>
public sealed class AsyncPooler : PoolerBase
{
    /// <summary>The group that an asset joins when it is spawned without having been registered.</summary>
    public const string DEFAULT_POOL_GROUP_NAME = "default";

    public override int CreationOrder => -100;

    public override void Init() => poolContainer = new SceneObject("Async Pool").Transform;

    /// <summary>Prewarms the assets in the background; they join the group once all their instances exist.</summary>
    public override void AddToPool(string groupName, PoolWeightSettings[] poolData) => Register(groupName, poolData).Forget();

    /// <summary>Drops a group. On the way, instances in use under the container come home and all idle ones go.</summary>
    public override void RemoveFromPool(string groupName)
    {
        ResetContainerChildren();
        if (!poolsDictionary.Remove(groupName, out var group))
        {
            return;
        }

        foreach (var item in group.Values)
        {
            while (item.TakeOldest() is { } instance)
            {
                Assets.ReleaseInstance(instance);
            }
        }
    }

    /// <summary>Queues the instance, or releases it if it is queued already or no group wants it.</summary>
    public void ReturnToThePool(IPoolObject poolObject)
    {
        if (string.IsNullOrEmpty(poolObject.ElementID) || poolObject.SceneObject.IsDoomed)
        {
            return;
        }

        var instance = poolObject.SceneObject;
        if (GetPoolByGuid(poolObject.ElementID) is { CanBeAdded: true } item && !item.objectsQueue.Contains(instance))
        {
            item.objectsQueue.Enqueue(instance);
            instance.Transform.SetParent(poolContainer);
        }
        else
        {
            Assets.ReleaseInstance(instance);
        }
    }

    public void Spawn(AssetReference? objectReference, Transform target, Vector3 offset) =>
        SpawnAsync(objectReference, target, offset).Forget();

    /// <param name="direction">Euler angles; zero leaves the rotation alone.</param>
    public void Spawn(AssetReference? objectReference, Vector3 position, Vector3 direction = default) =>
        SpawnAsync(objectReference, position, direction).Forget();

    public Task<IPoolObject?> SpawnAsync(AssetReference? objectReference, Vector3 position, Quaternion rotation) =>
        SpawnAsync(objectReference, position, rotation.EulerAngles);

    /// <param name="rotation">Euler angles; zero leaves the rotation alone.</param>
    public async Task<IPoolObject?> SpawnAsync(AssetReference? objectReference, Vector3 position, Vector3 rotation = default)
    {
        if (ItemFor(objectReference) is not { } item)
        {
            return null;
        }

        // A reused instance is placed before it wakes too, so that nothing it emits on waking appears at its old spot.
        Action<SceneObject> place = instance => Place(instance, position, rotation);
        var spawned = await Obtain(item, place);
        spawned?.OnObjectSpawn(item.assetReference.Guid, place);
        return spawned;
    }

    /// <summary>Spawns as a child of the target, at a local offset.</summary>
    public async Task<IPoolObject?> SpawnAsync(AssetReference? objectReference, Transform target, Vector3 offset = default)
    {
        if (ItemFor(objectReference) is not { } item)
        {
            return null;
        }

        var spawned = await Obtain(item);
        spawned?.OnObjectSpawn(item.assetReference.Guid, instance =>
        {
            instance.Transform.SetParent(target);
            instance.Transform.LocalPosition = offset;
        });
        if (target.Exists())
        {
            return spawned;
        }

        // The target went while the instance was being made; left in use, it would show at the container's origin.
        spawned?.OnObjectReset();
        return null;
    }

    public Task<IPoolObject?[]> SpawnAsyncAll(AssetReference? objectReference, Vector3 position, int count) =>
        Task.WhenAll(Enumerable.Range(0, Math.Max(0, count)).Select(_ => SpawnAsync(objectReference, position)));

    private async Task Register(string groupName, PoolWeightSettings[] poolData)
    {
        var items = GetPoolDictionary(poolData);
        await Task.WhenAll(
            from item in items.Values
            from _ in Enumerable.Range(0, Math.Max(0, item.initSize))
            select SpawnInitAsync(item.assetReference, poolContainer));

        var group = Group(groupName);
        foreach (var (guid, item) in items)
        {
            group.Add(guid, item);
        }
    }

    private PoolItem? ItemFor(AssetReference? reference)
    {
        if (string.IsNullOrEmpty(reference?.Guid))
        {
            return null;
        }

        return GetPoolByGuid(reference.Guid) ?? (Group(DEFAULT_POOL_GROUP_NAME)[reference.Guid] = new PoolItem(reference));
    }

    private Dictionary<string, PoolItem> Group(string groupName) =>
        poolsDictionary.GetValueOrDefault(groupName) ?? (poolsDictionary[groupName] = []);

    private void ResetContainerChildren()
    {
        if (!poolContainer.Exists())
        {
            return;
        }

        foreach (var child in poolContainer.Children.ToArray())
        {
            if (child.Owner.Get<IPoolObject>() is { } poolObject)
            {
                poolObject.OnObjectReset();
            }
            else
            {
                Log.Info("Cant find IPoolObject on " + child.Owner.Name);
            }
        }
    }
}
