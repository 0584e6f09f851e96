using Engine.Cameras;
using Engine.Particles;
using Engine.Sound;

namespace Engine.Feedback;

/// <summary>The answer to one kind of event: a camera shake, a sound and particles, each of them optional.</summary>
public sealed class FeedbackPlayer : Component
{
    /// <summary>The reach of the shake in world units.</summary>
    public float ShakeStrength { get; init; }

    public float ShakeDuration { get; init; } = 0.25f;

    public SoundSource? Sound { get; init; }

    /// <summary>Played together with the emitters below it.</summary>
    public ParticleEmitter? Particles { get; init; }

    public void Play()
    {
        CameraRig.Main?.Shake(ShakeStrength, ShakeDuration);
        Sound?.Play();
        Particles?.Play();
    }
}
