/*
 * Stores a colour in four bytes and converts it from and to a Color, where byte 255 stands for 1.
 */
namespace Engine.Rendering;

/// <summary>A colour of four 8-bit channels.</summary>
public readonly record struct Pixel(byte R, byte G, byte B, byte A = 255)
{
    public static Pixel Of(Color color) =>
        new(Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B), Color.ToByte(color.A));

    public Color ToColor() => new(R / 255f, G / 255f, B / 255f, A / 255f);
}
