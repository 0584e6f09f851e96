using Tamrel.Utils;

namespace Tamrel.Extensions;

/// <summary>Changed copies of a 3D vector, and headings on the ground plane.</summary>
public static class Vector3Extension
{
    public static Vector3 SetX(this Vector3 aVector, float aValue) => aVector.WithX(aValue);

    public static Vector3 SetY(this Vector3 aVector, float aValue) => aVector.WithY(aValue);

    public static Vector3 SetZ(this Vector3 aVector, float aValue) => aVector.WithZ(aValue);

    public static Vector3 RotateAroundPivot(this Vector3 aVector, Vector3 aPivot, Quaternion aRotation) =>
        aPivot + aRotation * (aVector - aPivot);

    public static Vector3 RotateAroundPivot(this Vector3 aVector, Vector3 aPivot, Vector3 aEulerAngles) =>
        aVector.RotateAroundPivot(aPivot, Quaternion.Euler(aEulerAngles));

    /// <summary>The degrees from one direction to another as seen from above, positive to the right.</summary>
    public static float AngleY(this Vector3 aFrom, Vector3 aTo)
    {
        var from = aFrom.WithY(0f).Normalized;
        var to = aTo.WithY(0f).Normalized;
        float angle = MathF.Acos(Math.Clamp(Vector3.Dot(from, to), -1f, 1f)) * TamAngle.RadToDeg;
        return from.Z * to.X - from.X * to.Z < 0f ? -angle : angle;
    }

    public static float AngleY(this Vector3 aVector) => Vector3.Forward.AngleY(aVector);
}
