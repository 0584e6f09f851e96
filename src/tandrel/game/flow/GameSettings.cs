using Engine.Rendering;

namespace Tandrel;

/// <summary>The gameplay's tuning values. Times are in seconds, distances in world units.</summary>
public class GameSettings : Record
{
    public string? overrideSceneName;
    public float winDelay = 1;
    public float betweenStageDelay = 0.2f;
    public float playerMoveSpeed = 40;
    public float playerHandsSpeed = 12;
    public float dissolveDuration = 1;
    public float dissolveInterval = 0.05f;
    public Material? charactersMaterial;
    public float pushForce = 2000;
    public float afterPushDelay = 0.1f;
    public float mergeDelay;
    public int mergedEnemyPrice = 50;
    public float enemyDeathDelay = 1;

    /// <summary>Two hands closer than this on a plain enemy kill it.</summary>
    public float enemyDestroyDistance = 1;
}
