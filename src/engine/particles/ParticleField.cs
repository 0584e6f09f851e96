namespace Engine.Particles;

/// <summary>
/// Steps a world's emitters. Their randomness is its own, so that changing an effect never changes how a run goes.
/// </summary>
internal sealed class ParticleField : WorldService
{
    public List<ParticleEmitter> Emitters { get; } = [];

    public RandomSource Random { get; } = new(seed: 7);

    protected internal override void Run(FramePhase phase)
    {
        if (phase == FramePhase.Effects)
        {
            foreach (ParticleEmitter emitter in Emitters)
            {
                emitter.Advance(Clock.Delta, Random);
            }
        }
    }
}
