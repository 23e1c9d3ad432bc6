/*
 * Holds all settings in memory, reads them once when constructed and writes the whole file again
 * on a save. Set notes whether anything differs, and SaveAsync does nothing until it does. World
 * saves on a timer without waiting for the disk, and once more when disposed.
 */
using System.Text.Json;

namespace BistroLane.Engine.Storage;

/// <summary>Small settings that last from run to run, kept as one JSON object of numbers and texts.</summary>
public sealed class KeyValueStore
{
    public const string FileName = "settings.json";

    /// <summary>
    /// Values are only double or string, which the cast in Serialize relies on. Ordinal order keeps
    /// the keys in the same sequence at every save.
    /// </summary>
    private readonly SortedDictionary<string, object> _values = new(StringComparer.Ordinal);
    private readonly IPlatform _platform;
    private readonly string _path;
    private bool _changed;

    internal KeyValueStore(IPlatform platform)
    {
        _platform = platform;
        _path = Path.Combine(platform.DataFolder, FileName);
        // No file means an empty store. Content that cannot be parsed is copied aside before a
        // later save can replace it, and a file that cannot be read stops construction with an
        // exception.
        if (SafeFile.Read(_path) is { } content && !TryParse(content))
            SafeFile.KeepAside(_path, content);
    }

    public bool HasKey(string key) => _values.ContainsKey(key);

    /// <summary>
    /// Numbers are held as doubles, so a stored 2.7 reads as 2, and a text under this key gives the
    /// fallback.
    /// </summary>
    public int GetInt(string key, int fallback = 0) => _values.GetValueOrDefault(key) is double n ? (int)n : fallback;

    public float GetFloat(string key, float fallback = 0) =>
        _values.GetValueOrDefault(key) is double n ? (float)n : fallback;

    public string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key) as string ?? fallback;

    public void SetInt(string key, int value) => Set(key, (double)value);

    /// <summary>
    /// JSON has no NaN or infinity, and the writer would throw on them, so they are stored as 0.
    /// </summary>
    public void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? value : 0d);

    public void SetString(string key, string value) => Set(key, value);

    /// <summary>Writes what has changed. This also happens by itself every few seconds and at every pause.</summary>
    public void Save() => SaveAsync(waitForDisk: true).Forget();

    internal async Task SaveAsync(bool waitForDisk)
    {
        if (!_changed)
            return;

        // Cleared before the await, so a value set while the write is under way marks the store
        // again for the next save.
        _changed = false;
        try
        {
            await _platform.Disk.Replace(_path, Serialize(), waitForDisk);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Marks the values as unsaved again, so the next save retries them.
            _changed = true;
            Log.Error($"Error saving settings: {exception.Message}");
        }
    }

    private void Set(string key, object value)
    {
        // Equals compares the boxed contents, not the references. A new key is compared with null
        // and so counts as a change, and |= keeps an earlier unsaved one.
        _changed |= !value.Equals(_values.GetValueOrDefault(key));
        _values[key] = value;
    }

    private byte[] Serialize()
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in _values)
            {
                if (value is double number)
                    json.WriteNumber(key, number);
                else
                    json.WriteString(key, (string)value);
            }

            json.WriteEndObject();
        }

        // The inner using has ended by now, which flushes the writer into the buffer.
        return buffer.ToArray();
    }

    private bool TryParse(byte[] content)
    {
        try
        {
            using var document = JsonDocument.Parse(content);
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (entry.Value.ValueKind == JsonValueKind.String)
                    _values[entry.Name] = entry.Value.GetString()!;
                else if (entry.Value.GetDouble() is var number && double.IsFinite(number))
                    _values[entry.Name] = number;
            }

            return true;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException)
        {
            // Drops the entries read before the failure, so a bad file never loads in part.
            _values.Clear();
            return false;
        }
    }
}
