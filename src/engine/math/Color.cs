/*
 * Holds a colour as four floats and converts it to and from hex, HSV, vectors and web text.
 * Arithmetic does not clamp, so a channel may pass 1 until ToByte limits it. Text parsing ends in
 * Hex, which takes alpha separately.
 */
using System.Globalization;

namespace Engine;

/// <summary>A colour as it is displayed, each channel from 0 to 1, alpha not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1f, 1f, 1f);
    public static Color Black => new(0f, 0f, 0f);
    public static Color Grey => new(0.5f, 0.5f, 0.5f);
    public static Color Red => new(1f, 0f, 0f);
    public static Color Green => new(0f, 1f, 0f);
    public static Color Blue => new(0f, 0f, 1f);
    /// <summary>
    /// The default value skips the constructor, so alpha is 0 here and not its usual 1.
    /// </summary>
    public static Color Clear => default;

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1f) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color FromVector(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);

    public static Color Lerp(Color from, Color to, float t) =>
        FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.Clamp01(t)));

    /// <summary>From hue, saturation and value, each from 0 to 1.</summary>
    public static Color FromHsv(float hue, float saturation, float value)
    {
        return new Color(Channel(5f), Channel(3f), Channel(1f));

        float Channel(float shift)
        {
            float sector = Maths.Repeat(shift + hue * 6f, 6f);
            // The clamped term is how far a channel falls from full value. At hue 0, red has
            // sector 5 and falls by 0, while green (3) and blue (1) fall by the whole saturation.
            return value * (1f - saturation * Maths.Clamp01(MathF.Min(sector, 4f - sector)));
        }
    }

    /// <summary>Reads "#RGB", "#RGBA", "#RRGGBB", "#RRGGBBAA" or the name of a web colour.</summary>
    public static bool TryParseHtml(string? text, out Color color)
    {
        // White is also the result when parsing fails, so a caller may ignore the returned flag.
        color = White;
        if (string.IsNullOrEmpty(text))
        {
            return false;
        }

        if (text[0] != '#')
        {
            // Both spellings of grey are accepted, since the platform's names use "gray".
            System.Drawing.Color named = System.Drawing.Color.FromName(text.ToLowerInvariant().Replace("grey", "gray"));
            color = named.IsKnownColor ? Hex((uint)named.ToArgb(), named.A / 255f) : White;
            return named.IsKnownColor;
        }

        // The lengths count the "#". Short forms double each digit, so "#F80" becomes "FF8800".
        string digits = text.Length is 4 or 5 ? string.Concat(text.Skip(1).Select(digit => new string(digit, 2))) : text[1..];
        if (digits.Length is not (6 or 8) || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out uint value))
        {
            return false;
        }

        color = digits.Length == 6 ? Hex(value) : Hex(value >> 8, (value & 255) / 255f);
        return true;
    }

    /// <summary>A channel as the nearest of 0 to 255.</summary>
    public static byte ToByte(float channel) => (byte)(Maths.Clamp01(channel) * 255f + 0.5f);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Darker below 1 and brighter above, alpha kept.</summary>
    public Color Scaled(float brightness) => new(R * brightness, G * brightness, B * brightness, A);

    public Vector4 ToVector() => new(R, G, B, A);

    public (float Hue, float Saturation, float Value) ToHsv()
    {
        float high = MathF.Max(R, MathF.Max(G, B));
        float spread = high - MathF.Min(R, MathF.Min(G, B));
        // A grey has no hue, and leaving here avoids dividing by a zero spread, or by zero for
        // black.
        if (spread == 0f)
        {
            return (0f, 0f, high);
        }

        // Sectors count sixths of the circle from red at 0, green at 2 and blue at 4. A red
        // leaning to blue is negative: (1, 0, 0.5) gives -0.5, which wraps to a hue of 11/12.
        float sector = high == R ? (G - B) / spread : high == G ? 2f + (B - R) / spread : 4f + (R - G) / spread;
        return (Maths.Repeat(sector / 6f, 1f), spread / high, high);
    }
}
