using Engine.Sound;

namespace Engine.Feedback;

/// <summary>The answer to one kind of event, played all at once. Every piece of it is optional.</summary>
public sealed class FeedbackPlayer : Component
{
    public SoundSource? Sound { get; init; }

    public void Play() => Sound?.Play();
}
