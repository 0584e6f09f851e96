using Engine.Particles;

namespace Tandrel.Services;

/// <summary>A pooled particle effect that, unless it loops, goes back to the pool once it has played.</summary>
public sealed class EffectPoolObject : PoolObject
{
    private float _duration;
    private bool _autoDestroy;

    protected override void OnCreated()
    {
        base.OnCreated();
        if (GetAllInChildren<ParticleEmitter>() is [var first, ..] particles)
        {
            _duration = particles.Max(emitter => emitter.Duration);
            _autoDestroy = !first.Loop;
        }
    }

    protected override void OnEnabled()
    {
        if (_autoDestroy)
        {
            StartRoutine(DestroyAfterDelay());
        }
    }

    private IEnumerator<Wait> DestroyAfterDelay()
    {
        yield return Wait.Seconds(_duration);
        OnObjectReset();
    }
}
