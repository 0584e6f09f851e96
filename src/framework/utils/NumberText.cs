using System.Globalization;

namespace Tamrel.Utils;

/// <summary>Numbers as stored text: written in the device's culture, read with either decimal mark, 0 when unreadable.</summary>
public static class NumberText
{
    private const NumberStyles Lenient = NumberStyles.Number | NumberStyles.AllowCurrencySymbol | NumberStyles.AllowExponent;

    /// <summary>The en-US number format, spelled out so that it does not depend on installed cultures.</summary>
    private static readonly NumberFormatInfo American = NumberFormatInfo.ReadOnly(new() { CurrencySymbol = "$" });

    private static CultureInfo Device => CultureInfo.CurrentCulture;

    public static string Format(int aValue) => aValue.ToString(Device);

    public static string Format(long aValue) => aValue.ToString(Device);

    /// <summary>At most 7 significant digits. A negative zero is written without its sign.</summary>
    public static string Format(float aValue) => aValue == 0f ? "0" : aValue.ToString("G7", Device);

    /// <summary>At most 15 significant digits.</summary>
    public static string Format(double aValue) => aValue == 0d ? "0" : aValue.ToString("G15", Device);

    public static string Format(Vector2 aValue) => Format([aValue.X, aValue.Y]);

    public static string Format(Vector3 aValue) => Format([aValue.X, aValue.Y, aValue.Z]);

    public static string Format(Quaternion aValue) => Format([aValue.X, aValue.Y, aValue.Z, aValue.W]);

    public static string Format(int[] aValues) => string.Join(' ', aValues.Select(Format));

    public static string Format(float[] aValues) => string.Join(' ', aValues.Select(Format));

    public static int ParseInt(string? aText) => int.TryParse(aText, Device, out int value) ? value : 0;

    public static long ParseLong(string? aText) => long.TryParse(aText, Device, out long value) ? value : 0;

    public static float ParseFloat(string? aText) => ParseReal<float>(aText);

    public static double ParseDouble(string? aText) => ParseReal<double>(aText);

    public static Vector2 ParseVector2(string? aText) => ParseFloats(aText) is [var x, var y, ..] ? new(x, y) : Vector2.Zero;

    public static Vector3 ParseVector3(string? aText) =>
        ParseFloats(aText) is [var x, var y, var z, ..] ? new(x, y, z) : Vector3.Zero;

    public static Quaternion ParseQuaternion(string? aText) =>
        ParseFloats(aText) is [var x, var y, var z, var w, ..] ? new(x, y, z, w) : Quaternion.Identity;

    public static int[] ParseInts(string? aText) => Array.ConvertAll(Split(aText), ParseInt);

    public static float[] ParseFloats(string? aText) => Array.ConvertAll(Split(aText), ParseFloat);

    private static string[] Split(string? aText) => string.IsNullOrEmpty(aText) ? [] : aText.Split(' ');

    private static T ParseReal<T>(string? aText) where T : struct, INumberBase<T>
    {
        // The second try is for cultures that write a minus sign or a decimal mark of their own.
        bool isRead = T.TryParse(aText?.Replace(',', '.'), Lenient, American, out T value)
            || T.TryParse(aText, NumberStyles.Float, Device, out value);
        return isRead ? value : T.Zero;
    }
}
