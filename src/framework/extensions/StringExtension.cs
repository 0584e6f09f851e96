using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;

namespace Tamrel.Extensions;

/// <summary>Reading values, display names and path pieces out of text.</summary>
public static class StringExtension
{
    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? aStr, bool aTrimSpaces = true) =>
        aTrimSpaces ? string.IsNullOrWhiteSpace(aStr) : string.IsNullOrEmpty(aStr);

    /// <summary>Reads "RGB", "RGBA", "RRGGBB" or "RRGGBBAA", with or without a leading "#".</summary>
    public static Color HexToColor(this string aHex)
    {
        string digits = aHex.StartsWith('#') ? aHex[1..] : aHex;
        string pairs = digits.Length > 5 ? digits : string.Concat(digits.Select(digit => new string(digit, 2)));
        return ColorExtension.FromHexPairs(pairs) ?? throw new FormatException($"`{aHex}` is not a hexadecimal colour.");
    }

    public static int HexToInt(this char aHexValue) => int.Parse([aHexValue], NumberStyles.AllowHexSpecifier);

    /// <summary>Turns an identifier such as "maxSpeed_2" into "Max Speed 2".</summary>
    public static string Nicify(this string? aStr)
    {
        if (string.IsNullOrEmpty(aStr))
        {
            return "";
        }

        var text = new StringBuilder().Append(char.ToUpperInvariant(aStr[0]));
        foreach (var (previous, current) in aStr.Zip(aStr[1..]))
        {
            bool startsWord = char.IsUpper(current) || (char.IsDigit(current) && !char.IsDigit(previous));
            if (startsWord && previous is not ('_' or ' '))
            {
                text.Append(' ');
            }

            text.Append(current == '_' ? ' ' : current);
        }

        return text.ToString();
    }

    /// <summary>Reads an unsigned decimal. The default is for an absent text only: an unreadable one gives 0.</summary>
    public static float ToFloat(this string? aStr, float aDefaultValue = 0f)
    {
        if (string.IsNullOrEmpty(aStr))
        {
            return aDefaultValue;
        }

        return float.TryParse(aStr, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out float value) ? value : 0f;
    }

    /// <summary>The path one level up; it ends in a separator if the given one does.</summary>
    public static string Parent(this string aDir)
    {
        int last = aDir.LastIndexOfAnySlash();
        if (aDir.Length <= 1 || last < 0)
        {
            return aDir;
        }

        return last < aDir.Length - 1 ? aDir[..last] : aDir[..(aDir.LastIndexOf(aDir[last], last - 1) + 1)];
    }

    /// <summary>The last element of a path, without its extension.</summary>
    public static string FileOrDirectoryName(this string aPath)
    {
        if (aPath.Length < 2)
        {
            return aPath;
        }

        string path = aPath.LastIndexOfAnySlash() == aPath.Length - 1 ? aPath[..^1] : aPath;
        string name = path[(path.LastIndexOfAnySlash() + 1)..];
        return name.LastIndexOf('.') is >= 0 and var dot ? name[..dot] : name;
    }

    /// <summary>Backslashes count only in a text without forward slashes.</summary>
    public static int LastIndexOfAnySlash(this string aStr) => aStr.LastIndexOf(aStr.Contains('/') ? '/' : '\\');

    /// <summary>Follows a dotted member path from an object or, without one, reads the static member it names.</summary>
    public static T? EvalAsProperty<T>(this string aStr, object? aObj = null, bool aLogErrors = false)
    {
        try
        {
            return (T?)(aObj is null ? MemberPath.ReadStatic(aStr) : MemberPath.Read(aStr, aObj));
        }
        catch (Exception failure)
        {
            if (aLogErrors)
            {
                TDebug.Error($"EvalAsProperty error ({failure.Message})\n{failure.StackTrace}", nameof(StringExtension));
            }

            return default;
        }
    }
}
