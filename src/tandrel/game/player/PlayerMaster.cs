/*
 * Holds what the player's components share: whether the player is dead, what the hands are charged
 * with and what each hand is aimed at. Components subscribe to the events and raise them through
 * the CallEvent methods, since an event can be invoked only from inside its own class. Handlers
 * run before the call returns, so state written ahead of it, such as the charge PlayerInput takes
 * before resetting a rope, is already there for them to read.
 */
namespace Tandrel;

/// <summary>The player's state, and the events through which the player's components talk.</summary>
public sealed class PlayerMaster : Component
{
    public event Action? EventMoveToNextPoint;
    public event Action? EventDie;
    public event Action<HandPosition, float>? EventAnimateHand;
    public event Action<HandPosition, bool>? EventShootHand;
    public event Action<HandPosition>? EventResetRope;
    public event Action<EffectFeedbackType>? EventPlayFeedbackEffect;
    public event Action<bool>? EventLockHands;
    public event Action<HandPosition, PlayerShootType>? EventUpdateRopeMaterial;

    public bool isDead { get; private set; }

    /// <summary>Set from the hands' return until the next shot.</summary>
    public bool handsMoveBack { get; set; }

    public PlayerShootType shootType { get; set; }

    /// <summary>
    /// The object itself is never replaced; PlayerInput writes each new shot into its fields.
    /// </summary>
    public HandTarget rightTarget { get; } = new();

    public HandTarget leftTarget { get; } = new();

    /// <summary>Takes the charge of a source of electricity or water; anything else leaves the charge as it is.</summary>
    public void ChargeFrom(SceneObject held) => shootType = held.Layer switch
    {
        GameLayers.Electric => PlayerShootType.Electric,
        GameLayers.Hydrant => PlayerShootType.Water,
        _ => shootType,
    };

    public void CallEventMoveToNextPoint() => EventMoveToNextPoint?.Invoke();

    public void CallEventDie()
    {
        // The flag is set before the event goes out, so a handler that calls this again does
        // nothing and EventDie is raised once.
        if (!isDead)
        {
            isDead = true;
            EventDie?.Invoke();
        }
    }

    public void CallEventAnimateHand(HandPosition hand, float value) => EventAnimateHand?.Invoke(hand, value);

    public void CallEventShootHand(HandPosition hand, bool value) => EventShootHand?.Invoke(hand, value);

    public void CallEventResetRope(HandPosition direction) => EventResetRope?.Invoke(direction);

    public void CallEventPlayFeedbackEffect(EffectFeedbackType type) => EventPlayFeedbackEffect?.Invoke(type);

    public void CallEventLockHands(bool value) => EventLockHands?.Invoke(value);

    public void CallEventUpdateRopeMaterial(HandPosition direction, PlayerShootType shootType) =>
        EventUpdateRopeMaterial?.Invoke(direction, shootType);
}
