using Engine.Rendering;

namespace Tamrel.Extensions;

/// <summary>Laying out textures.</summary>
public static class TextureExtension
{
    /// <summary>The rectangle that the texture covers at that place and scale.</summary>
    public static Rect GetRect(this Texture aTexture, float aX = 0f, float aY = 0f, float aScale = 1f) =>
        new(aX, aY, aTexture.Width * aScale, aTexture.Height * aScale);
}
