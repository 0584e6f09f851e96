namespace Engine.Particles;

/// <summary>
/// Where particles are born and which way they leave, in the emitter's own space, whose y axis is the main one.
/// </summary>
public sealed class EmitterShape
{
    private readonly Func<RandomSource, (Vector3 Position, Vector3 Direction)> _draw;

    private EmitterShape(Func<RandomSource, (Vector3, Vector3)> draw) => _draw = draw;

    /// <summary>Outward from anywhere in a ball.</summary>
    public static EmitterShape Sphere(float radius = 0) => new(random =>
    {
        Vector3 point = random.InsideUnitSphere;
        return (point * radius, point.Normalized);
    });

    /// <summary>Upward from a disc, straying by up to some degrees; 90 makes a dome.</summary>
    public static EmitterShape Cone(float degrees, float radius = 0) => new(random =>
    {
        Vector3 outward = Around(random);
        float share = MathF.Sqrt(random.Value);
        return (outward * radius * share, Tilt(outward, degrees * share));
    });

    /// <summary>From the rim of a circle, at some degrees from upward; 90 is flat.</summary>
    public static EmitterShape Ring(float radius, float degrees = 90) => new(random =>
    {
        Vector3 outward = Around(random);
        return (outward * radius, Tilt(outward, degrees));
    });

    /// <summary>Upward from anywhere in a box.</summary>
    public static EmitterShape Box(Vector3 size) =>
        new(random => ((new Vector3(random.Value, random.Value, random.Value) - new Vector3(0.5f)) * size, Vector3.UnitY));

    internal (Vector3 Position, Vector3 Direction) Draw(RandomSource random) => _draw(random);

    private static Vector3 Around(RandomSource random)
    {
        (float sin, float cos) = MathF.SinCos(random.Value * MathF.Tau);
        return new Vector3(cos, 0, sin);
    }

    private static Vector3 Tilt(Vector3 outward, float degrees)
    {
        (float sin, float cos) = MathF.SinCos(degrees * Maths.DegreesToRadians);
        return outward * sin + Vector3.UnitY * cos;
    }
}
