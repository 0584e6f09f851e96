namespace Tandrel.Services;

/// <summary>Reads the values of A/B tests.</summary>
public static class RemoteUtils
{
    public static bool Assert(AbTestId key, string value) => RemoteConfig.GetConfig(key) == value;

    /// <summary>The test's value as an integer, or -1.</summary>
    public static int GetInt(AbTestId key) => RemoteConfig.GetConfigAsInt(key);
}
