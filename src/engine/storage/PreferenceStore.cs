using System.Globalization;
using System.Text.Json;

namespace Engine;

/// <summary>Integers, floats and texts by key, kept in one JSON file. A key holds one value of one kind.</summary>
public sealed class PreferenceStore
{
    public const string FileName = "prefs.json";

    private readonly SortedDictionary<string, object> _values = new(StringComparer.Ordinal);
    private readonly string _path;
    private bool _changed;
    private bool _warnedOfSaving;

    public PreferenceStore(string folder)
    {
        _path = Path.Combine(folder, FileName);
        Load();
    }

    public bool Has(string key) => _values.ContainsKey(key);

    public T Get<T>(string key, T fallback) => _values.GetValueOrDefault(key) is T value ? value : fallback;

    public void Set(string key, int value) => Store(key, value);

    public void Set(string key, float value) => Store(key, value);

    public void Set(string key, string value) => Store(key, value);

    /// <summary>Writes aside and renames over, so that a process killed at any moment leaves one whole file.</summary>
    public void Save()
    {
        if (!_changed)
        {
            return;
        }

        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(_path)!);
            string aside = _path + ".new";
            using (FileStream file = File.Create(aside))
            {
                Write(file);
                file.Flush(flushToDisk: true);
            }

            File.Move(aside, _path, overwrite: true);
            _changed = false;
        }
        catch (Exception failure) when (FileFailures.Covers(failure))
        {
            if (!_warnedOfSaving)
            {
                _warnedOfSaving = true;
                Log.Warning($"Progress cannot be saved: {failure.Message}");
            }
        }
    }

    private static object? ReadValue(string section, JsonElement value) => (section, value.ValueKind) switch
    {
        ("ints", JsonValueKind.Number) when value.TryGetInt32(out int number) => number,
        ("floats", JsonValueKind.Number) when value.TryGetSingle(out float number) => number,
        ("floats", JsonValueKind.String)
            when float.TryParse(value.GetString(), CultureInfo.InvariantCulture, out float number) => number,
        ("strings", JsonValueKind.String) => value.GetString(),
        _ => null,
    };

    private void Store(string key, object value)
    {
        _changed |= !value.Equals(_values.GetValueOrDefault(key));
        _values[key] = value;
    }

    private void Write(Stream file)
    {
        using var json = new Utf8JsonWriter(file, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        WriteSection<int>("ints", json.WriteNumberValue);
        WriteSection<float>("floats", WriteFloat);
        WriteSection<string>("strings", json.WriteStringValue);
        json.WriteEndObject();

        void WriteSection<T>(string name, Action<T> write)
        {
            json.WriteStartObject(name);
            foreach ((string key, object value) in _values.Where(entry => entry.Value is T))
            {
                json.WritePropertyName(key);
                write((T)value);
            }

            json.WriteEndObject();
        }

        // JSON has no number for NaN or infinity.
        void WriteFloat(float value)
        {
            if (float.IsFinite(value))
            {
                json.WriteNumberValue(value);
            }
            else
            {
                json.WriteStringValue(value.ToString(CultureInfo.InvariantCulture));
            }
        }
    }

    private void Load()
    {
        if (!File.Exists(_path))
        {
            return;
        }

        try
        {
            using JsonDocument document = JsonDocument.Parse(File.ReadAllText(_path));
            foreach (JsonProperty section in document.RootElement.EnumerateObject())
            {
                ReadSection(section);
            }
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException || FileFailures.Covers(failure))
        {
            _values.Clear();
            SetAside(failure.Message);
        }
    }

    private void ReadSection(JsonProperty section)
    {
        if (section.Value.ValueKind != JsonValueKind.Object)
        {
            Log.Warning($"{FileName}: \"{section.Name}\" holds no values and is ignored.");
            return;
        }

        foreach (JsonProperty entry in section.Value.EnumerateObject())
        {
            if (!TryRead(section.Name, entry))
            {
                Log.Warning($"{FileName}: {entry} does not belong among the {section.Name} and is ignored.");
            }
        }
    }

    private bool TryRead(string section, JsonProperty entry)
    {
        try
        {
            if (ReadValue(section, entry.Value) is not { } value)
            {
                return false;
            }

            _values[entry.Name] = value;
            return true;
        }
        catch (InvalidOperationException)
        {
            // An escape for half a character passes the parser, and fails only when the text is asked for.
            return false;
        }
    }

    private void SetAside(string reason)
    {
        string kept = _path + ".damaged";
        try
        {
            File.Move(_path, kept, overwrite: true);
            Log.Warning($"{FileName} cannot be read and is kept as {Path.GetFileName(kept)}; starting on defaults. {reason}");
        }
        catch (Exception failure) when (FileFailures.Covers(failure))
        {
            Log.Warning($"{FileName} can neither be read nor set aside; starting on defaults. {reason}");
        }
    }
}
