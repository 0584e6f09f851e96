namespace Tandrel.Services;

/// <summary>The idle instances of one asset, oldest first.</summary>
public sealed class PoolItem(AssetReference reference, int size = 0)
{
    public readonly AssetReference assetReference = reference;
    public readonly int initSize = size;
    public Queue<SceneObject> objectsQueue = new();

    public bool CanBeGot => objectsQueue is { Count: > 0 };

    public bool CanBeAdded => objectsQueue is not null;

    /// <summary>Takes the oldest idle instance, after dropping the entries of those that were released meanwhile.</summary>
    public SceneObject? TakeOldest()
    {
        for (var left = objectsQueue.Count; left > 0; left--)
        {
            var entry = objectsQueue.Dequeue();
            if (!entry.IsDoomed)
            {
                objectsQueue.Enqueue(entry);
            }
        }

        return CanBeGot ? objectsQueue.Dequeue() : null;
    }
}
