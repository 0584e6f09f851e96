namespace Tandrel;

/// <summary>Marks an object that only groups enemies.</summary>
public sealed class EnemiesContainer : Component;
