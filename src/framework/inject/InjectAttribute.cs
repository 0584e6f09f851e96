namespace Tamrel.Inject;

/// <summary>Marks a field or property to be filled with what the container holds for its type and key.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class InjectAttribute : Attribute
{
    public InjectAttribute()
    {
    }

    public InjectAttribute(string aKey) => Key = aKey;

    public string? Key { get; set; }
}
