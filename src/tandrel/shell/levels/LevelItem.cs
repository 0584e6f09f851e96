namespace Kestrov;

/// <summary>A level's scene, and whether it may come back once every level has been played.</summary>
public readonly record struct LevelItem(string sceneName, bool isAllowForRandomSelection);
