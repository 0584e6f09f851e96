namespace Engine;

/// <summary>Points at an asset that is made only when <see cref="Assets"/> loads it.</summary>
/// <param name="guid">Identifies the asset: references with the same one share a load.</param>
public sealed class AssetReference(string guid, Func<object> create)
{
    public string Guid => guid;

    internal Func<object> Create => create;

    /// <summary>A reference to a template, identified by the template's name.</summary>
    public static AssetReference To(Template template) => new(template.Name, () => template);

    public override string ToString() => guid;
}
