/*
 * Pure helpers without state, built on a few primitives: Limit and LerpClamped rest on
 * TrimToRange, Remap chains LerpInv into Lerp, and the vector forms of Equal compare one component
 * at a time. Only the methods that go through TrimToRange clamp; the other interpolations carry on
 * past their ends.
 */
namespace Tamrel.Utils;

/// <summary>Interpolation, remapping and tolerant comparison of floats and vectors.</summary>
public static class TamMath
{
    private const float Tolerance = 0.00001f;

    /// <summary>Both ends are excluded.</summary>
    public static bool InRange(float aValue, float aLower, float aUpper) => aValue > aLower && aValue < aUpper;

    /// <summary>
    /// On a tie the second candidate wins, because the comparison is strict.
    /// </summary>
    public static float Closest(float aValue, float aOut1, float aOut2) =>
        MathF.Abs(aValue - aOut1) < MathF.Abs(aValue - aOut2) ? aOut1 : aOut2;

    /// <summary>
    /// The limit is expected to be zero or more, as its negative serves as the lower bound.
    /// </summary>
    public static float Limit(float aValue, float aLimit) => TrimToRange(aValue, -aLimit, aLimit);

    /// <summary>
    /// The difference is absolute, not relative to the size of the values, and a difference equal
    /// to the tolerance still counts as equal.
    /// </summary>
    public static bool Equal(float aA, float aB, float aDiff = Tolerance) => MathF.Abs(aA - aB) <= aDiff;

    public static bool Equal(Vector2 aA, Vector2 aB, float aDiff = Tolerance) =>
        Equal(aA.X, aB.X, aDiff) && Equal(aA.Y, aB.Y, aDiff);

    public static bool Equal(Vector3 aA, Vector3 aB, float aDiff = Tolerance) =>
        Equal(aA.X, aB.X, aDiff) && Equal(aA.Y, aB.Y, aDiff) && Equal(aA.Z, aB.Z, aDiff);

    /// <summary>
    /// Finds the fraction in the first range and applies it to the second: 5 in 0 to 10 becomes 150
    /// in 100 to 200, and 15 becomes 250.
    /// </summary>
    public static float Remap(float aValue, float aLower1, float aUpper1, float aLower2, float aUpper2) =>
        Lerp(aLower2, aUpper2, LerpInv(aLower1, aUpper1, aValue));

    /// <summary>
    /// NaN fails both comparisons and is returned unchanged.
    /// </summary>
    public static float TrimToRange(float aValue, float aLower, float aUpper) =>
        aValue > aUpper ? aUpper : aValue < aLower ? aLower : aValue;

    /// <summary>Not clamped.</summary>
    public static float Lerp(float aLower, float aUpper, float aValue) => (1f - aValue) * aLower + aValue * aUpper;

    public static Vector2 Lerp(Vector2 aLower, Vector2 aUpper, float aCoef) => (1f - aCoef) * aLower + aCoef * aUpper;

    public static float LerpClamped(float aLower, float aUpper, float aValue) =>
        Lerp(aLower, aUpper, TrimToRange(aValue, 0f, 1f));

    /// <summary>
    /// Equal bounds divide by zero, which yields an infinity or NaN and no exception.
    /// </summary>
    public static float LerpInv(float aLower, float aUpper, float aValue) => (aValue - aLower) / (aUpper - aLower);

    public static float Distance(float aX, float aY) => MathF.Sqrt(aX * aX + aY * aY);

    public static float Distance(Vector2 aA) => aA.Length();

    public static float Distance(Vector2 aA, Vector2 aB) => Vector2.Distance(aA, aB);

    public static float Max(float aA, float aB) => MathF.Max(aA, aB);

    public static int Max(int aA, int aB) => Math.Max(aA, aB);

    public static float Min(float aA, float aB) => MathF.Min(aA, aB);

    public static int Min(int aA, int aB) => Math.Min(aA, aB);

    /// <summary>Shrinks a size, keeping its proportions, until it fits the box both ways.</summary>
    public static Vector2 Resize(float aWidth, float aHeight, float aMaxWidth, float aMaxHeight)
    {
        var size = new Vector2(aWidth, aHeight);
        // The width is fitted first and the height checked after: 400 by 200 in a box of 100 by
        // 100 becomes 100 by 50. A size that already fits is never enlarged.
        if (size.X > aMaxWidth)
        {
            size = new(aMaxWidth, aHeight * aMaxWidth / aWidth);
        }

        // Works from the original size again, so 200 by 400 in the same box gives 50 by 100. This
        // scale is the smaller of the two, so the width still fits.
        return size.Y > aMaxHeight ? new(aWidth * aMaxHeight / aHeight, aMaxHeight) : size;
    }
}
