using Content.Characters;
using static Engine.Animation.Condition;
using static Tandrel.AnimatorNames;

namespace Content.Props;

/// <summary>How the helicopter flies in, hovers and comes down. The clips move its root, which rockets home in on.</summary>
internal static class HelicopterClips
{
    /// <summary>How high the root hovers, and so how far it has to fall.</summary>
    public const float Altitude = 7.6f;

    private const float CrashTime = 1.8f;
    private const float HoverPeriod = 7f;

    // From behind a player who stands a stage earlier, over his head, and round to face him.
    private static readonly Clip Approach = new Clip("Approach", 5f)
        .Move("", time => Vector3.Lerp(new Vector3(0f, 0f, 84f), Vector3.Zero, 1f - MathF.Pow(1f - time / 5f, 1.7f))
            + Vector3.Up * 7f * Maths.SmoothStep(5f, 2.4f, time))
        .Turn("", Keys.Smooth((2.6f, new(14f, 180f, 0f)), (3.9f, new(-12f, 110f, 18f)), (5f, Vector3.Zero)));

    // Slow: a rocket strikes only what has moved less than a tenth of a unit since the frame before.
    private static readonly Clip Hover = new Clip("Hover", HoverPeriod, loops: true)
        .Move("", time => new Vector3(0.5f * At(time).Wave(), 0.22f * At(time).Wave(3), 0f))
        .Turn("", time => new Vector3(8f + 2f * At(time).Wave(3, 0.2f), 16f + 7f * At(time).Wave(1, 0.2f), 4f * At(time).Wave()));

    private static readonly Func<float, Vector3> Jolt = Keys.Smooth((0f, Vector3.Zero), (0.25f, new(0f, 1.3f, -1f)));

    private static readonly Clip Tailspin = new Clip("Tailspin", CrashTime)
        .Move("", time => Jolt(time) - Vector3.Up * (Altitude - 0.2f) * MathF.Pow(time / CrashTime, 2.6f))
        .Turn("", time => new Vector3(-18f * MathF.Sin(5f * time), 16f + 205f * time * time, 16f * time))
        .Call(CrashTime, nameof(HelicopterCrash.HitTheGround));

    private static readonly Clip Whirl = new Clip("Whirl", 1f, loops: true)
        .Turn("Rotor", time => new Vector3(0f, 720f * time, 0f))
        .Turn("Tail Rotor", time => new Vector3(1080f * time, 0f, 0f));

    private static readonly Clip Steer = Stance.Loop("Steer", 1.6f, c => Seated with
    {
        Head = new(-10f + 4f * c.Wave(4), -10f, 6f * c.Wave()),
        Hands = new(0.15f, -0.2f, 0.6f),
        Mood = Mood.Smug,
    });

    private static readonly Clip Panic = Stance.Loop("Panic", 0.5f, c => Seated with
    {
        Head = new(-8f, 25f * c.Wave(), 0f),
        Hands = new(0.35f, 0.4f + 0.15f * c.Wave(2), 0.45f),
        Mood = Mood.Startled,
    });

    public static AnimationGraph Flight { get; } = new(
        new AnimationLayer(new("Approach", Approach), new("Hover", Hover), new("Tailspin", Tailspin))
            .GoFromAny("Tailspin", 0.15f, Triggered(Triggers.Destroy))
            .Go("Approach", "Hover", 0.8f, Finished),
        new AnimationLayer(new AnimationState("Whirl", Whirl)))
    {
        Triggers = [Triggers.Destroy],
    };

    public static AnimationGraph Pilot { get; } = new(
        new AnimationLayer(new("Steer", Steer), new("Panic", Panic)).Go("Steer", "Panic", 0.1f, Triggered(Triggers.Destroy)),
        new AnimationLayer(new AnimationState("Blink", OverlayClips.Blink)))
    {
        Triggers = [Triggers.Destroy],
    };

    private static Stance Seated => Stance.Ready with { Feet = new(0.05f, 0.6f, 0.5f) };

    private static Cycle At(float time) => new(time / HoverPeriod);
}
