namespace Engine.Rendering;

/// <summary>The channels that a texture keeps.</summary>
public enum TextureFormat
{
    Rgba,

    /// <summary>Every pixel is opaque, whatever is written.</summary>
    Rgb,
}
