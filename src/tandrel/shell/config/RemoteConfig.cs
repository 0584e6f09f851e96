namespace Kestrov;

/// <summary>Answers configuration values and A/B decisions from a table whose rows are named after enumeration members.</summary>
public sealed class RemoteConfig : Component
{
    public enum Kind
    {
        ABTest,
        Config,
    }

    public delegate void RemoteConfigDelegate();

    private const string SENDER = "[RemoteConfig]";

    public ConfigItem[] configs = [];

    public event RemoteConfigDelegate? EventConfigUpdate;

    private RemoteConfigDelegate? _configUpdateCallback;

    public static RemoteConfig? Current
    {
        get
        {
            TDebug.Assert(Run._current is null, "Not initialized yet!", SENDER);
            return Run._current;
        }
    }

    public static bool IsInitialized => Current is not null;

    private static RunState Run => World.Current.Service<RunState>();

    /// <summary>The row of that name, or an empty one.</summary>
    public static ConfigItem GetConfigItem<T>(T id) where T : Enum
    {
        if (Current is not { } current)
        {
            return default;
        }

        var index = Array.FindIndex(current.configs, item => item.name == id.ToString());
        if (index < 0)
        {
            TDebug.Error($"Can't find `{id}` test! ({index})", SENDER);
            return default;
        }

        return current.configs[index];
    }

    public static string? GetConfig<T>(T id) where T : Enum
    {
        var item = GetConfigItem(id);
        if (item.kind != Kind.Config)
        {
            TDebug.Warning($"Requesting `{id}` as config value but it's a `{item.kind}` value.", SENDER);
        }

        return DebugKey(id) ?? item.defaultValue;
    }

    public static string? GetKey<T>(T id) where T : Enum => DebugKey(id) ?? GetConfigItem(id).defaultValue;

    /// <summary>The value as an integer, or -1.</summary>
    public static int GetConfigAsInt<T>(T id) where T : Enum => int.TryParse(GetConfig(id), out var value) ? value : -1;

    /// <summary>Fills the array with the value's parts, unless their number differs from its length.</summary>
    public static void GetConfig<T>(T id, char aSeparator, ref string[] aResult) where T : Enum =>
        Split(id, aSeparator, aResult.Length).CopyTo(aResult, 0);

    /// <summary>As the text form; a part that is no integer leaves its element alone.</summary>
    public static void GetConfigAsInt<T>(T id, char aSeparator, ref int[] aResult) where T : Enum
    {
        foreach (var (index, part) in Split(id, aSeparator, aResult.Length).Index())
        {
            if (int.TryParse(part, out var value))
            {
                aResult[index] = value;
            }
        }
    }

    public static string[]? GetKeys<T>(T id) where T : Enum =>
        IsInitialized ? Array.ConvertAll(GetConfigItem(id).decisions ?? [], decision => decision.key) : null;

    /// <summary>The decision that the debug key names, or else the test's default one.</summary>
    public static Decision? GetDecision<T>(T id) where T : Enum
    {
        if (!IsInitialized)
        {
            return null;
        }

        var item = GetConfigItem(id);
        if (item.kind != Kind.ABTest)
        {
            TDebug.Warning($"Requesting `{id}` as ABTest value but it's a `{item.kind}` value.", SENDER);
            return null;
        }

        var debugKey = DebugKey(id);
        var key = debugKey ?? item.defaultValue;
        TDebug.Verbose($"Select decision `{key}`{(debugKey is null ? "" : " by debug key")}.", SENDER);
        if (FindDecision(item, key) is { } selected)
        {
            return selected;
        }

        TDebug.Warning($"Can't find `{key}` decision! Try to select default decision.", SENDER);
        var fallback = FindDecision(item, item.defaultValue);
        if (fallback is not null)
        {
            TDebug.Verbose($"Selected default `{item.defaultValue}` decision.", SENDER);
        }

        return fallback;
    }

    /// <summary>Overrides an item's value until the game ends.</summary>
    public static void SetDebugKey<T>(T id, string aValue) where T : Enum
    {
        Run._debugKeys[id.ToString()] = aValue;
        TDebug.Verbose($"Set debug key `{aValue}` for `{id}` test.", SENDER);
    }

    public static void OnConfigUpdate(RemoteConfigDelegate aCallback)
    {
        if (Current is { } current)
        {
            current._configUpdateCallback = aCallback;
        }
    }

    /// <summary>For a service that delivers configuration to call when some has arrived.</summary>
    public void RemoteConfigUpdatedHandler()
    {
        TDebug.Verbose("Got configuration from GA.", SENDER);
        EventConfigUpdate?.Invoke();
        OneShot.Take(ref _configUpdateCallback)?.Invoke();
    }

    protected override void OnCreated()
    {
        Run._current = this;
        TDebug.Verbose("Initialized.", SENDER);
    }

    private static string? DebugKey(Enum aId) => Run._debugKeys.GetValueOrDefault(aId.ToString());

    private static Decision? FindDecision(ConfigItem aItem, string? aKey) =>
        Array.Find(aItem.decisions ?? [], decision => decision.key == aKey).decision;

    private static string[] Split<T>(T aId, char aSeparator, int aExpectedLength) where T : Enum
    {
        var value = GetConfig(aId);
        var parts = value?.Split(aSeparator) ?? [];
        if (parts.Length == aExpectedLength)
        {
            return parts;
        }

        TDebug.Warning($"Length of config values is not equals to server version! (value={value})", SENDER);
        return [];
    }

    // Kept with the world rather than in statics, so that a new world starts clean.
    private sealed class RunState : WorldService
    {
        public readonly Dictionary<string, string> _debugKeys = [];
        public RemoteConfig? _current;
    }
}
