namespace Content.Art;

/// <summary>A point of a looping clip, from 0 to 1, with the waves that such clips are made of.</summary>
public readonly record struct Cycle(float Phase)
{
    /// <summary>The sine of so many whole turns.</summary>
    public static float Sine(float turns) => MathF.Sin(turns * MathF.Tau);

    /// <summary>A sine that swings <paramref name="times"/> a cycle, <paramref name="lag"/> of a swing late.</summary>
    public float Wave(int times = 1, float lag = 0f) => Sine(Phase * times - lag);

    /// <summary>From 0 up to 1 and back like a bouncing ball, <paramref name="times"/> a cycle.</summary>
    public float Bounce(int times = 1, float lag = 0f) => MathF.Abs(MathF.Sin((Phase * times - lag) * MathF.PI));
}
