using Engine.Rendering;

namespace Tandrel.Services;

/// <summary>Named groups of instance queues, looked up by asset GUID, and the making of new instances.</summary>
public abstract class PoolerBase : Component
{
    /// <summary>How far in front of the camera a prewarmed instance spends its one frame.</summary>
    public const float INIT_SPAWN_DISTANCE = 100f;

    private const float NO_ROTATION = 1e-10f;

    /// <summary>The parent of idle instances and of those spawned at a position.</summary>
    protected internal Transform? poolContainer;

    protected internal readonly Dictionary<string, Dictionary<string, PoolItem>> poolsDictionary = [];

    public abstract void Init();

    public abstract void AddToPool(string groupName, PoolWeightSettings[] poolData);

    public abstract void RemoveFromPool(string groupName);

    /// <summary>The asset's item in the first group that has one.</summary>
    public PoolItem? GetPoolByGuid(string guid)
    {
        foreach (var group in poolsDictionary.Values)
        {
            if (group.TryGetValue(guid, out var item))
            {
                return item;
            }
        }

        return null;
    }

    /// <summary>New items by GUID; of two entries for one asset the first wins.</summary>
    public static Dictionary<string, PoolItem> GetPoolDictionary(PoolWeightSettings[] poolData)
    {
        var items = new Dictionary<string, PoolItem>();
        foreach (var settings in poolData)
        {
            items.TryAdd(settings.poolObjectRef.Guid, new PoolItem(settings.poolObjectRef, settings.initialSize));
        }

        return items;
    }

    protected override void OnCreated() => Init();

    /// <summary>Makes an instance in advance; it hands itself to the pool at the end of the frame.</summary>
    protected static async Task<IPoolObject> SpawnInitAsync(AssetReference assetReference, Transform? parent)
    {
        var poolObject = await CreateNewInstance<IPoolObject>(assetReference, parent)
            ?? throw new InvalidOperationException($"Can't find IPoolObject on prewarmed object {assetReference.Guid}");
        poolObject.OnObjectSpawn(assetReference.Guid, instance =>
        {
            instance.Transform.Position = Camera.Main?.Transform is { } eye
                ? eye.Position + eye.Forward * INIT_SPAWN_DISTANCE
                : new Vector3(0f, 0f, -INIT_SPAWN_DISTANCE);
            poolObject.OnPrewarmAndReset();
        });
        return poolObject;
    }

    protected static async Task<T?> CreateNewInstance<T>(AssetReference reference, Transform? parent) where T : class =>
        (await Assets.InstantiateAsync(reference, parent)).Get<T>();

    /// <summary>Zero angles mean "leave the rotation as it is".</summary>
    protected static void Place(SceneObject instance, Vector3 position, Vector3 rotation)
    {
        instance.Transform.Position = position;
        if (rotation.LengthSquared() >= NO_ROTATION)
        {
            instance.Transform.EulerAngles = rotation;
        }
    }

    /// <summary>Wakes the oldest idle instance, or makes a new one when there is none.</summary>
    /// <param name="prepare">Runs on a reused instance while it is still inactive.</param>
    protected async Task<IPoolObject?> Obtain(PoolItem item, Action<SceneObject>? prepare = null)
    {
        if (item.TakeOldest() is not { } idle)
        {
            var created = await CreateNewInstance<IPoolObject>(item.assetReference, poolContainer);
            if (created is null)
            {
                Log.Warning("Can't find IPoolObject on spawned object");
            }

            return created;
        }

        if (idle.Get<IPoolObject>() is not { } reused)
        {
            Log.Warning("Can't find IPoolObject on spawned object " + idle.Name);
            return null;
        }

        idle.Transform.SetParent(poolContainer);
        prepare?.Invoke(idle);
        idle.Active = true;
        return reused;
    }
}
