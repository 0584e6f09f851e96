namespace Tandrel.Services;

/// <summary>An asset and the depth at which it was spawned.</summary>
public sealed record SpawnedObject(int zPosition, AssetReference reference);
