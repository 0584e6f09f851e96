/*
 * Writes single components by reading the whole vector, replacing one value in the copy and
 * assigning the result back; without that assignment the transform would not change. The plain
 * setters go through Position and the Local ones through LocalPosition or LocalScale, so the same
 * number can put an object in different places under a moved parent.
 */
namespace Tamrel.Extensions;

/// <summary>Changes one component of a transform's position or scale and keeps the others.</summary>
public static class TransformExtension
{
    public static void SetX(this Transform aTransform, float aValue) =>
        aTransform.Position = aTransform.Position.WithX(aValue);

    public static void SetY(this Transform aTransform, float aValue) =>
        aTransform.Position = aTransform.Position.WithY(aValue);

    public static void SetZ(this Transform aTransform, float aValue) =>
        aTransform.Position = aTransform.Position.WithZ(aValue);

    public static void SetLocalX(this Transform aTransform, float aValue) =>
        aTransform.LocalPosition = aTransform.LocalPosition.WithX(aValue);

    public static void SetLocalY(this Transform aTransform, float aValue) =>
        aTransform.LocalPosition = aTransform.LocalPosition.WithY(aValue);

    public static void SetLocalZ(this Transform aTransform, float aValue) =>
        aTransform.LocalPosition = aTransform.LocalPosition.WithZ(aValue);

    /// <summary>
    /// Unlike its neighbours, this one replaces all three components, so uneven proportions are
    /// lost: (1, 2, 3) set to 2 becomes (2, 2, 2).
    /// </summary>
    public static void SetLocalScale(this Transform aTransform, float aValue) => aTransform.LocalScale = new Vector3(aValue);

    public static void SetLocalScaleX(this Transform aTransform, float aValue) =>
        aTransform.LocalScale = aTransform.LocalScale.WithX(aValue);

    public static void SetLocalScaleY(this Transform aTransform, float aValue) =>
        aTransform.LocalScale = aTransform.LocalScale.WithY(aValue);

    public static void SetLocalScaleZ(this Transform aTransform, float aValue) =>
        aTransform.LocalScale = aTransform.LocalScale.WithZ(aValue);
}
