using System.Buffers;
using System.Globalization;
using Tamrel.Utils;

namespace Tamrel.Extensions;

/// <summary>Colours to and from text, and simple adjustments.</summary>
public static class ColorExtension
{
    /// <summary>Upper-case hexadecimal pairs, without a prefix.</summary>
    public static string ToHex(this Color32 aColor, bool aIncludeAlpha = false) =>
        Convert.ToHexString([aColor.R, aColor.G, aColor.B, aColor.A])[..(aIncludeAlpha ? 8 : 6)];

    public static string ToHex(this Color aColor, bool aIncludeAlpha = false) => ((Color32)aColor).ToHex(aIncludeAlpha);

    /// <summary>Reads "#RRGGBB", "#RRGGBBAA" or four blank-separated numbers; anything else is transparent black.</summary>
    public static Color32 ToColor(this string aHex)
    {
        if (aHex.Contains('#'))
        {
            return FromHexPairs(aHex.Replace("0x", "").Replace("#", "")) ?? default;
        }

        return aHex.Split(' ') is [var red, var green, var blue, var alpha, ..]
            ? (Color32)new Color(Channel(red), Channel(green), Channel(blue), Channel(alpha))
            : default;

        static float Channel(string aText) => float.TryParse(aText, CultureInfo.CurrentCulture, out float value) ? value : 1f;
    }

    /// <summary>Takes channels from 0 to 255.</summary>
    public static void Set(this ref Color aColor, float aRed, float aGreen, float aBlue, float aAlpha = 255f) =>
        aColor = Color.FromVector(new Vector4(aRed, aGreen, aBlue, aAlpha) / 255f);

    /// <summary>The result is opaque unless an alpha is given.</summary>
    public static Color ChangeBrightness(this Color aColor, float aBrightnessFactor, float? aAlpha = null) =>
        ScaleHsv(aColor, 1f, aBrightnessFactor, aAlpha);

    /// <summary>The result is opaque unless an alpha is given.</summary>
    public static Color ChangeSaturation(this Color aColor, float aSaturationFactor, float? aAlpha = null) =>
        ScaleHsv(aColor, aSaturationFactor, 1f, aAlpha);

    public static Color SetAlpha(this Color aColor, float aAlpha) => aColor.WithAlpha(aAlpha);

    /// <summary>Three pairs, or four when there are exactly eight digits; null when they cannot be read.</summary>
    internal static Color32? FromHexPairs(string aDigits)
    {
        Span<byte> bytes = [0, 0, 0, byte.MaxValue];
        bool isRead = aDigits.Length >= 6
            && Convert.FromHexString(aDigits.AsSpan(0, aDigits.Length == 8 ? 8 : 6), bytes, out _, out _) == OperationStatus.Done;
        return isRead ? new Color32(bytes[0], bytes[1], bytes[2], bytes[3]) : null;
    }

    private static Color ScaleHsv(Color aColor, float aSaturationFactor, float aValueFactor, float? aAlpha)
    {
        var (hue, saturation, value) = aColor.ToHsv();
        return Color.FromHsv(hue, Maths.Clamp01(saturation * aSaturationFactor), Maths.Clamp01(value * aValueFactor))
            .WithAlpha(aAlpha ?? 1f);
    }
}
