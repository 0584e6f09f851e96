using Content.Sounds;
using Engine.Feedback;
using Engine.Sound;

namespace Content.Effects;

/// <summary>A sound and a shake of the camera that announce a thing as it appears.</summary>
public sealed class Fanfare : Component
{
    private readonly FeedbackPlayer _feedback;

    private Fanfare(FeedbackPlayer feedback) => _feedback = feedback;

    public static void AddTo(SceneObject owner, SoundClip sound, float shake = 0f)
    {
        var feedback = new FeedbackPlayer { Sound = GameSounds.AddSource(owner, sound), ShakeStrength = shake };
        owner.Add(new Fanfare(owner.Add(feedback)));
    }

    protected override void OnStarted() => _feedback.Play();
}
