using System.Text.Json;

namespace Tandrel.Services;

/// <summary>The set of timers as it is stored.</summary>
public sealed class ActiveTimers
{
    public List<Timer> timers = [];

    private static JsonSerializerOptions Options => field ??= new() { IncludeFields = true, RespectNullableAnnotations = true };

    /// <summary>Reads a stored set; a text that is not one gives an empty set.</summary>
    public static ActiveTimers Parse(string json)
    {
        try
        {
            var set = (json.Length > 0 ? JsonSerializer.Deserialize<ActiveTimers>(json, Options) : null) ?? new ActiveTimers();
            set.timers.RemoveAll(timer => timer is null);
            return set;
        }
        catch (JsonException)
        {
            return new ActiveTimers();
        }
    }

    public string ToJson() => JsonSerializer.Serialize(this, Options);
}
