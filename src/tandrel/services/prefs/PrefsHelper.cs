namespace Tandrel.Services;

/// <summary>Preference values stored beside a salted digest, so that one edited by hand is noticed and reset.</summary>
public static class PrefsHelper
{
    private const string GUARD_SUFFIX = "_hs";

    // Changing this makes every stored value read as tampered with.
    private const string SALT = "r0pe&Kn0t#47";

    /// <summary>Stores an int, bool, text or float with its guard, and flushes the store.</summary>
    public static void Save(string prefName, object? value)
    {
        TryStore(prefName, value);
        StoreGuard(prefName, value);
        Save();
    }

    public static void Save() => Prefs.Save();

    /// <summary>Stores without flushing. Takes enumerations too, as their integers.</summary>
    public static void Set(string prefName, object? value)
    {
        if (value is Enum member)
        {
            value = Convert.ToInt32(member);
        }

        if (TryStore(prefName, value))
        {
            StoreGuard(prefName, value);
        }
        else
        {
            Log.Error("Unknown type of prefName " + prefName);
        }
    }

    public static int GetInt(string prefName, int defaultValue = 0) =>
        Prefs.Has(prefName) ? (int)CheckHash(prefName, Prefs.GetInt(prefName))! : defaultValue;

    public static float GetFloat(string prefName, float defaultValue = 0f) =>
        Prefs.Has(prefName) && CheckHash(prefName, Prefs.GetFloat(prefName, defaultValue)) is float value ? value : defaultValue;

    public static bool GetBool(string prefName, bool defaultValue = false) => GetInt(prefName, defaultValue ? 1 : 0) != 0;

    public static string GetString(string prefName, string defaultValue = "") =>
        Prefs.Has(prefName) ? (string)CheckHash(prefName, Prefs.GetString(prefName))! : defaultValue;

    /// <summary>Returns the value if its guard matches; else resets the key to the integer 0 or "" and returns that.</summary>
    public static object? CheckHash(string prefName, object? value)
    {
        if (value is null || Prefs.GetString(prefName + GUARD_SUFFIX) == Guard(value))
        {
            return value;
        }

        object? reset = value switch
        {
            int or float => 0,
            string => "",
            _ => null,
        };
        if (reset is not null)
        {
            Save(prefName, reset);
        }

        return reset;
    }

    private static bool TryStore(string prefName, object? value)
    {
        switch (value)
        {
            case int number:
                Prefs.SetInt(prefName, number);
                return true;
            case bool flag:
                Prefs.SetInt(prefName, flag ? 1 : 0);
                return true;
            case float number:
                Prefs.SetFloat(prefName, number);
                return true;
            case string text:
                Prefs.SetString(prefName, text);
                return true;
            default:
                return false;
        }
    }

    private static void StoreGuard(string prefName, object? value) => Prefs.SetString(prefName + GUARD_SUFFIX, Guard(value));

    private static string Guard(object? value) => StaticFunctions.md5($"{(value is bool flag ? flag ? 1 : 0 : value)}{SALT}");
}
