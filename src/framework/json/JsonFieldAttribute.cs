namespace Tamrel.Json;

/// <summary>Marks a public field that <see cref="TamJSON"/> maps to the entry with this key.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class JsonFieldAttribute(string aKey) : Attribute
{
    public string Key { get; } = aKey;
}
