/*
 * Plays animation graphs on a small model and checks the pose, the state name and the handlers
 * called. Build makes the model and sets _arm and _listener, so a test calls it before it reads
 * either. Most graphs are made of clips from At, which hold the arm at a fixed offset on X, so the
 * arm's X tells which state is playing or how far a fade or blend has come.
 */
using Engine.Animation;
using static Engine.Animation.Condition;

namespace Engine.Tests;

public sealed class AnimatorTests : WorldTest
{
    /// <summary>
    /// X is zero here, so the tests can compare the arm's X directly with the offset of a clip.
    /// </summary>
    private static readonly Vector3 Rest = new(0f, 5f, 0f);

    private Transform _arm = null!;
    private Listener _listener = null!;

    [Fact]
    public void ClipsOffsetTheRestPoseAndLeaveOtherChannelsAlone()
    {
        // The clip adds 4 times its time to X, so half a second gives 2. It does not loop, so two
        // seconds more leave it at its end, 4, and not at a later lap.
        Build(AnimationGraph.Of(new Clip("Slide", 1f).Move("Arm", time => Vector3.UnitX * 4f * time)));
        _arm.LocalScale = new Vector3(3f);

        Host.Run(0.5f);
        Near.Equal(Rest + Vector3.UnitX * 2f, _arm.LocalPosition);
        Host.Run(2f);
        Near.Equal(Rest + Vector3.UnitX * 4f, _arm.LocalPosition);
        Near.Equal(new Vector3(3f), _arm.LocalScale);
    }

    [Fact]
    public void ATriggerWaitsForItsStateAndIsUsedOnce()
    {
        var layer = new AnimationLayer(new("Idle"), new("Ready"), new("Shoot", At(1f, length: 0.2f)))
            .Go("Idle", "Ready", 0f, IsTrue("Armed"))
            .Go("Ready", "Shoot", 0f, Triggered("Fire"))
            .Go("Shoot", "Ready", 0f, Finished);
        Animator animator = Build(new AnimationGraph(layer) { Triggers = ["Fire"], Booleans = ["Armed"] });

        // Set while still in Idle, where no transition asks for it. It has to last until Ready is
        // reached, which is why two steps after Armed are enough to arrive in Shoot.
        animator.SetTrigger("Fire");
        Host.Run(0.5f);
        Assert.Equal("Idle", animator.StateName);
        animator.SetBool("Armed", true);
        Host.Step(2);
        Assert.Equal("Shoot", animator.StateName);
        // Longer than the 0.2 s of Shoot. Had the trigger not been used up, Ready would have gone
        // straight to Shoot again.
        Host.Run(0.3f);
        Assert.Equal("Ready", animator.StateName);

        animator.SetTrigger("Fire");
        animator.ResetTrigger("Fire");
        Host.Step(2);
        Assert.Equal("Ready", animator.StateName);
    }

    [Fact]
    public void FadesThatInterruptEachOtherNeverJump()
    {
        Animator animator = Build(new AnimationGraph(new AnimationLayer(new("A", At(0f)), new("B", At(1f)), new("C", At(-1f)))));
        var last = 0f;
        foreach (string state in (string[])["B", "C", "B"])
        {
            animator.Play(state, fade: 0.5f);
            // At 60 frames a second a fade of 0.5 s takes 30 frames, so 20 and 10 frames both cut
            // it off midway. From B to C is a distance of 2, or about 0.07 a frame, which leaves
            // 0.1 as a limit that a jump would break.
            for (var frame = 0; frame < (state == "C" ? 10 : 20); frame++)
            {
                Host.Step();
                Assert.InRange(_arm.LocalPosition.X - last, -0.1f, 0.1f);
                last = _arm.LocalPosition.X;
            }
        }

        // Brings the last fade to 32 frames, past its 30, so B alone must be left and X is exactly
        // 1.
        Host.Run(0.2f);
        Assert.Equal(1f, _arm.LocalPosition.X);
    }

    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0.25f, 1f)]
    [InlineData(0.75f, 6f)]
    [InlineData(2f, 10f)]
    public void AFloatBlendsItsNeighbouringClipsUnderAnotherLayer(float value, float expected)
    {
        // The value 0.25 lies halfway between the keys 0 and 0.5, so X is halfway between 0 and 2.
        // In the same way 0.75 gives 6, between 2 and 10. Values beyond the keys take the end
        // clip.
        var blend = new AnimationLayer(new AnimationState("Blend", "Mix", (0f, At(0f)), (0.5f, At(2f)), (1f, At(10f))));
        var turn = new AnimationLayer(new AnimationState("Turn", new Clip("Turn", 1f).Turn("Arm", _ => new(0f, 90f, 0f))));
        Build(new AnimationGraph(blend, turn) { Floats = [("Mix", value)] });

        Host.Step();

        Assert.Equal(expected, _arm.LocalPosition.X, 3);
        Near.Equal(Vector3.UnitX, _arm.Forward);
    }

    [Theory]
    [InlineData(10f, false, 1)]
    [InlineData(144f, false, 1)]
    [InlineData(10f, true, 4)]
    [InlineData(60f, true, 4)]
    [InlineData(144f, true, 4)]
    public void EventsComeOnceALapAtAnyFrameRate(float framesPerSecond, bool loops, int laps)
    {
        Host.FrameTime = 1f / framesPerSecond;
        // End sits at the very end of the clip and Begin at its start, so both fall on the same
        // moment when a lap closes, and End must be heard first. In 2.2 s a loop of 0.5 s closes
        // four laps and opens a fifth, hence the extra bracket.
        Build(AnimationGraph.Of(new Clip("Beat", 0.5f, loops).Call(0.5f, "End").Call(0f, "Begin")));

        Host.Run(2.2f);

        Assert.Equal(string.Concat(Enumerable.Repeat("()", laps)) + (loops ? "(" : ""), _listener.Heard);
    }

    [Fact]
    public void AStateThatWasLeftOrHeldOrDisabledRaisesNothing()
    {
        Clip swing = At(1f).Call(0.5f, "End");
        Animator animator = Build(new AnimationGraph(new AnimationLayer(new("Swing", swing), new("Idle"))));

        // Stops short of the event at 0.5 s. The fade that follows keeps Swing in the mix beyond
        // that time, yet a state that was left must stay silent.
        Host.Run(0.4f);
        animator.Play("Idle", fade: 0.5f);
        Host.Run(1f);
        animator.Play("Swing");
        animator.StopPlayback();
        Host.Run(1f);
        animator.Play("Swing");
        animator.Enabled = false;
        Host.Run(1f);
        Assert.Empty(_listener.Heard);

        animator.Enabled = true;
        Host.Run(1f);
        Assert.Equal(")", _listener.Heard);
    }

    [Fact]
    public void OnlyItsOwnTransitionLeavesAnUninterruptibleState()
    {
        // Calm holds throughout the first 0.9 s, so the transition from any state is ready all
        // that time and must be refused, like StopPlayback and Play.
        var layer = new AnimationLayer(new("Shock", At(1f)) { Uninterruptible = true }, new("Idle"), new("Dead"))
            .GoFromAny("Idle", 0f, IsTrue("Calm"))
            .Go("Shock", "Dead", 0f, Finished);
        Animator animator = Build(new AnimationGraph(layer) { Booleans = ["Calm"] });

        animator.SetBool("Calm", true);
        animator.StopPlayback();
        animator.Play("Idle");
        Host.Run(0.9f);
        Assert.Equal("Shock", animator.StateName);
        // Cleared before Shock ends at 1 s, or the transition from any state would lead on from
        // Dead to Idle.
        animator.SetBool("Calm", false);
        Host.Run(0.2f);
        Assert.Equal("Dead", animator.StateName);
    }

    [Fact]
    public void EveryUnknownNameIsReported()
    {
        Clip clip = At(1f).Move("Tail", _ => Vector3.One).Call(0.1f, "Begin").Call(0.2f, "Bark");
        var layer = new AnimationLayer(new AnimationState("Idle", clip) { SpeedBy = "Pace" })
            .Go("Idle", "Sit", 0f, Triggered("Good"), IsTrue("Tired"), Finished);
        // Good is declared as a boolean but used as a trigger, so it counts as unknown, while
        // Tired is used as declared. Begin and Arm exist and must not be listed.
        Animator animator = Build(new AnimationGraph(layer) { Booleans = ["Good", "Tired"] });

        Assert.Equal(
            ["unknown state \"Sit\"", "unknown parameter \"Good\"", "unknown parameter \"Pace\"", "unknown transform \"Tail\"",
                "unknown handler \"Bark\""],
            animator.FindFaults());
        // Tired is a boolean, so setting it as a float gives one warning; the unknown state gives
        // the other.
        animator.SetFloat("Tired", 1f);
        animator.Play("Beg");
        Assert.Equal(2, Warnings.Count());
    }

    [Fact]
    public void PlayingAllocatesNothing()
    {
        // States this short make the two seconds cover several transitions with their fades, as
        // well as the blend in A.
        var layer = new AnimationLayer(new("A", "Mix", (0f, At(0f, 0.2f)), (1f, At(1f, 0.3f))), new("B", At(2f, 0.2f)))
            .Go("A", "B", 0.1f, Finished)
            .Go("B", "A", 0.1f, Finished);
        Build(new AnimationGraph(layer) { Floats = [("Mix", 0.5f)] });

        Assert.Equal(0, AllocatedBy(() => Host.Run(2f)));
    }

    private static Clip At(float x, float length = 1f) => new Clip($"At {x}", length).Move("Arm", _ => Vector3.UnitX * x);

    /// <summary>
    /// Arm sits two levels below the animator, so clips must find it by name among deeper
    /// descendants. The listener is on the animator's own object.
    /// </summary>
    private Animator Build(AnimationGraph graph)
    {
        var model = new SceneObject("Model");
        _arm = model.AddChild("Body").AddChild("Arm", Rest).Transform;
        _listener = model.Add<Listener>();
        return model.Add(new Animator(graph));
    }

    /// <summary>
    /// Handlers are named as text in the clips, so renaming Begin or End breaks the events.
    /// </summary>
    private sealed class Listener : Component
    {
        public string Heard { get; private set; } = "";

        public void Begin() => Heard += "(";

        public void End() => Heard += ")";
    }
}
