using Tamrel.Utils;

namespace Tamrel.Json;

/// <summary>The item that stands for a field's value, for each type that the field mapper supports.</summary>
internal static class JsonFieldForm
{
    /// <summary>Null for a type that is not supported. An absent text or array is written as an empty one.</summary>
    public static TamJSONItem? Write(Type aType, object? aValue) => aType switch
    {
        _ when aType == typeof(string) || aType.IsEnum => new TamJSONData(aValue?.ToString()),
        _ when aType == typeof(int) => new TamJSONData((int)aValue!),
        _ when aType == typeof(float) => new TamJSONData((float)aValue!),
        _ when aType == typeof(bool) => new TamJSONData((bool)aValue!),
        _ when aType == typeof(Vector2) => new TamJSONData((Vector2)aValue!),
        _ when aType == typeof(Vector3) => new TamJSONData((Vector3)aValue!),
        _ when aType == typeof(Quaternion) => new TamJSONData((Quaternion)aValue!),
        _ when aType == typeof(Color) => new TamJSONData((Color)aValue!),
        _ when aType == typeof(LayerMask) => WriteArray(((LayerMask)aValue!).MaskToNames()),
        _ when aType == typeof(int[]) => WriteArray((int[]?)aValue),
        _ when aType == typeof(float[]) => WriteArray((float[]?)aValue),
        _ => null,
    };

    /// <summary>Null when the field should keep its value: its type is not supported, or the item does not fit it.</summary>
    public static object? Read(Type aType, TamJSONItem aItem) => aType switch
    {
        { IsEnum: true } => Enum.TryParse(aType, aItem.Value, out object? member) ? member : null,
        _ when aType == typeof(string) => aItem.Value,
        _ when aType == typeof(int) => aItem.AsInt,
        _ when aType == typeof(float) => aItem.AsFloat,
        _ when aType == typeof(bool) => aItem.AsBool,
        _ when aType == typeof(Vector2) => aItem.AsVector2,
        _ when aType == typeof(Vector3) => aItem.AsVector3,
        _ when aType == typeof(Quaternion) => aItem.AsQuaternion,
        _ when aType == typeof(Color) => aItem.AsColor,
        _ when aType == typeof(LayerMask) => ReadArray<string>(aItem) is { } names ? TamLayerMask.NamesToMask(names) : null,
        _ when aType == typeof(int[]) => ReadArray<int>(aItem),
        _ when aType == typeof(float[]) => ReadArray<float>(aItem),
        _ => null,
    };

    private static TamJSONArray WriteArray<T>(T[]? aValues)
    {
        var array = new TamJSONArray();
        foreach (var value in aValues ?? [])
        {
            array.Add(Write(typeof(T), value)!);
        }

        return array;
    }

    private static T[]? ReadArray<T>(TamJSONItem aItem) =>
        aItem.AsArray?.Children.Select(child => (T)Read(typeof(T), child)!).ToArray();
}
