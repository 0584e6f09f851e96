namespace Engine;

/// <summary>One world's time: frames, their scale, and the physics steps that they owe.</summary>
internal sealed class FrameClock(Func<DateTime> wallClock)
{
    private double _owedToPhysics;

    public Func<DateTime> WallClock => wallClock;
    public float Scale { get; set; } = 1f;
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public double Time { get; private set; }
    public double UnscaledTime { get; private set; }
    public int Frame { get; private set; }
    public bool InPhysicsStep { get; private set; }
    public float StepFraction => (float)Math.Clamp(_owedToPhysics / Clock.FixedDelta, 0.0, 1.0);

    public void BeginFrame(float seconds)
    {
        UnscaledDelta = seconds > 0f ? MathF.Min(seconds, Clock.MaxDelta) : 0f;
        Delta = UnscaledDelta * Scale;
        UnscaledTime += UnscaledDelta;
        Time += Delta;
        _owedToPhysics += Delta;
        Frame++;
    }

    public bool TakePhysicsStep()
    {
        InPhysicsStep = _owedToPhysics >= Clock.FixedDelta - 1e-7;
        if (InPhysicsStep)
        {
            _owedToPhysics -= Clock.FixedDelta;
        }

        return InPhysicsStep;
    }

    /// <summary>The moment a delay from now ends, a hair early so that rounded frame times never cost a frame.</summary>
    public static double After(double now, float delay) => now + delay - 1e-5;
}
