namespace Engine;

/// <summary>The current world's preference store. It is saved on request and when the world ends.</summary>
public static class Prefs
{
    private static PreferenceStore Store => World.Current.Preferences;

    /// <summary>Why this run will save nothing; null while saves are still tried, even after one has failed.</summary>
    public static string? SaveRefusal => Store.SaveRefusal;

    public static bool Has(string key) => Store.Has(key);

    public static int GetInt(string key, int fallback = 0) => Store.Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0f) => Store.Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Store.Get(key, fallback);

    public static void SetInt(string key, int value) => Store.Set(key, value);

    public static void SetFloat(string key, float value) => Store.Set(key, value);

    public static void SetString(string key, string? value) => Store.Set(key, value ?? "");

    public static void Save() => Store.Save();
}
