namespace Tandrel.Services;

/// <summary>A list of assets that a level wants prewarmed.</summary>
public sealed class PoolData : Record
{
    public PoolWeightSettings[] spawnedObjects = [];
}
