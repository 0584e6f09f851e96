namespace Tandrel.Services;

/// <summary>An asset to pool and how many instances to make in advance. The name is only a label.</summary>
public readonly record struct PoolWeightSettings(string effectName, AssetReference poolObjectRef, int initialSize);
