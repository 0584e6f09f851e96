namespace Tamrel.Utils;

/// <summary>Lists, picks and parses the members of an enumeration.</summary>
public static class TamEnum
{
    /// <summary>In ascending order. The runtime's own list would put negative members last.</summary>
    public static T[] GetValues<T>() where T : struct, Enum => [.. Enum.GetValues<T>().Order()];

    public static string[] GetStringValues<T>() where T : struct, Enum =>
        [.. Enum.GetNames<T>().OrderBy(Enum.Parse<T>)];

    public static T GetRandomValue<T>() where T : struct, Enum => TamArray.GetRandom(GetValues<T>());

    public static T Parse<T>(string aValue) where T : struct, Enum => Enum.Parse<T>(aValue);

    public static T Parse<T>(string? aValue, T aDefaultValue) where T : struct, Enum =>
        Enum.TryParse(aValue, out T value) ? value : aDefaultValue;
}
