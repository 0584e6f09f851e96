using System.Text.Json.Nodes;

namespace Engine.Device;

/// <summary>Writes analytics events to a file in the data folder, one JSON object a line. Nothing leaves the machine.</summary>
public sealed class AnalyticsClient : WorldService
{
    public const string FileName = "analytics.jsonl";
    public const int MaxFileBytes = 256 * 1024;

    private const string DeviceIdKey = "analytics.deviceId";
    private const string UserPropertyPrefix = "analytics.user.";

    private readonly BoundedFile _file = new(Path.Combine(App.DataFolder, FileName), MaxFileBytes);

    public static AnalyticsClient Current => World.Current.Service<AnalyticsClient>();

    /// <summary>Repeats every line in the log.</summary>
    public bool EchoToLog { get; set; }

    /// <summary>When this run first used the client, in milliseconds since 1970.</summary>
    public long SessionId { get; } = new DateTimeOffset(Clock.WallTime).ToUnixTimeMilliseconds();

    /// <summary>Made up on first use and kept in the preferences, so it says nothing about the machine.</summary>
    public string DeviceId
    {
        get
        {
            if (Prefs.GetString(DeviceIdKey).Length == 0)
            {
                Prefs.SetString(DeviceIdKey, Guid.NewGuid().ToString());
            }

            return Prefs.GetString(DeviceIdKey);
        }
    }

    /// <summary>Opens the session. A file needs no key, so any will do, and it is neither kept nor written.</summary>
    public void Initialize(string apiKey)
    {
        ArgumentNullException.ThrowIfNull(apiKey);
        _ = DeviceId;
    }

    public void LogEvent(string name, IReadOnlyDictionary<string, string>? properties = null) => Write("event", name, properties);

    /// <summary>Records something that a designer wants counted, under a free-form name.</summary>
    public void LogDesignEvent(string name) => Write("design", name, null);

    /// <summary>The first value given for a key stands for good, across runs too.</summary>
    public void SetUserPropertyOnce(string key, string value)
    {
        if (!Prefs.Has(UserPropertyPrefix + key))
        {
            Prefs.SetString(UserPropertyPrefix + key, value);
            Write("user", key, new Dictionary<string, string> { ["value"] = value });
        }
    }

    protected internal override void Close() => _file.Dispose();

    private void Write(string kind, string name, IReadOnlyDictionary<string, string>? properties)
    {
        var entry = new JsonObject
        {
            ["time"] = Clock.WallTime,
            ["device"] = DeviceId,
            ["session"] = SessionId,
            ["kind"] = kind,
            ["name"] = name,
        };
        if (properties is { Count: > 0 })
        {
            entry["properties"] = new JsonObject(properties.Select(pair => KeyValuePair.Create(pair.Key, (JsonNode?)pair.Value)));
        }

        string line = entry.ToJsonString();
        _file.AppendLine(line);
        if (EchoToLog)
        {
            Log.Info(line);
        }
    }
}
