/*
 * Starts from a material's values and lets With replace those that a block sets, returning a new
 * value and leaving the material as it was.
 */
namespace Engine.Rendering;

/// <summary>A material as one draw uses it, with the renderer's own values laid over the material's.</summary>
public readonly record struct Surface(
    Material Material, Texture? Texture, Color Color, Color Emission, Vector4 TexturePlacement, float Dissolve)
{
    public Surface(Material material)
        : this(material, material.Texture, material.Color, material.Emission,
            new Vector4(material.TextureScale, material.TextureOffset.X, material.TextureOffset.Y), material.Dissolve)
    {
    }

    /// <summary>
    /// BaseColor wins over Color only within one block: in a second call, a Color alone replaces
    /// the BaseColor of the first.
    /// </summary>
    public Surface With(PropertyBlock? block) => block is null ? this : this with
    {
        Color = block.GetColor(ShaderProperty.BaseColor) ?? block.GetColor(ShaderProperty.Color) ?? Color,
        Emission = block.GetColor(ShaderProperty.Emission) ?? Emission,
        TexturePlacement = block.GetVector(ShaderProperty.TexturePlacement) ?? TexturePlacement,
        Dissolve = block.GetFloat(ShaderProperty.Dissolve) ?? Dissolve,
    };
}
