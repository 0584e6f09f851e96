namespace Engine;

/// <summary>The current world's seeded random source.</summary>
public static class Rng
{
    /// <inheritdoc cref="RandomSource.Value"/>
    public static float Value => World.Current.Random.Value;

    public static Vector3 InsideUnitSphere => World.Current.Random.InsideUnitSphere;

    /// <inheritdoc cref="RandomSource.Range(int, int)"/>
    public static int Range(int from, int toExclusive) => World.Current.Random.Range(from, toExclusive);

    public static float Range(float from, float to) => World.Current.Random.Range(from, to);
}
