namespace Engine.Particles;

/// <summary>
/// A value that each particle draws for itself between two ends. A plain number converts to one, as does a pair.
/// </summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw(RandomSource random) => random.Range(Min, Max);
}
