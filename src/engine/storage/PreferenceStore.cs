using System.Globalization;
using System.Text.Json;

namespace Engine;

/// <summary>Integers, floats and texts by key, kept in one JSON file. A key holds one value of one kind.</summary>
public sealed class PreferenceStore
{
    public const string FileName = "prefs.json";

    /// <summary>Far more than the game ever writes: a larger file is no save of ours, and is not read.</summary>
    public const int MaxFileBytes = 4 * 1024 * 1024;

    private readonly SortedDictionary<string, object> _values = new(StringComparer.Ordinal);
    private readonly string _path;
    private readonly Action<string>? _savingStopped;
    private bool _changed;
    private bool _stopped;

    // The file as it was read, while it holds entries that were ignored and so would be lost by the next write.
    private byte[]? _asRead;

    public PreferenceStore(string folder)
        : this(folder, refusal: null, savingStopped: null)
    {
    }

    /// <param name="folder">The folder that holds the file.</param>
    /// <param name="refusal">Why nothing is to be written in the folder, if that is known before the file is read: it is
    /// read all the same, and left as it is whatever it holds.</param>
    /// <param name="savingStopped">Told why, the first time that saving stops, whatever stopped it.</param>
    internal PreferenceStore(string folder, string? refusal, Action<string>? savingStopped)
    {
        _path = Path.Combine(folder, FileName);
        _savingStopped = savingStopped;
        if (refusal is not null)
        {
            Refuse(refusal);
        }

        Load();
    }

    /// <summary>
    /// Why this run will save nothing: told by the host, found on reading the file, or found at the first save when the file
    /// as it was read cannot be kept. Null while saves are tried; a write that fails leaves it null, and the next save tries.
    /// </summary>
    public string? SaveRefusal { get; private set; }

    public bool Has(string key) => _values.ContainsKey(key);

    public T Get<T>(string key, T fallback) => _values.GetValueOrDefault(key) is T value ? value : fallback;

    public void Set(string key, int value) => Store(key, value);

    public void Set(string key, float value) => Store(key, value);

    public void Set(string key, string value) => Store(key, value);

    /// <summary>Writes aside and renames over, so that a process killed at any moment leaves one whole file.</summary>
    public void Save()
    {
        if (!_changed || SaveRefusal is not null)
        {
            return;
        }

        if (_asRead is not null && !KeepAsRead(_asRead))
        {
            return;
        }

        string aside = _path + ".new";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(_path)!);

            // Whatever is left under the name goes unopened: a pipe would swallow the save and then take its place, and a
            // link would have it written elsewhere.
            File.Delete(aside);
            NewFile.Write(aside, Write);
            File.Move(aside, _path, overwrite: true);
            _changed = false;
        }
        catch (Exception failure) when (FileFailures.Covers(failure))
        {
            NewFile.Remove(aside);
            Stop($"{FileName} cannot be written, so progress will not be saved until it can. {failure.Message}");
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
        if (!Path.Exists(_path))
        {
            return;
        }

        byte[] bytes;
        try
        {
            FileSystemInfo entry = new FileInfo(_path);
            if ((entry.ResolveLinkTarget(returnFinalTarget: true) ?? entry) is not FileInfo { Exists: true } file)
            {
                LeaveAlone("It is not a file.");
                return;
            }

            // A pipe or a device has no length, and opening or reading one could hold up the start for ever.
            if (file.Length is 0 or > MaxFileBytes)
            {
                SetAside(file.Length == 0 ? "It is empty, or not an ordinary file." : $"It is larger than {MaxFileBytes} bytes.");
                return;
            }

            bytes = ReadWithinLimit();
        }
        catch (Exception failure) when (FileFailures.Covers(failure))
        {
            LeaveAlone(failure.Message);
            return;
        }

        try
        {
            using var text = new StreamReader(new MemoryStream(bytes));
            using JsonDocument document = JsonDocument.Parse(text.ReadToEnd());
            bool whole = true;
            foreach (JsonProperty section in document.RootElement.EnumerateObject())
            {
                whole &= ReadSection(section);
            }

            _asRead = whole ? null : bytes;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            _values.Clear();
            SetAside(failure.Message);
        }
    }

    // The file may have grown since it was measured: what lies past the limit is never read.
    private byte[] ReadWithinLimit()
    {
        using var file = new FileStream(_path, FileMode.Open, FileAccess.Read, FileShare.Read);
        byte[] bytes = new byte[Math.Min(file.Length, MaxFileBytes)];
        file.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>Answers whether every entry of the section was read.</summary>
    private bool ReadSection(JsonProperty section)
    {
        if (section.Value.ValueKind != JsonValueKind.Object)
        {
            Log.Warning($"{FileName}: \"{section.Name}\" holds no values and is ignored.");
            return false;
        }

        bool whole = true;
        foreach (JsonProperty entry in section.Value.EnumerateObject())
        {
            if (!TryRead(section.Name, entry))
            {
                whole = false;
                Log.Warning($"{FileName}: {entry} does not belong among the {section.Name} and is ignored.");
            }
        }

        return whole;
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
        // Nothing is moved in a folder that another copy of the game may be using.
        if (SaveRefusal is not null)
        {
            LeaveAlone(reason);
            return;
        }

        try
        {
            string kept = DamagedCopies.Take(_path);
            Log.Warning($"{FileName} cannot be read and is kept as {Path.GetFileName(kept)}; starting on defaults. {reason}");
        }
        catch (Exception failure) when (FileFailures.Covers(failure))
        {
            Refuse($"{FileName} can neither be read nor set aside; starting on defaults, and progress will not be saved. "
                + $"{reason} {failure.Message}");
        }
    }

    // It may be whole, and only out of reach for now: a save on a drive that is not there, or with the wrong owner.
    private void LeaveAlone(string reason) =>
        Refuse($"{FileName} cannot be read and is left as it is; starting on defaults, and progress will not be saved. {reason}");

    private bool KeepAsRead(byte[] asRead)
    {
        try
        {
            string kept = DamagedCopies.Keep(_path, asRead);
            _asRead = null;
            Log.Info($"{FileName} is kept as {Path.GetFileName(kept)} as it was read, with the entries that were ignored.");
            return true;
        }
        catch (Exception failure) when (FileFailures.Covers(failure))
        {
            Refuse($"{FileName} cannot be kept as it was read, with the entries that were ignored, so progress will not be "
                + $"saved. {failure.Message}");
            return false;
        }
    }

    private void Refuse(string reason)
    {
        SaveRefusal ??= reason;
        if (_stopped)
        {
            // Saving has stopped already, but what else keeps the file from being read or kept is worth a line of its own.
            Log.Warning(reason);
            return;
        }

        Stop(reason);
    }

    // Said once, in the log and to whoever the host has listening, however saving came to stop.
    private void Stop(string reason)
    {
        if (!_stopped)
        {
            _stopped = true;
            Log.Warning(reason);
            _savingStopped?.Invoke(reason);
        }
    }
}
