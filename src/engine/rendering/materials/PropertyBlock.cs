/*
 * Stores each value as a Vector4 whatever its kind, so one dictionary serves all the setters and
 * getters; a getter's null means not set, which lets Surface fall back to the material.
 */
namespace Engine.Rendering;

/// <summary>Values that one renderer uses in place of its material's, leaving the shared material untouched.</summary>
public sealed class PropertyBlock
{
    private readonly Dictionary<ShaderProperty, Vector4> _values = [];

    public void Set(ShaderProperty property, Vector4 value) => _values[property] = value;

    public void Set(ShaderProperty property, float value) => Set(property, new Vector4(value, 0, 0, 0));

    public void Set(ShaderProperty property, Color value) => Set(property, value.ToVector());

    public Vector4? GetVector(ShaderProperty property) => _values.TryGetValue(property, out Vector4 value) ? value : null;

    public float? GetFloat(ShaderProperty property) => GetVector(property)?.X;

    public Color? GetColor(ShaderProperty property) => GetVector(property) is { } v ? Color.FromVector(v) : null;

    /// <summary>
    /// Replaces rather than merges, so null leaves the block empty. Entries are copied one by one
    /// so that the caller can go on changing its own block.
    /// </summary>
    internal void CopyFrom(PropertyBlock? source)
    {
        _values.Clear();
        if (source is null)
        {
            return;
        }

        foreach ((ShaderProperty property, Vector4 value) in source._values)
        {
            _values[property] = value;
        }
    }
}
