/*
 * Poses the bloom in each late update by how far the plant's model has grown from a height scale
 * of 1 to bigScale.
 */
using Engine.Particles;
using Tandrel;

namespace Content.Props;

/// <summary>Hangs a thirsty flower's head, and lifts it as the plant grows.</summary>
public sealed class Blooming : Component
{
    private MergePlant _plant = null!;
    private float _growth;

    public required Transform Bloom { get; init; }

    public required ParticleEmitter Sparkle { get; init; }

    protected override void OnCreated() => _plant = Require<MergePlant>();

    protected override void OnLateUpdate()
    {
        float growth = Maths.InverseLerp(1f, _plant.bigScale, _plant.model.LocalScale.Y);
        // _growth never falls, so this crossing happens only once; with a bigScale of 2.7 it comes
        // at a scale of 1.85.
        if (_growth < 0.5f && growth >= 0.5f)
        {
            Sparkle.Play();
        }

        _growth = MathF.Max(_growth, growth);
        float nod = 5f * MathF.Sin(2.2f * Clock.Time);
        Bloom.LocalRotation = Quaternion.Euler(Maths.Lerp(18f, -8f, _growth) + nod, 0f, Maths.Lerp(24f, 0f, _growth));
        Bloom.LocalScale = new Vector3(Maths.Lerp(0.9f, 1f, _growth));
    }
}
