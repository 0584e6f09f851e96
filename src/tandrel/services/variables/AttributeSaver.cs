/*
 * Copies an object's marked fields to and from the preference store, choosing the stored form by
 * the value a field holds at that moment. Save and Load both take their keys from MarkedFields, so
 * they agree on the names. Write and Read have to agree on the form in the same way: int and bool
 * as an integer, float as a float, the rest as text that ToText makes and FromText undoes.
 * Supporting another text type means adding an arm to both of those.
 */
using System.Reflection;
using Tamrel.Utils;

namespace UniUtils;

/// <summary>Keeps the fields marked with <see cref="SaveableFieldAttribute"/> in the preference store, a key for each.</summary>
public sealed class AttributeSaver : ISaver
{
    /// <summary>A field whose key is absent keeps its value.</summary>
    public void Load(object obj, string keyPrefix)
    {
        foreach (var (key, field) in MarkedFields(obj, keyPrefix).Where(marked => Prefs.Has(marked.Key)))
        {
            // The present value goes along because it picks the way to read and is the fallback
            // when the text cannot be used.
            field.SetValue(obj, Read(key, field.FieldType, field.GetValue(obj)));
        }
    }

    public void Save(object obj, string keyPrefix)
    {
        foreach (var (key, field) in MarkedFields(obj, keyPrefix))
        {
            // A null string is stored as empty text; any other null reaches Write as null, which
            // writes nothing for that key.
            Write(key, field.GetValue(obj) ?? (field.FieldType == typeof(string) ? "" : null));
        }

        Prefs.Save();
    }

    /// <summary>
    /// Prefix "Money" and mark key "value" give "Money_value", so two fields of one object need
    /// different mark keys.
    /// </summary>
    private static IEnumerable<(string Key, FieldInfo Field)> MarkedFields(object obj, string keyPrefix) =>
        MarkedMembers
            .Fields<SaveableFieldAttribute>(obj.GetType(), BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Select(marked => ($"{keyPrefix}_{marked.Mark.Key}", marked.Field));

    private static void Write(string key, object? value)
    {
        if (value is int or bool)
        {
            // A bool becomes 1 or 0 here, and Read takes anything above zero as true.
            Prefs.SetInt(key, Convert.ToInt32(value));
        }
        else if (value is float number)
        {
            Prefs.SetFloat(key, number);
        }
        else if (ToText(value) is { } text)
        {
            Prefs.SetString(key, text);
        }
    }

    /// <summary>
    /// Null means that the type has no stored form. An enum is written by its member name, so
    /// renaming a member makes the old text unreadable and the field keeps its value.
    /// </summary>
    private static string? ToText(object? value) => value switch
    {
        string or Enum => value.ToString(),
        Vector2 vector => SaverUtils.Vec2ToStr(vector.X, vector.Y),
        Vector3 vector => SaverUtils.Vec3ToStr(vector.X, vector.Y, vector.Z),
        Quaternion rotation => SaverUtils.QuaternionToStr(rotation.X, rotation.Y, rotation.Z, rotation.W),
        Color color => color.ToHex(aIncludeAlpha: false),
        int[] numbers => NumberText.Format(numbers),
        float[] numbers => NumberText.Format(numbers),
        string[] texts => TextList.Join(texts),
        _ => null,
    };

    private static object? Read(string key, Type type, object? current) => current switch
    {
        int number => Prefs.GetInt(key, number),
        float number => Prefs.GetFloat(key, number),
        bool flag => Prefs.GetInt(key, flag ? 1 : 0) > 0,
        _ => FromText(Prefs.GetString(key, ToText(current) ?? ""), type, current),
    };

    /// <summary>
    /// Arms are tried in order. A colour or enum whose text fails its guard matches none of the
    /// type tests either, and ends at the last arm with its current value.
    /// </summary>
    private static object? FromText(string text, Type type, object? current) => current switch
    {
        Vector2 => SaverUtils.StrToVec2(text),
        Vector3 => SaverUtils.StrToVec3(text),
        Quaternion => SaverUtils.StrToQuaternion(text),

        // Alpha is not stored, so the field keeps its own.
        Color color when Color.TryParseHtml("#" + text, out var stored) => stored.WithAlpha(color.A),

        // The parser would take any number too, whether or not a member has that value.
        Enum when !long.TryParse(text, out _) && Enum.TryParse(type, text, out var member) => member,

        // These go by the declared type, since the field may hold nothing yet.
        _ when type == typeof(string) => text,
        _ when type == typeof(int[]) => NumberText.ParseInts(text),
        _ when type == typeof(float[]) => NumberText.ParseFloats(text),
        _ when type == typeof(string[]) => TextList.Split(text),
        _ => current,
    };
}
