using System.Reflection;
using Tamrel.Utils;

namespace Tamrel.Json;

/// <summary>Reads documents from text, bytes, assets and files, and maps marked fields to and from objects.</summary>
public static class TamJSON
{
    /// <summary>The outermost container of the text; null if it has none.</summary>
    public static TamJSONItem? Parse(string aJSON) => new TextFormReader(aJSON).Read();

    public static TamJSONItem? LoadFromAsText(DataAsset aAsset) => Parse(aAsset.Text);

    public static TamJSONItem? LoadFromResourcesAsText(string aFileName) => LoadFromAsText(LoadAsset(aFileName));

    public static TamJSONItem? LoadFromFileAsText(string aFileName) => TamJSONItem.LoadFromFileAsText(aFileName);

    public static TamJSONItem LoadFromAsStream(DataAsset aAsset) => TamJSONItem.LoadFromStream(new MemoryStream(aAsset.Bytes));

    public static TamJSONItem LoadFromResourcesAsStream(string aFileName) => LoadFromAsStream(LoadAsset(aFileName));

    public static TamJSONItem LoadFromFileAsStream(string aFileName) => TamJSONItem.LoadFromFileAsStream(aFileName);

    /// <summary>One entry for each public field marked with <see cref="JsonFieldAttribute"/> whose type is supported.</summary>
    public static TamJSONObject Serialize<T>(object aObject)
    {
        var data = new TamJSONObject();
        foreach (var (mark, field) in MarkedMembers.Fields<JsonFieldAttribute>(typeof(T)))
        {
            if (JsonFieldForm.Write(field.FieldType, field.GetValue(aObject)) is { } item)
            {
                data[mark.Key] = item;
            }
        }

        return data;
    }

    /// <summary>Fills the marked fields. A missing entry reads as the empty value and is added to the data.</summary>
    public static T Deserialize<T>(TamJSONObject aData, object aObject)
    {
        foreach (var (mark, field) in MarkedMembers.Fields<JsonFieldAttribute>(typeof(T)))
        {
            if (aData[mark.Key] is { } item && JsonFieldForm.Read(field.FieldType, item) is { } value)
            {
                field.SetValue(aObject, value);
            }
        }

        return (T)aObject;
    }

    /// <summary>Looks in the runtime, then in the assembly that the name begins with, then in those the framework uses.</summary>
    public static Type? GetType(string aTypeName)
    {
        var assemblies = typeof(TamJSON).Assembly.GetReferencedAssemblies().Select(name => name.FullName);
        if (aTypeName.Split('.') is [var first, _, ..])
        {
            assemblies = assemblies.Prepend(first);
        }

        return assemblies.Select(assembly => Assembly.CreateQualifiedName(assembly, aTypeName)).Prepend(aTypeName)
            .Select(FindType).FirstOrDefault(type => type is not null);
    }

    private static Type? FindType(string aQualifiedName)
    {
        try
        {
            return Type.GetType(aQualifiedName, throwOnError: false);
        }
        catch (FileLoadException)
        {
            // Even when asked not to throw, the runtime rejects a malformed assembly name.
            return null;
        }
    }

    private static DataAsset LoadAsset(string aPath) =>
        Resources.Load<DataAsset>(aPath) ?? throw new FileNotFoundException($"TamJSON: Resource `{aPath}` not found.");
}
