/*
 * Wraps, compares, blends and measures angles, and rotates points about a pivot. Methods in
 * degrees go through Normalize to cross the seam, while Difference gets the same effect in radians
 * from sine and cosine. The BetweenDeg and RotateAroundDeg overloads only convert units around
 * their radian counterparts.
 */
namespace Tamrel.Utils;

/// <summary>Plane angles, counter-clockwise, with care for the seam at 180 degrees.</summary>
public static class TamAngle
{
    public const float RadToDeg = 57.29578f;
    public const float DegToRad = 0.017453292f;

    /// <summary>Wraps degrees into -180 to 180.</summary>
    public static float Normalize(float aValue)
    {
        // The sign is set aside and put back at the end, so the result is symmetric: 270 gives
        // -90, -270 gives 90, and 180 and -180 both stay as they are.
        float turn = MathF.Abs(aValue) % 360f;
        float wrapped = turn > 180f ? turn - 360f : turn;
        return aValue < 0f ? -wrapped : wrapped;
    }

    /// <summary>The shorter way from the second angle to the first, in radians.</summary>
    public static float Difference(float aA, float aB) => MathF.Atan2(MathF.Sin(aA - aB), MathF.Cos(aA - aB));

    /// <summary>Whether the angle lies within that many degrees either side of the target.</summary>
    public static bool Area(float aAngleDeg, float aTarget, float aArea) => MathF.Abs(Normalize(aAngleDeg - aTarget)) <= aArea;

    /// <summary>
    /// The opposite direction, given in 0 to 360 and not in -180 to 180: 90 gives 270 and -90 gives
    /// 90.
    /// </summary>
    public static float InvertDeg(float aValue) => Normalize(aValue) + 180f;

    /// <summary>
    /// Adds a single turn, so -90 becomes 270, while values of 360 and more pass unchanged.
    /// </summary>
    public static float AbsDeg(float aValue) => aValue >= 0f ? aValue : aValue + 360f;

    public static float LerpDeg(float aLower, float aUpper, float aCoef)
    {
        // A gap over half a turn means the short way crosses the seam, so the target moves by one
        // turn. From 170 to -170 the target becomes 190, and halfway is 180.
        if (MathF.Abs(aLower - aUpper) > 180f)
        {
            aUpper += aLower > aUpper ? 360f : -360f;
        }

        return Normalize(aLower + (aUpper - aLower) * aCoef);
    }

    public static float LimitDeg(float aDegrees, float aLimit) => TamMath.Limit(aDegrees, aLimit);

    public static float BetweenRad(Vector2 aA, Vector2 aB) => BetweenRad(aB - aA);

    public static float BetweenRad(Vector2 aPoint) => BetweenRad(aPoint.X, aPoint.Y);

    public static float BetweenRad(float aX, float aY) => MathF.Atan2(aY, aX);

    public static float BetweenDeg(Vector2 aA, Vector2 aB) => BetweenRad(aA, aB) * RadToDeg;

    public static float BetweenDeg(Vector2 aPoint) => BetweenRad(aPoint) * RadToDeg;

    public static float BetweenDeg(float aX, float aY) => BetweenRad(aX, aY) * RadToDeg;

    public static Vector2 RotateAroundDeg(Vector2 aPoint, Vector2 aPivot, float aDegrees) =>
        RotateAroundRad(aPoint, aPivot, aDegrees * DegToRad);

    public static Vector2 RotateAroundRad(Vector2 aPoint, Vector2 aPivot, float aRadians)
    {
        var (sin, cos) = MathF.SinCos(aRadians);
        var arm = aPoint - aPivot;
        return aPivot + new Vector2(arm.X * cos - arm.Y * sin, arm.X * sin + arm.Y * cos);
    }
}
