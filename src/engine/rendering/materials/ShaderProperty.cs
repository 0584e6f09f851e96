namespace Engine.Rendering;

/// <summary>The name of a value that a <see cref="PropertyBlock"/> can hold.</summary>
public readonly record struct ShaderProperty(string Name)
{
    /// <summary>Stands in for <see cref="Material.Color"/>.</summary>
    public static ShaderProperty BaseColor { get; } = new("_BaseColor");

    /// <summary>Stands in for <see cref="Material.Color"/> unless <see cref="BaseColor"/> is set too.</summary>
    public static ShaderProperty Color { get; } = new("_Color");

    public static ShaderProperty Emission { get; } = new("_EmissionColor");

    /// <summary>The texture's scale in x and y and its offset in z and w.</summary>
    public static ShaderProperty TexturePlacement { get; } = new("_BaseMap_ST");

    public static ShaderProperty Dissolve { get; } = new("_DissolvValue");
}
