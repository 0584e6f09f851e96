/*
 * Switches each hand's glow by the readiness values of EventAnimateHand, and spawns a short-lived
 * puff at the hand's point when EventShootHand reports a shot. Both glows start off.
 */
namespace Tandrel;

/// <summary>The glow of a ready hand and the puff of a shot.</summary>
public sealed class PlayerEffects : PlayerComponent
{
    private const float SHOT_EFFECT_LIFETIME = 1;

    public SceneObject rightElectricEffect = null!;
    public SceneObject leftElectricEffect = null!;
    public Template effect = null!;
    public Transform rightEffectPoint = null!;
    public Transform leftEffectPoint = null!;

    protected override void OnCreated()
    {
        base.OnCreated();
        rightElectricEffect.Active = false;
        leftElectricEffect.Active = false;
    }

    protected override void OnEnabled()
    {
        Player.EventAnimateHand += AnimateHand;
        Player.EventShootHand += ShootHand;
    }

    protected override void OnDisabled()
    {
        Player.EventAnimateHand -= AnimateHand;
        Player.EventShootHand -= ShootHand;
    }

    /// <summary>
    /// The glow needs exactly 1, and PlayerHands sends just 1 or 0; a partial value such as 0.9
    /// would turn it off.
    /// </summary>
    private void AnimateHand(HandPosition hand, float value) =>
        (hand == HandPosition.Left ? leftElectricEffect : rightElectricEffect).Active = value == 1;

    private void ShootHand(HandPosition direction, bool shoot)
    {
        // The same event comes with false when a hand is let go, which must not puff.
        if (shoot)
        {
            Transform point = direction == HandPosition.Left ? leftEffectPoint : rightEffectPoint;
            effect.SpawnInLevel(point.Position).Destroy(SHOT_EFFECT_LIFETIME);
        }
    }
}
