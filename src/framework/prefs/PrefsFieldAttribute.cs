namespace Tamrel.Prefs;

/// <summary>Marks a public field that <see cref="TamPrefs"/> keeps under this preference key.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class PrefsFieldAttribute(string aKey) : Attribute
{
    public string Key { get; } = aKey;
}
