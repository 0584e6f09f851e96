/*
 * Turns the viewed model with a scroll bar and drives its animator from the buttons. One-shot
 * triggers and looping bools both go through StopLoops first, so a walk or flight does not run on
 * beneath the next choice.
 */
using Engine.Animation;
using Engine.UI;

namespace Tandrel;

/// <summary>The model viewer's turntable, and the operations behind its animation buttons.</summary>
public sealed class Showcase : Component
{
    public ScrollBar rotator = null!;

    private Animator animator = null!;
    private string lastPlayed = "";

    public void PlayAnimation(string idle)
    {
        // Pressing the same button again does not fire the trigger again.
        if (idle != lastPlayed)
        {
            StopLoops();
            animator.SetTrigger(idle);
            lastPlayed = idle;
        }
    }

    public void PlayLoop(string loop)
    {
        StopLoops();
        animator.SetBool(loop, true);
    }

    public void StopLoops()
    {
        // A loop with a bool of its own must be cleared here as well, or it would stay on when
        // another animation is chosen.
        animator.SetBool(AnimatorNames.Bools.IsWalking, false);
        animator.SetBool(AnimatorNames.Bools.IsFlying, false);
    }

    protected override void OnStarted() => animator = GetInChildren<Animator>()!;

    protected override void OnUpdate()
    {
        // A bar value of 0.25 gives a yaw of 90 degrees; the other two angles are kept.
        Transform.EulerAngles = Transform.EulerAngles.WithY(rotator.Value * 360);
        if (Input.WasPressed(Key.Escape))
        {
            App.Quit();
        }
    }
}
