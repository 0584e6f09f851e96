/*
 * Runs the whole explosion as one routine begun at the start: a fuse, the swelling, the player's
 * feedback effect, then the blast. The blast is centred where the creature stands at that moment,
 * and its own object goes last.
 */
using Engine.Rendering;

namespace Tandrel;

/// <summary>The creature made with a barrel: it swells and blows up the enemies around it.</summary>
public sealed class EnemyMergedExplosion() : MergedVariant(MergeType.Barrel)
{
    private const float FUSE = 1;
    private const float BURSTING_WEIGHT = 95;
    private const float BURST_DELAY = 0.15f;
    private const int MOST_VICTIMS = 8;

    public SkinnedMeshRenderer skinnedMeshRenderer = null!;
    public float explosionRadius = 6;
    public LayerMask enemyLayerExplosion;
    public Template shrapnel = null!;
    public float blendShapeSpeed = 6;

    protected override void OnStarted() => StartRoutine(SwellAndExplode());

    private IEnumerator<Wait> SwellAndExplode()
    {
        yield return Wait.Seconds(FUSE);
        Enemy.CallEventSetAnimationTrigger(AnimatorNames.Triggers.Explosion);
        // Each frame covers a share of what is left, so the weight nears 100 without settling
        // there, and the loop ends above 95. At speed 6 and 60 frames a second the share is a
        // tenth: 0, 10, 19, 27.1, about 29 frames in all.
        while (skinnedMeshRenderer.Swell(blendShapeSpeed) <= BURSTING_WEIGHT)
        {
            yield return Wait.Frame;
        }

        Level.player.CallEventPlayFeedbackEffect(EffectFeedbackType.Explode);
        yield return Wait.Seconds(BURST_DELAY);

        Blast.KillEnemies(Transform.Position, explosionRadius, enemyLayerExplosion, MOST_VICTIMS);
        Blast.Scatter(shrapnel, Transform.Position);
        Owner.Destroy();
    }
}
