using Tamrel.Utils;

namespace UniUtils;

/// <summary>The text forms of saved vectors and rotations. What cannot be read gives zero, or no rotation.</summary>
public static class SaverUtils
{
    public static string Vec2ToStr(float x, float y) => NumberText.Format(new Vector2(x, y));

    public static string Vec3ToStr(float x, float y, float z) => NumberText.Format(new Vector3(x, y, z));

    public static string QuaternionToStr(float x, float y, float z, float w) => NumberText.Format(new Quaternion(x, y, z, w));

    public static Vector2 StrToVec2(string aValue) => NumberText.ParseVector2(aValue);

    public static Vector3 StrToVec3(string aValue) => NumberText.ParseVector3(aValue);

    public static Quaternion StrToQuaternion(string aValue) => NumberText.ParseQuaternion(aValue);

    public static float ParseFloat(string aValue) => NumberText.ParseFloat(aValue);
}
