namespace Tamrel.Utils;

/// <summary>Random ranges that include both ends, and identifiers.</summary>
public static class TamRandom
{
    private const int GuidPartRange = 1_000_000;

    /// <summary>Rounds a uniform value, so each end comes up about half as often as a value between them.</summary>
    public static int Range(int aLower, int aUpper) => (int)(aLower + Math.Round(Rng.Value * ((double)aUpper - aLower)));

    public static float Range(float aLower, float aUpper) => (aUpper - aLower) * Rng.Value + aLower;

    /// <summary>Reads the vector as (minimum, maximum).</summary>
    public static float Range(Vector2 aValue) => Range(aValue.X, aValue.Y);

    public static string GetGuidDefault() => Guid.NewGuid().ToString();

    /// <summary>The Unix time in seconds and two random numbers, joined by hyphens.</summary>
    public static string GetGuid()
    {
        long seconds = new DateTimeOffset(Clock.WallTime).ToUnixTimeSeconds();
        return FormattableString.Invariant($"{seconds}-{Range(0, GuidPartRange)}-{Range(0, GuidPartRange)}");
    }
}
