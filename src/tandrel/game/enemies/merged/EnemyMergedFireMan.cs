/*
 * Waits for the enemy's death event and then plays the burnt corpse. Die picks the renderer, halts
 * the walk, stops the fire, spawns the smoke and sets the object's removal. From then on OnUpdate
 * darkens that renderer a little each frame until the object is gone.
 */
using Engine.Particles;
using Engine.Rendering;
using Tamrel.Inject;

namespace Tandrel;

/// <summary>The burning creature: when it dies its fire goes out, and it smokes and chars.</summary>
public sealed class EnemyMergedFireMan : EnemyComponent
{
    private const float CORPSE_LIFETIME = 4;
    private static readonly Vector3 SmokeOffset = new(0, 2, 0);

    public float changeColorSpeed = 1;
    public AssetReference smokeEffectReference = null!;

    [Inject]
    private readonly AsyncPooler _asyncPooler = null!;

    private readonly PropertyBlock _propertyBlock = new();
    private ParticleEmitter? fireParticle;
    private SkinnedMeshRenderer? _skinnedMeshRenderer;
    private Color _currentColor = Color.White;
    /// <summary>
    /// Clear and black differ only in alpha, so the first write already puts the glow out, while
    /// the base colour fades gradually.
    /// </summary>
    private Color _currentEmissionColor = Color.Clear;

    protected override void OnCreated()
    {
        base.OnCreated();
        TamInject.Inject(this);
        fireParticle = GetInChildren<ParticleEmitter>();
    }

    protected override void OnEnabled() => Enemy.EventDie += Die;

    protected override void OnDisabled() => Enemy.EventDie -= Die;

    protected override void OnUpdate()
    {
        // Stays null until Die sets it, so this test also keeps a living creature from charring.
        if (!_skinnedMeshRenderer.Exists())
        {
            return;
        }

        // At speed 1 and 60 frames a second each frame takes a sixtieth of the remaining colour,
        // which leaves about 37% after one second. The clamp keeps a long frame from overshooting
        // black.
        float share = Maths.Clamp01(changeColorSpeed * Clock.Delta);
        _currentColor = Color.Lerp(_currentColor, Color.Black, share);
        _currentEmissionColor = Color.Lerp(_currentEmissionColor, Color.Black, share);

        // Read first: the dissolve keeps its value in the same block.
        _skinnedMeshRenderer.ReadProperties(_propertyBlock);
        _propertyBlock.Set(ShaderProperty.BaseColor, _currentColor);
        _propertyBlock.Set(ShaderProperty.Emission, _currentEmissionColor);
        _skinnedMeshRenderer.WriteProperties(_propertyBlock);
    }

    private void Die(bool showDieVisuals)
    {
        _skinnedMeshRenderer = Enemy.renders.OfType<SkinnedMeshRenderer>().FirstOrDefault();
        Enemy.CallEventStopMove();
        Enemy.CallEventSetAnimationTrigger(AnimatorNames.Triggers.Electric);
        fireParticle?.Stop();
        _asyncPooler.Spawn(smokeEffectReference, Transform.Position + SmokeOffset);
        Owner.Destroy(CORPSE_LIFETIME);
    }
}
