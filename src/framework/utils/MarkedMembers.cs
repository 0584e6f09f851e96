using System.Reflection;

namespace Tamrel.Utils;

/// <summary>Finds the members that carry an attribute: the type's own first, then each base's, in declaration order.</summary>
public static class MarkedMembers
{
    private const BindingFlags PublicInstance = BindingFlags.Instance | BindingFlags.Public;

    public static List<(TMark Mark, FieldInfo Field)> Fields<TMark>(Type aType, BindingFlags aFlags = PublicInstance)
        where TMark : Attribute => Marked<TMark, FieldInfo>(aType.GetFields(aFlags));

    public static List<(TMark Mark, PropertyInfo Property)> Properties<TMark>(Type aType, BindingFlags aFlags = PublicInstance)
        where TMark : Attribute
    {
        // A private setter is visible only through the type that declares it.
        return Marked<TMark, PropertyInfo>(aType.GetProperties(aFlags).Select(
            property => property.DeclaringType!.GetProperties(aFlags).First(property.HasSameMetadataDefinitionAs)));
    }

    private static List<(TMark, TMember)> Marked<TMark, TMember>(IEnumerable<TMember> aMembers)
        where TMark : Attribute
        where TMember : MemberInfo =>
    [
        .. from member in aMembers
           let mark = member.GetCustomAttribute<TMark>()
           where mark is not null
           orderby Depth(member.DeclaringType) descending, member.MetadataToken
           select (mark, member),
    ];

    private static int Depth(Type? aType) => aType is null ? 0 : Depth(aType.BaseType) + 1;
}
