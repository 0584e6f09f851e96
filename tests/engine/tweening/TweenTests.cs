/*
 * Checks easing, delays, loops, callbacks, killing and allocation of tweens by running the host
 * for a set time and comparing the values reached. Simple tests animate _value through To, a
 * linear tween of one second, so a value can be worked out from the time passed. Others move
 * transforms. With 16 frames to the second, exact comparison is possible wherever the arithmetic
 * stays in binary fractions.
 */
using Engine.Tweening;

namespace Engine.Tests;

public sealed class TweenTests : WorldTest
{
    private float _value;

    // A binary fraction, so that the frames land exactly on the times under test.
    public TweenTests() => Host.FrameTime = 1f / 16;

    /// <summary>
    /// The expected numbers follow from the usual formulas: InOutQuad at 0.75 is 1 - 2 * 0.25² =
    /// 0.875, and InCirc at 0.6 is 1 - √(1 - 0.36) = 0.2. The second OutBounce case sits at the
    /// bottom of a bounce, where two pieces of the curve are close by.
    /// </summary>
    [Theory]
    [InlineData(Ease.InSine, 0.5f, 0.2929f)]
    [InlineData(Ease.OutSine, 0.5f, 0.7071f)]
    [InlineData(Ease.InOutQuad, 0.75f, 0.875f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InCirc, 0.6f, 0.2f)]
    [InlineData(Ease.OutBack, 0.58f, 1.1f)]
    [InlineData(Ease.OutBounce, 0.2f, 0.3025f)]
    [InlineData(Ease.OutBounce, 1.5f / 2.75f, 0.75f)]
    [InlineData(Ease.InOutBounce, 0.25f, 0.1172f)]
    public void EasesFollowTheirCurves(Ease ease, float time, float expected) =>
        Assert.Equal(expected, ease.Evaluate(time), 1e-3f);

    [Fact]
    public void StartsFromTheValueAtTheEndOfItsDelayAndCompletesOnce()
    {
        int completions = 0;
        Tween tween = To(10).WithDelay(0.5f).Then(() => completions++);
        Host.Run(0.25f);
        // Changed while the delay still runs, so the tween must start from 6. At 1 second it is
        // half way from 6 to 10, which is 8.
        _value = 6;
        Host.Run(0.75f);
        Assert.Equal((8, 0), (_value, completions));

        Host.Run(2);
        Assert.Equal((10, 1, false), (_value, completions, tween.IsRunning));
    }

    /// <summary>
    /// At 1.25 seconds the second loop is a quarter done. Restart goes from 0 to 4 again and gives
    /// 1, Yoyo goes back from 4 and gives 3, Incremental goes on from 4 to 8 and gives 5.
    /// </summary>
    [Theory]
    [InlineData(LoopMode.Restart, 1, 4)]
    [InlineData(LoopMode.Yoyo, 3, 0)]
    [InlineData(LoopMode.Incremental, 5, 8)]
    public void LoopsGoOnAsTheirModeSays(LoopMode mode, float inSecondLoop, float atEnd)
    {
        To(4).WithLoops(2, mode);
        Host.Run(1.25f);
        Assert.Equal(inSecondLoop, _value);
        Host.Run(2);
        Assert.Equal(atEnd, _value);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(float.NaN)]
    public void ATweenThatTakesNoTimeArrivesInOneFrame(float duration)
    {
        // Endless looping without a duration could spin forever within one frame; the tween must
        // end at 3 instead.
        Tween tween = Tween.To(() => _value, value => _value = value, 3, duration).Endless(LoopMode.Incremental);
        Host.Step();
        Assert.Equal((3, false), (_value, tween.IsRunning));
    }

    [Fact]
    public void OnlyUnscaledTweensRunWhileTimeStandsStill()
    {
        Clock.Scale = 0;
        Tween scaled = To(1), unscaled = To(1).InUnscaledTime();
        Host.Run(1);
        Assert.Equal((true, false), (scaled.IsRunning, unscaled.IsRunning));
    }

    [Fact]
    public void CallbacksMayKillStartAndFailWithoutUpsettingOtherTweens()
    {
        var slot = new TweenSlot();
        // Its setter would throw in every frame of the run, yet one error is expected, so the
        // tween must be dropped after the first.
        Tween.To(() => 0f, _ => throw new InvalidOperationException("broken setter"), 1, 1);
        // At 1 second this callback replaces the slot's tween, which is due in that same frame and
        // must not complete. The new one goes from 1 to 5 and is at 3 after another half second.
        To(1).Then(() => slot.Play(To(5)));
        slot.Play(To(1)).Then(() => Assert.Fail("A replaced tween must not complete."));

        Assert.Contains("broken setter", Assert.Single(Host.TakeErrors(() => Host.Run(1.5f))));
        Assert.Equal(3, _value);
    }

    [Fact]
    public void TweensEndWithoutCompletingWhenTheirObjectIsRemovedOrToldToStop()
    {
        Transform removed = new SceneObject().Transform, stopped = new SceneObject().Transform;
        Transform other = new SceneObject().Transform;
        List<Transform> completed = [];
        foreach (Transform transform in (Transform[])[removed, stopped, other])
        {
            transform.MoveTo(Vector3.UnitX, 1).WithEase(Ease.Linear).Then(() => completed.Add(transform));
        }

        Host.Run(0.5f);
        removed.Owner.Destroy();
        stopped.KillTweens();
        Host.Run(1);
        Assert.Equal([other], completed);
        // Killing leaves the transform where it was at half time.
        Near.Equal(new Vector3(0.5f, 0, 0), stopped.Position);
    }

    [Fact]
    public void RotationsTakeTheShortWayAndIncrementalOnesKeepTurning()
    {
        Transform door = new SceneObject().Transform, wheel = new SceneObject().Transform;
        door.EulerAngles = new Vector3(0, 10, 0);
        // From 10 to 330 degrees the short way is -40, and each loop adds another -40, so 5.5
        // loops turn the door by -220.
        door.RotateLocalTo(new Vector3(0, 330, 0), 1).WithEase(Ease.Linear).Endless(LoopMode.Incremental);
        wheel.EulerAngles = new Vector3(90, 0, 0);
        wheel.RotateLocalBy(new Vector3(0, 45, 0), 1).WithEase(Ease.Linear).Endless(LoopMode.Incremental);

        Host.Run(5.5f);
        Near.Equal(Quaternion.Euler(0, 10 - 40 * 5.5f, 0), door.Rotation);
        // The turn is multiplied on the right, about the wheel's own axis, after its tilt of 90
        // degrees.
        Near.Equal(Quaternion.Euler(90, 0, 0) * Quaternion.Euler(0, 45 * 5.5f, 0), wheel.Rotation);
    }

    [Fact]
    public void AShakeStaysWithinItsStrengthAndLeavesOtherMotionIntact()
    {
        Transform saw = new SceneObject().Transform;
        saw.Shake(1, strength: 0.4f, vibrations: 7);
        float widest = 0;
        for (int frame = 1; frame <= 16; frame++)
        {
            // Moves the object while it shakes. The shake may only add its offset to this motion,
            // so the distance from the plain path is the offset alone, and nothing of it may
            // remain after the last frame.
            saw.Position += Vector3.UnitY;
            Host.Step();
            widest = Math.Max(widest, Vector3.Distance(frame * Vector3.UnitY, saw.Position));
        }

        Assert.InRange(widest, 0.3f, 0.401f);
        Near.Equal(16 * Vector3.UnitY, saw.Position);
    }

    [Fact]
    public void RunningTweensAllocateNothing()
    {
        Transform transform = new SceneObject().Transform;
        // Durations of 100 seconds keep the tweens from ending within the 20 frames measured.
        transform.MoveYBy(1, 100);
        transform.TurnToFace(Vector3.One, 100);
        transform.ScaleBy(Vector3.One, 100);
        transform.Shake(100, 1, 10);
        Assert.Equal(0, AllocatedBy(() => Host.Step(20)));
    }

    private Tween To(float end) => Tween.To(() => _value, value => _value = value, end, 1).WithEase(Ease.Linear);
}
