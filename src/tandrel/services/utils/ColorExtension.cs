using Engine.Rendering;
using Engine.UI;

namespace Tandrel.Services;

/// <summary>Colours as text, and changes to one aspect of a colour.</summary>
public static class ColorExtension
{
    /// <summary>RRGGBB or RRGGBBAA in upper case, without a "#".</summary>
    public static string ToHex(this Pixel aColor, bool aIncludeAlpha = false) =>
        Convert.ToHexString([aColor.R, aColor.G, aColor.B, aColor.A], 0, aIncludeAlpha ? 4 : 3);

    public static string ToHex(this Color aColor, bool aIncludeAlpha = false) => ToPixel(aColor).ToHex(aIncludeAlpha);

    /// <summary>Reads hexadecimal pairs if the text has a "#", and otherwise four numbers from 0 to 1 between blanks.</summary>
    public static Pixel ToColor(this string aHex)
    {
        if (!aHex.Contains('#'))
        {
            return Array.ConvertAll(aHex.Split(' '), part => float.TryParse(part, out var value) ? value : 1f)
                is [var r, var g, var b, var a, ..] ? ToPixel(new Color(r, g, b, a)) : default;
        }

        var digits = aHex.Replace("0x", "").Replace("#", "");
        var bytes = Convert.FromHexString(digits.Length == 8 ? digits : digits[..6] + "FF");
        return new Pixel(bytes[0], bytes[1], bytes[2], bytes[3]);
    }

    public static void SetAlpha(this SpriteRenderer renderer, float alpha) => renderer.Color = renderer.Color.WithAlpha(alpha);

    /// <summary>For images and labels alike.</summary>
    public static void SetAlpha(this Widget widget, float alpha) => widget.Alpha = alpha;

    public static Color SetAlpha(this Color aColor, float aAlpha) => aColor.WithAlpha(aAlpha);

    public static Color GetChangedAlpha(this Color color, float alpha) => color.WithAlpha(alpha);

    public static Color ChangeBrightness(this Color aColor, float aBrightnessFactor, float aAlpha = 1f)
    {
        var (hue, saturation, value) = aColor.ToHsv();
        return Color.FromHsv(hue, saturation, Maths.Clamp01(value * aBrightnessFactor)).WithAlpha(aAlpha);
    }

    public static Color ChangeSaturation(this Color aColor, float aSaturationFactor, float aAlpha = 1f)
    {
        var (hue, saturation, value) = aColor.ToHsv();
        return Color.FromHsv(hue, Maths.Clamp01(saturation * aSaturationFactor), value).WithAlpha(aAlpha);
    }

    private static Pixel ToPixel(Color aColor) => new(ToByte(aColor.R), ToByte(aColor.G), ToByte(aColor.B), ToByte(aColor.A));

    // Stored texts round ties to even, unlike the engine's own conversion.
    private static byte ToByte(float aChannel) => (byte)MathF.Round(Maths.Clamp01(aChannel) * byte.MaxValue);
}
