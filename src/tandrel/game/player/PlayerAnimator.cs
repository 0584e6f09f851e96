/*
 * Stores the latest goal that EventAnimateHand gives for each arm and blends the animator's Left
 * and Right floats toward it every frame, so a jump from 0 to 1 becomes a smooth move.
 */
using Engine.Animation;

namespace Tandrel;

/// <summary>Eases the arm that will shoot next into its ready pose.</summary>
public sealed class PlayerAnimator : PlayerComponent
{
    public Animator animator = null!;
    public float animationSpeed;

    /// <summary>
    /// Both keys exist from the start, as OnUpdate may read them before an event arrives.
    /// </summary>
    private readonly Dictionary<HandPosition, float> activeHands = new() { [HandPosition.Left] = 0, [HandPosition.Right] = 0 };

    protected override void OnEnabled() => Player.EventAnimateHand += AnimateHand;

    protected override void OnDisabled() => Player.EventAnimateHand -= AnimateHand;

    protected override void OnUpdate()
    {
        animator.BlendFloat(AnimatorNames.Floats.Left, activeHands[HandPosition.Left], animationSpeed);
        animator.BlendFloat(AnimatorNames.Floats.Right, activeHands[HandPosition.Right], animationSpeed);
    }

    private void AnimateHand(HandPosition hand, float value) => activeHands[hand] = value;
}
