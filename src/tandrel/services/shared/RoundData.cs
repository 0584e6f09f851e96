/*
 * Entries pile up in one list until Reset empties it; a lookup scans from the front, so the
 * earliest entry at a depth wins.
 */
namespace Tandrel.Services;

/// <summary>Remembers what was spawned where along a round.</summary>
public sealed class RoundData
{
    public List<SpawnedObject> spawnedObjects = [];

    public void Reset() => spawnedObjects.Clear();

    public AssetReference? GetObjectOn(int zPosition) => spawnedObjects.Find(entry => entry.zPosition == zPosition)?.reference;

    public void AddSpawnedObject(int zPosition, AssetReference bossReference) =>
        spawnedObjects.Add(new SpawnedObject(zPosition, bossReference));
}
