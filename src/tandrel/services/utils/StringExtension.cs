using System.Globalization;
using System.Reflection;
using System.Text;

namespace Tandrel.Services;

/// <summary>Text helpers: colours, numbers, readable names, paths and member look-up.</summary>
public static class StringExtension
{
    private static readonly StringBuilder _stringBuilder = new();

    public static bool IsNullOrEmpty(this string? aStr, bool aTrimSpaces = false) =>
        aTrimSpaces ? string.IsNullOrWhiteSpace(aStr) : string.IsNullOrEmpty(aStr);

    /// <summary>Reads RGB, RGBA, RRGGBB or RRGGBBAA, with or without a leading "#".</summary>
    public static Color HexToColor(this string aHex)
    {
        var digits = aHex.StartsWith('#') ? aHex[1..] : aHex;
        var width = digits.Length > 5 ? 2 : 1;
        return new Color(Channel(0), Channel(1), Channel(2), digits.Length == 4 * width ? Channel(3) : 1f);

        // In the short form both indices name the same digit, which doubles it.
        float Channel(int index) => (HexToInt(digits[index * width]) * 16 + HexToInt(digits[(index + 1) * width - 1])) / 255f;
    }

    public static int HexToInt(this char aHexValue) => int.Parse([aHexValue], NumberStyles.AllowHexSpecifier);

    /// <summary>Turns an identifier into words: "myFieldName_2x" gives "My Field Name 2x".</summary>
    public static string Nicify(this string? aStr)
    {
        if (string.IsNullOrEmpty(aStr))
        {
            return "";
        }

        _stringBuilder.Clear().Append(char.ToUpperInvariant(aStr[0]));
        for (var i = 1; i < aStr.Length; i++)
        {
            var (previous, current) = (aStr[i - 1], aStr[i]);
            var startsWord = char.IsUpper(current) || (char.IsDigit(current) && !char.IsDigit(previous));
            if (startsWord && previous is not ('_' or ' '))
            {
                _stringBuilder.Append(' ');
            }

            _stringBuilder.Append(current == '_' ? ' ' : current);
        }

        return _stringBuilder.ToString();
    }

    /// <summary>Reads digits and a decimal point. The default stands in for no text; any other text gives 0.</summary>
    public static float ToFloat(this string? aStr, float aDefaultValue = 0f)
    {
        if (string.IsNullOrEmpty(aStr))
        {
            return aDefaultValue;
        }

        var isNumber = float.TryParse(aStr, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var value);
        return isNumber && float.IsFinite(value) ? value : 0f;
    }

    /// <summary>The folder above; it ends in a separator if the path did.</summary>
    public static string Parent(this string aDir)
    {
        var last = aDir.LastIndexOfAnySlash();
        if (aDir.Length <= 1 || last < 0)
        {
            return aDir;
        }

        if (last < aDir.Length - 1)
        {
            return aDir[..last];
        }

        var previous = aDir.LastIndexOf(aDir[last], last - 1);
        return previous < 0 ? aDir : aDir[..(previous + 1)];
    }

    /// <summary>The last name of a path, without its extension.</summary>
    public static string FileOrDirectoryName(this string aPath)
    {
        if (aPath.Length < 2)
        {
            return aPath;
        }

        var slash = aPath.LastIndexOfAnySlash();
        var dot = aPath.LastIndexOf('.');
        var path = dot > slash ? aPath[..dot] : aPath;
        if (slash >= 0 && slash == path.Length - 1)
        {
            path = path[..slash];
            slash = path.LastIndexOfAnySlash();
        }

        return path[(slash + 1)..];
    }

    /// <summary>Backslashes count only in a text without any forward slash.</summary>
    public static int LastIndexOfAnySlash(this string aStr) => aStr.LastIndexOf(aStr.Contains('/') ? '/' : '\\');

    /// <summary>Follows dotted member names from an object, or reads "Full.Type.Name.StaticMember" when there is none.</summary>
    public static T? EvalAsProperty<T>(this string aStr, object? aObj = null, bool aLogErrors = true)
    {
        try
        {
            var names = aStr.Split('.');
            var value = aObj is null
                ? ReadMember(FindType(string.Join('.', names[..^1])), null, names[^1])
                : names.Aggregate<string, object?>(aObj, (owner, name) => ReadMember(owner!.GetType(), owner, name));
            return value is null ? default : (T)value;
        }
        catch (Exception exception)
        {
            if (aLogErrors)
            {
                Log.Error($"EvalAsProperty error ({exception.Message})\n{exception.StackTrace}");
            }

            return default;
        }
    }

    private static Type FindType(string aName) =>
        AppDomain.CurrentDomain.GetAssemblies()
            .Select(assembly => assembly.GetType(aName))
            .FirstOrDefault(type => type is not null)
        ?? throw new TypeLoadException($"Type {aName} could not be found in any of the domain assemblies");

    private static object? ReadMember(Type aType, object? aOwner, string aName)
    {
        var flags = BindingFlags.Public | (aOwner is null ? BindingFlags.Static : BindingFlags.Instance);
        return aType.GetProperty(aName, flags) is { } property
            ? property.GetValue(aOwner)
            : (aType.GetField(aName, flags) ?? throw new MissingMemberException(aType.Name, aName)).GetValue(aOwner);
    }
}
