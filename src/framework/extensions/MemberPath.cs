/*
 * Resolves dotted text to values by reflection. Read starts from an object and follows one member
 * after another, while ReadStatic splits at the last dot into a type name and a single static
 * member. Both finish in ReadMember, which tries a property before a field and throws when neither
 * exists.
 */
using System.Reflection;

namespace Tamrel.Extensions;

/// <summary>Reads properties and fields by their dotted names.</summary>
internal static class MemberPath
{
    private const BindingFlags AnyAccess = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.FlattenHierarchy;

    /// <summary>
    /// The value of one step owns the next: "Pos.X" reads Pos from the root, then X from that. A
    /// null midway throws; a null at the end is returned.
    /// </summary>
    public static object? Read(string aPath, object aRoot) => aPath.Split('.').Aggregate<string, object?>(
        aRoot,
        (owner, name) => ReadMember(owner?.GetType() ?? throw new MissingMemberException($"Null has no {name}"), name, owner));

    public static object? ReadStatic(string aPath)
    {
        int dot = aPath.LastIndexOf('.');
        string typeName = aPath[..Math.Max(dot, 0)];
        var type = AppDomain.CurrentDomain.GetAssemblies().Select(assembly => assembly.GetType(typeName)).OfType<Type>()
            .FirstOrDefault()
            ?? throw new TypeLoadException($"Type {typeName} could not be found in any of the domain assemblies");
        return ReadMember(type, aPath[(dot + 1)..], null);
    }

    private static object? ReadMember(Type aType, string aName, object? aOwner)
    {
        var flags = AnyAccess | (aOwner is null ? BindingFlags.Static : BindingFlags.Instance);
        return aType.GetProperty(aName, flags) is { } property
            ? property.GetValue(aOwner)
            : (aType.GetField(aName, flags) ?? throw new MissingMemberException(aType.Name, aName)).GetValue(aOwner);
    }
}
