using Engine.Rendering;

namespace Tandrel.Services;

/// <summary>Copies of textures.</summary>
public static class TextureExtensions
{
    /// <summary>A copy that can be changed freely. The engine keeps every texture's pixels, so nothing is drawn.</summary>
    public static Texture DeCompress(this Texture source)
    {
        var copy = new Texture(source.Width, source.Height);
        copy.SetPixels(source.Pixels);
        return copy;
    }
}
