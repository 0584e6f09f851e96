namespace Kestrov;

/// <summary>A level's current weight in the random choice.</summary>
public record struct RandomLevelItem(int levelIndex, float probability);
