/*
 * Runs a single fuse from the first squeeze to the blast: a routine swells the mesh frame by
 * frame, then Explode follows after a short delay and destroys the barrel.
 */
using Engine.Rendering;

namespace Tandrel;

/// <summary>An explosive barrel: squeezed by both hands it swells and blows up the enemies around it.</summary>
public sealed class Barrel : Component
{
    private const float SWELL_RATE = 10;
    private const float BURSTING_WEIGHT = 90;
    private const float BURST_DELAY = 0.05f;
    private const int MOST_VICTIMS = 15;

    public LayerMask enemyLayer;

    /// <summary>Its first blend shape swells.</summary>
    public SkinnedMeshRenderer mesh = null!;
    public Template shrapnel = null!;
    public float radius;

    private Routine? _fuse;

    /// <summary>
    /// The fuse is never cleared, so further calls while it burns neither restart nor hasten it.
    /// </summary>
    public void StartExploding() => _fuse ??= StartRoutine(SwellAndExplode());

    private IEnumerator<Wait> SwellAndExplode()
    {
        do
        {
            yield return Wait.Frame;
        }
        while (mesh.Swell(SWELL_RATE) < BURSTING_WEIGHT);

        Invoke(nameof(Explode), BURST_DELAY);
    }

    private void Explode()
    {
        Blast.KillEnemies(Transform.Position, radius, enemyLayer, MOST_VICTIMS);
        Blast.Scatter(shrapnel, Transform.Position);
        LevelManagerMaster.Instance.player.CallEventPlayFeedbackEffect(EffectFeedbackType.Explode);
        Owner.Destroy();
    }
}
