/*
 * Does arithmetic on floats, ints and vectors without keeping state, with a few methods that
 * others build on. Remap chains LerpInv and Lerp, while Limit and LerpClamped go through
 * TrimToRange. The vector overloads of Equal test axis by axis, so the tolerance spans a box, not
 * a circle or sphere.
 */
namespace Tandrel.Services;

/// <summary>Small numeric helpers. Nothing is clamped unless its name says so.</summary>
public static class MathHelper
{
    /// <summary>Both ends are outside the range.</summary>
    public static bool InRange(float aValue, float aLower, float aUpper) => aValue > aLower && aValue < aUpper;

    /// <summary>A tie goes to the second.</summary>
    public static float Closest(float aValue, float aOut1, float aOut2) =>
        MathF.Abs(aValue - aOut1) < MathF.Abs(aValue - aOut2) ? aOut1 : aOut2;

    public static float Limit(float aValue, float aLimit) => TrimToRange(aValue, -aLimit, aLimit);

    public static bool Equal(float aA, float aB, float aDiff) => MathF.Abs(aA - aB) <= aDiff;

    public static bool Equal(Vector2 aA, Vector2 aB, float aDiff) => Equal(aA.X, aB.X, aDiff) && Equal(aA.Y, aB.Y, aDiff);

    public static bool Equal(Vector3 aA, Vector3 aB, float aDiff) =>
        Equal(aA.X, aB.X, aDiff) && Equal(aA.Y, aB.Y, aDiff) && Equal(aA.Z, aB.Z, aDiff);

    /// <summary>
    /// Values outside the first range extrapolate: from 10..20 to 0..100, 15 gives 50 and 25 gives
    /// 150.
    /// </summary>
    public static float Remap(float aValue, float aLower1, float aUpper1, float aLower2, float aUpper2) =>
        Lerp(aLower2, aUpper2, LerpInv(aLower1, aUpper1, aValue));

    /// <summary>
    /// Equal bounds divide by zero, giving infinity, or NaN if the value equals them too, and Remap
    /// passes that on.
    /// </summary>
    public static float LerpInv(float aLower, float aUpper, float aValue) => (aValue - aLower) / (aUpper - aLower);

    public static float Lerp(float aLower, float aUpper, float aValue) => aUpper * aValue + (1f - aValue) * aLower;

    public static Vector2 Lerp(Vector2 aLower, Vector2 aUpper, float aCoef) => aUpper * aCoef + (1f - aCoef) * aLower;

    public static float LerpClamped(float aLower, float aUpper, float aValue) =>
        Lerp(aLower, aUpper, TrimToRange(aValue, 0f, 1f));

    public static float TrimToRange(float aValue, float aLower, float aUpper) =>
        aValue > aUpper ? aUpper : aValue < aLower ? aLower : aValue;

    public static float Distance(float aX, float aY) => Distance(new Vector2(aX, aY));

    public static float Distance(Vector2 aA) => aA.Length();

    public static float Distance(Vector2 aA, Vector2 aB) => Vector2.Distance(aA, aB);

    public static float Max(float aA, float aB) => aA > aB ? aA : aB;

    public static int Max(int aA, int aB) => Math.Max(aA, aB);

    public static float Min(float aA, float aB) => aA < aB ? aA : aB;

    public static int Min(int aA, int aB) => Math.Min(aA, aB);

    /// <summary>Shrinks a size, keeping its proportions, until it fits both limits.</summary>
    public static Vector2 Resize(float aWidth, float aHeight, float aMaxWidth, float aMaxHeight)
    {
        // Width is limited first, then height from the original proportions, which can only narrow
        // the result further, so both limits hold: 400 by 200 within 100 by 40 becomes 100 by 50,
        // then 80 by 40.
        var size = aWidth > aMaxWidth ? new Vector2(aMaxWidth, aMaxWidth / aWidth * aHeight) : new Vector2(aWidth, aHeight);
        return size.Y > aMaxHeight ? new Vector2(aMaxHeight / aHeight * aWidth, aMaxHeight) : size;
    }
}
