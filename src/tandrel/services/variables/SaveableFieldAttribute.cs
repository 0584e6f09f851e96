using UniUtils;

namespace Tandrel.Services;

/// <summary>Marks a field that <see cref="AttributeSaver"/> keeps in the preference store.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SaveableFieldAttribute(string key) : Attribute
{
    public string Key { get; } = key;
}
