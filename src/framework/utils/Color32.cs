namespace Tamrel.Utils;

/// <summary>A colour of four bytes, which is how colours are stored as text.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A = byte.MaxValue)
{
    public static implicit operator Color(Color32 aColor) =>
        new(aColor.R / 255f, aColor.G / 255f, aColor.B / 255f, aColor.A / 255f);

    /// <summary>Clamps each channel and rounds it, halves to the even neighbour.</summary>
    public static explicit operator Color32(Color aColor) =>
        new(ToByte(aColor.R), ToByte(aColor.G), ToByte(aColor.B), ToByte(aColor.A));

    private static byte ToByte(float aChannel) => (byte)MathF.Round(Maths.Clamp01(aChannel) * 255f);
}
