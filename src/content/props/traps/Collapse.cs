/*
 * Watches a roof panel's body and shows its fall once the body is no longer frozen. OnUpdate sees
 * the release, hides the wires and throws dust; OnContact sees the landing, plays the crash and
 * starts the expiry. The component does not release the body itself. OnStarted must come first, as
 * both read the body and feedback player it sets.
 */
using Content.Effects;
using Content.Sounds;
using Engine.Feedback;
using Engine.Particles;
using Engine.Physics;
using Engine.Sound;

namespace Content.Props;

/// <summary>Shows a roof panel's fall: its wires snap, dust flies where it lands, and it is cleared away.</summary>
internal sealed class Collapse : Component, IContactListener
{
    private const float SecondsOnTheFloor = 2.5f;

    private static readonly ParticleStyle Dust = Specks.Puffs with
    {
        Burst = 8,
        Size = (0.6f, 1.1f),
        Speed = (2f, 5f),
        Shape = EmitterShape.Ring(1.1f, 80f),
        Colors = [Palette.Trim, Palette.Stone],
    };

    private Body _body = null!;
    private FeedbackPlayer _crash = null!;
    private bool _hasLanded;

    public required SceneObject Wires { get; init; }

    private bool IsLoose => _body.Frozen == FrozenAxes.None;

    public void OnContact(Collider other)
    {
        // Touching another panel does not count as landing, so a panel that strikes its neighbour
        // in the air waits for something else.
        if (IsLoose && !_hasLanded && other.BodyOwner.Get<Collapse>() is null)
        {
            _hasLanded = true;
            _crash.Play();
            Owner.Add(new Expiry { Seconds = SecondsOnTheFloor, Shrinks = true });
        }
    }

    protected override void OnStarted()
    {
        _body = Require<Body>();
        SoundSource thud = GameSounds.AddSource(Owner, SoundEffects.Hit);
        thud.Volume = 0.5f;
        ParticleEmitter dust = Owner.Emit([Dust], waits: true);
        _crash = Owner.Add(new FeedbackPlayer { ShakeStrength = 0.1f, Sound = thud, Particles = dust });
    }

    protected override void OnUpdate()
    {
        // The wires' own active flag keeps this from running again on later frames.
        if (IsLoose && Wires.Active)
        {
            Wires.Active = false;
            _crash.Particles!.Play();
        }
    }
}
