using System.Security.Cryptography;
using System.Text;
using Engine.UI;

namespace Tandrel.Services;

/// <summary>Odds and ends: scene searches, digests and a little arithmetic.</summary>
public static class StaticFunctions
{
    public static bool IsInLayerMask(SceneObject obj, LayerMask layerMask) => obj.IsInLayerMask(layerMask);

    /// <summary>Searches the object itself, then its active descendants, depth first.</summary>
    public static SceneObject? FindChildObject(SceneObject fromSceneObject, string childName) =>
        fromSceneObject.Name == childName
            ? fromSceneObject
            : fromSceneObject.Transform.Children
                .Where(child => child.Owner.Active)
                .Select(child => FindChildObject(child.Owner, childName))
                .FirstOrDefault(found => found is not null);

    public static Transform? FindChildObject(Transform fromSceneObject, string childName) =>
        FindChildObject(fromSceneObject.Owner, childName)?.Transform;

    public static Transform[] GetAllChildObjects(Transform parent) => [.. parent.Children];

    /// <summary>Upper-case pairs joined by "-". Characters outside ASCII count as "?".</summary>
    public static string md5(string str) => BitConverter.ToString(MD5.HashData(Encoding.ASCII.GetBytes(str)));

    /// <summary>In the same form as <see cref="md5"/>.</summary>
    public static string Sha1Sum2(string str) => BitConverter.ToString(SHA1.HashData(Encoding.ASCII.GetBytes(str)));

    /// <summary>Lower-case digits, of the text in UTF-8.</summary>
    public static string sha256(string str) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(str)));

    /// <summary>The height at x of the line through two points; halfway between them if one stands above the other.</summary>
    public static float Linear(float x, float x0, float x1, float y0, float y1) =>
        x1 - x0 == 0f ? (y0 + y1) / 2f : y0 + (x - x0) * (y1 - y0) / (x1 - x0);

    /// <summary>Rounds toward zero, to a multiple.</summary>
    public static int RoundTo(int value, int roundValue) => roundValue == 0 ? 0 : value / roundValue * roundValue;

    public static float Distance(Vector3 point1, Vector3 point2, bool withoutY = false) =>
        Vector3.Distance(point1, withoutY ? point2.WithY(point1.Y) : point2);

    /// <summary>Transparent black for a text that is no colour.</summary>
    public static Color GetColorFromHex(string hexColor) =>
        Color.TryParseHtml(hexColor.StartsWith('#') ? hexColor : "#" + hexColor, out var color) ? color : Color.Clear;

    public static bool IsPointerOverButton() => UICamera.IsPointerOverUI;

    public static bool IsTouchType() => true;

    /// <summary>There is no log window to clear outside an editor.</summary>
    public static void ClearLogWindow()
    {
    }
}
