namespace Tandrel;

/// <summary>The object tags that the gameplay tests.</summary>
public static class GameTags
{
    /// <summary>A piece of a larger thing: a merge takes the first body among its parents.</summary>
    public const string Mergeable = "Mergeable";

    /// <summary>Kills an enemy whose root it touches.</summary>
    public const string Bullet = "Bullet";

    public const string Player = "Player";
}
