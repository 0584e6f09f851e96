/*
 * Moves the marked fields of an object to and from a key-value store, choosing the stored form by
 * each field's declared type. Serialize passes each field to Write, and Deserialize assigns what
 * Read returns. Both go through the same type cases, so a type added to one needs its counterpart
 * in the other; a new entry in TextForms serves both at once.
 */
using Tamrel.Extensions;
using Tamrel.Utils;
using Store = Engine.Prefs;

namespace Tamrel.Prefs;

/// <summary>Copies a record's marked fields to and from the preference store. Saving the store is the caller's job.</summary>
public static class TamPrefs
{
    /// <summary>
    /// Joins the elements of a string array into one stored text: "a" and "b" are kept as a|b.
    /// </summary>
    private const char TextSeparator = '|';

    /// <summary>How the types that the store has no kind for are kept as text.</summary>
    private static readonly Dictionary<Type, TextForm> TextForms = new TextForm[]
    {
        TextForm.Of<string>(text => text, text => text),
        TextForm.Of<long>(NumberText.Format, NumberText.ParseLong),
        TextForm.Of<Vector2>(Vec2ToStr, StrToVec2),
        TextForm.Of<Vector3>(Vec3ToStr, StrToVec3),
        TextForm.Of<Quaternion>(QuatToStr, StrToQuat),
        TextForm.Of<Color>(color => "#" + color.ToHex(), text => text.ToColor()),
        TextForm.Of<string[]>(texts => string.Join(TextSeparator, texts), text => text == "" ? [] : text.Split(TextSeparator)),
        TextForm.Of<int[]>(NumberText.Format, NumberText.ParseInts),
        TextForm.Of<float[]>(NumberText.Format, NumberText.ParseFloats),
    }.ToDictionary(form => form.Type);

    public static void Serialize<T>(object aObject)
    {
        // The fields come from T, not from the object's runtime type, so marked fields that only a
        // subclass of T declares are not visited. The object must be a T for the reflection calls
        // to work.
        foreach (var (mark, field) in MarkedMembers.Fields<PrefsFieldAttribute>(typeof(T)))
        {
            Write(mark.Key, field.FieldType, field.GetValue(aObject));
        }
    }

    /// <summary>Each field's present value is the default for a key that was never stored.</summary>
    public static void Deserialize<T>(object aObject)
    {
        // A struct passed as object is boxed, so the values land in the box and not in the
        // caller's variable.
        foreach (var (mark, field) in MarkedMembers.Fields<PrefsFieldAttribute>(typeof(T)))
        {
            field.SetValue(aObject, Read(mark.Key, field.FieldType, field.GetValue(aObject)));
        }
    }

    /// <summary>
    /// This pair and the two below serve TextForms as writer and reader, so each parser has to
    /// accept what its formatter produces.
    /// </summary>
    public static string Vec2ToStr(Vector2 aValue) => NumberText.Format(aValue);

    public static Vector2 StrToVec2(string aText) => NumberText.ParseVector2(aText);

    public static string Vec3ToStr(Vector3 aValue) => NumberText.Format(aValue);

    public static Vector3 StrToVec3(string aText) => NumberText.ParseVector3(aText);

    public static string QuatToStr(Quaternion aValue) => NumberText.Format(aValue);

    public static Quaternion StrToQuat(string aText) => NumberText.ParseQuaternion(aText);

    public static float ParseFloat(string aText) => NumberText.ParseFloat(aText);

    public static double ParseDouble(string aText) => NumberText.ParseDouble(aText);

    private static void Write(string aKey, Type aType, object? aValue)
    {
        // The declared type decides, and a type with no case here, such as double, is passed over
        // without storing anything. A bool shares the integer slot: true is kept as 1 and false as
        // 0.
        if (aType == typeof(int) || aType == typeof(bool))
        {
            Store.SetInt(aKey, Convert.ToInt32(aValue));
        }
        else if (aType == typeof(float))
        {
            Store.SetFloat(aKey, (float)aValue!);
        }
        else if (aType.IsEnum)
        {
            // Enums are kept by member name, so reordering members keeps stored values valid,
            // while renaming one makes Read fall back to the field's present value.
            Store.SetString(aKey, aValue!.ToString());
        }
        else if (TextForms.TryGetValue(aType, out var form))
        {
            Store.SetString(aKey, form.Write(aValue));
        }
    }

    /// <summary>
    /// The order of the cases matters: the null and string array case must precede the text case,
    /// which would turn the default into text and parse it back. An array holding the single
    /// element "a|b" would return as two elements.
    /// </summary>
    private static object? Read(string aKey, Type aType, object? aCurrent) => aType switch
    {
        _ when aType == typeof(int) => Store.GetInt(aKey, (int)aCurrent!),
        _ when aType == typeof(bool) => Store.GetInt(aKey, Convert.ToInt32(aCurrent)) > 0,
        _ when aType == typeof(float) => Store.GetFloat(aKey, (float)aCurrent!),
        { IsEnum: true } => Enum.TryParse(aType, Store.GetString(aKey), out object? member) ? member : aCurrent,

        // These defaults would not survive a trip through text.
        _ when aCurrent is null or string[] && !Store.Has(aKey) => aCurrent,
        _ => TextForms.TryGetValue(aType, out var form) ? form.Read(Store.GetString(aKey, form.Write(aCurrent))) : aCurrent,
    };

    private sealed record TextForm(Type Type, Func<object?, string> Write, Func<string, object?> Read)
    {
        /// <summary>
        /// Wraps typed converters so that forms of different types fit one dictionary. A null fails
        /// the type test and is written as empty text, so aWrite never receives one.
        /// </summary>
        public static TextForm Of<T>(Func<T, string> aWrite, Func<string, T> aRead) =>
            new(typeof(T), value => value is T present ? aWrite(present) : "", text => aRead(text));
    }
}
