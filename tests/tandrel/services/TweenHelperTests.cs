/*
 * Checks tweens that move, turn, scale and shake a scene object or count up a label. Each test
 * gets a fresh object, starts tweens on it, runs the world for a set time and compares the
 * transform or text with the value due at that moment.
 */
using Engine.UI;
using Tandrel.Services;
using TweenUtils;

namespace Tandrel.Tests;

public sealed class TweenHelperTests : WorldTest
{
    private readonly SceneObject _thing;

    public TweenHelperTests() => _thing = new SceneObject();

    [Fact]
    public void LoopingTweensRunWithoutEndAndStopWhereTheyAreWhenDisabled()
    {
        _thing.Add<TweenScale>();
        _thing.Add(new TweenRotate { to = new Vector3(0, 90, 0) });
        TweenMove move = _thing.Add<TweenMove>();
        Host.Run(3f);
        Near.Equal(new Vector3(1.2f), _thing.Transform.LocalScale, 0.01f);
        // The turn adds 90 degrees a second, so 3 seconds give 270; it does not jump back after
        // each round.
        Near.Equal(Quaternion.Euler(0, 270, 0), _thing.Transform.LocalRotation, 2f);

        move.Enabled = false;
        Host.Run(1f);
        // Only move was disabled, yet it is the scale that is read here: it must stand at 1.2 a
        // second later.
        Near.Equal(new Vector3(1.2f), _thing.Transform.LocalScale, 0.01f);
        move.Enabled = true;
        Host.Run(1f);
        Near.Equal(new Vector3(0, 2, 0), _thing.Transform.LocalPosition, 0.06f);
    }

    [Fact]
    public void AShakeGrowsStepByStepAndLeavesTheObjectAsItWas()
    {
        bool ended = false;
        // A 64th of a second is exact in binary, so each quarter second is 16 whole frames and the
        // peaks are met without drift.
        Host.FrameTime = 1f / 64f;
        _thing.Transform.TweenShake(2f, () => ended = true, 1f, 4);
        // Two seconds in four steps give half a second each, with the peak in the middle. Each
        // peak is 0.02 higher than the last, and the second quarter brings the object back.
        Assert.All([1.02f, 1.04f, 1.06f, 1.08f], peak =>
        {
            Host.Run(0.25f);
            Assert.Equal(peak, _thing.Transform.LocalScale.X, tolerance: 0.004f);
            Assert.False(ended);
            Host.Run(0.25f);
        });

        Host.RunUntil(() => ended, timeout: 0.1f);
        Near.Equal(Vector3.One, _thing.Transform.LocalScale);
        Near.Equal(Quaternion.Identity, _thing.Transform.LocalRotation);
    }

    [Fact]
    public void AShakeCallsBackEvenIfItsObjectGoes()
    {
        int calls = 0;
        _thing.Transform.TweenShake(1f, () => calls++, 1f, 4);
        _thing.Destroy();
        // The shake was to last 1 second, so a call within 0.3 shows that losing the object ends
        // it early, and the count shows that it calls back once.
        Host.Run(0.3f);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void ACountEndsOnExactlyItsFinalValue()
    {
        Label label = _thing.Add<Label>();
        // Neither float nor double can hold this value exactly, so the final text is right only if
        // the end value is set as a long and not worked out from a fraction.
        label.TweenTextLong(0, long.MaxValue - 1, 1f, value => $"${value}");
        Host.Run(0.5f);
        // The index skips the dollar sign; the lower bound of 1 would also catch an overflow into
        // negative numbers.
        Assert.InRange(long.Parse(label.Text[1..]), 1, long.MaxValue / 10 * 9);
        Host.Run(0.6f);
        Assert.Equal($"${long.MaxValue - 1}", label.Text);
    }
}
