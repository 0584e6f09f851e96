/*
 * Swaps the old model for the inflated one in a timed routine, and only then lets OnUpdate lift
 * the creature. The flag opens about 0.9 seconds after the start, 0.4 for the tremble and 0.5
 * after the swap.
 */
using Engine.Rendering;

namespace Tandrel;

/// <summary>The creature made with a gas bag: it trembles, inflates and floats off.</summary>
public sealed class EnemyMergedGasbag() : MergedVariant(MergeType.Gasbag)
{
    public SkinnedMeshRenderer oldModelRenderer = null!;
    public SkinnedMeshRenderer newModelRenderer = null!;

    private bool _isReady;

    protected override void OnStarted() => StartRoutine(Inflate());

    protected override void OnUpdate()
    {
        if (_isReady)
        {
            FloatAway();
        }
    }

    private IEnumerator<Wait> Inflate()
    {
        Transform.Tremble();
        yield return Wait.Seconds(0.4f);

        Enemy.CallEventSetAnimationTrigger(AnimatorNames.Triggers.Explosion);
        oldModelRenderer.Owner.Active = false;
        newModelRenderer.Owner.Active = true;
        // Joins the list so that code working through the enemy's renderers reaches the new model
        // too.
        Enemy.renders.Add(newModelRenderer);
        yield return Wait.Seconds(0.5f);

        Owner.Destroy(4);
        _isReady = true;
    }
}
