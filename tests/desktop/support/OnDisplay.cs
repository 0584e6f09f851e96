namespace Desktop.Tests;

/// <summary>The tests that share one virtual display.</summary>
[CollectionDefinition(nameof(OnDisplay))]
public sealed class OnDisplay : ICollectionFixture<VirtualDisplay>;
