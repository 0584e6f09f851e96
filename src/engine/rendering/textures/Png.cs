/*
 * Copies a texture row by row into a Skia bitmap with the same alpha handling, encodes that as PNG
 * and writes it over any file at the path.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine.Rendering;

/// <summary>Writes textures as PNG files.</summary>
public static class Png
{
    public static void Save(Texture texture, string path)
    {
        SKAlphaType alpha = texture.IsPremultiplied ? SKAlphaType.Premul : SKAlphaType.Unpremul;
        using var bitmap = new SKBitmap(texture.Width, texture.Height, SKColorType.Rgba8888, alpha);
        Span<Pixel> topDown = MemoryMarshal.Cast<byte, Pixel>(bitmap.GetPixelSpan());
        for (int y = 0; y < texture.Height; y++)
        {
            // Texture rows run bottom up and bitmap rows top down, so with a height of 4, row 0
            // goes to row 3.
            texture.Pixels.Slice(y * texture.Width, texture.Width).CopyTo(topDown[((texture.Height - 1 - y) * texture.Width)..]);
        }

        using SKData file = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, file.AsSpan());
    }
}
