/*
 * Checks that a Showcase turns its model with a scroll bar and ignores a repeated request for the
 * animation it played last.
 */
using Engine.Animation;
using Engine.UI;

namespace Tandrel.Tests;

public sealed class ShowcaseTests : WorldTest
{
    [Fact]
    public void TheBarTurnsTheModelAndAnAnimationIsNotRestartedWhileItIsTheLastOnePlayed()
    {
        var table = new SceneObject { Transform = { EulerAngles = new Vector3(10, 0, 0) } };
        Animator animator = table.Add(new Animator(new AnimationGraph(new AnimationLayer(new AnimationState("Idle")))
        {
            Triggers = ["Wave"],
            Booleans = ["isWalking", "isFlying"],
        }));
        Showcase showcase = table.Add(new Showcase { rotator = new ScrollBar { Value = 0.25f } });
        Host.Step();
        // A bar value of 0.25 is a quarter turn, 90 degrees about Y, and the tilt of 10 about X is
        // kept.
        Near.Equal(Quaternion.Euler(10, 90, 0), table.Transform.Rotation);

        showcase.PlayLoop("isFlying");
        showcase.PlayAnimation("Wave");
        Assert.False(animator.GetBool("isFlying"));
        showcase.PlayLoop("isWalking");
        // Wave is still the last animation played, since a loop does not count, so this call
        // leaves isWalking set.
        showcase.PlayAnimation("Wave");
        Assert.True(animator.GetBool("isWalking"));
    }
}
