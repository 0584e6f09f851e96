/*
 * Answers EventPlayFeedbackEffect by looking up the entry for the given type, moving its particles
 * to a held thing and then playing its feedback. Placing comes first, so the feedback plays with
 * the particles already there.
 */
using Engine.Rendering;

namespace Tandrel;

/// <summary>Plays the shake, sound and particles of hits, kills and explosions.</summary>
public sealed class PlayerEffectFeedback : PlayerComponent
{
    private static readonly Vector3 OutOfView = new(0, 100, 0);

    public EffectFeedback[] effectFeedbacks = [];

    public void PlayFeedbackEffect(EffectFeedbackType type)
    {
        // A type without an entry throws; if two entries share a type, the first one wins.
        EffectFeedback entry = Array.Find(effectFeedbacks, candidate => candidate.effectFeedbackType == type)
            ?? throw new NullReferenceException($"{type} is not in the feedback list");
        if (entry.particlesContainer.Exists())
        {
            PlaceParticles(entry.particlesContainer);
        }

        entry.feedback.Play();
    }

    protected override void OnEnabled() => Player.EventPlayFeedbackEffect += PlayFeedbackEffect;

    protected override void OnDisabled() => Player.EventPlayFeedbackEffect -= PlayFeedbackEffect;

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.Space))
        {
            PlayFeedbackEffect(EffectFeedbackType.Kill);
        }
    }

    private void PlaceParticles(Transform container)
    {
        HandTarget held = Player.leftTarget.IsFree ? Player.rightTarget : Player.leftTarget;
        if (held.IsFree)
        {
            // The feedback plays even when both hands are empty, so its particles are parked 100
            // units up.
            container.Position = OutOfView;
            return;
        }

        container.Rotation = Quaternion.LookRotation(-Camera.Main!.Transform.Forward) * Quaternion.Euler(new Vector3(90, 0, 0));
        container.Position = held.transform!.Position;
    }
}
