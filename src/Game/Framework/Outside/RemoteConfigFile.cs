/*
 * Keeps remote values in three layers: defaults, active values, and fetched values that wait for
 * activation. Fetch reads the file into the waiting layer, Activate moves that layer into use, and
 * GetLong looks at the active values and then the defaults. The work is done before a method
 * returns, so the tasks are already complete.
 */
using System.Text.Json;

namespace BistroLane.Game.Framework.Outside;

/// <summary>Remote values without a server: one JSON object in the data folder. Each run has its own.</summary>
public sealed class RemoteConfigFile : IRemoteConfig
{
    public const string FileName = "remote-config.json";

    private IReadOnlyDictionary<string, object> _defaults = new Dictionary<string, object>();
    private Dictionary<string, JsonElement> _active = [];
    /// <summary>
    /// Null when nothing is waiting to be activated.
    /// </summary>
    private Dictionary<string, JsonElement>? _fetched;

    public FetchInfo Info { get; private set; } = new(LastFetchStatus.Pending, default);

    public Task SetDefaults(IReadOnlyDictionary<string, object> defaults)
    {
        _defaults = defaults;
        return Task.CompletedTask;
    }

    public Task Fetch(TimeSpan cacheExpiration)
    {
        // With an expiration of one hour, a fetch 30 minutes after a successful one reads nothing.
        // After a failure, or with an expiration of zero, the file is read again.
        if (Info.LastFetchStatus == LastFetchStatus.Success && Time.UtcNow - Info.FetchTime < cacheExpiration)
            return Task.CompletedTask;

        var values = Read(Path.Combine(World.Current.Platform.DataFolder, FileName));
        // A failed read keeps values that were fetched earlier and not yet activated.
        _fetched = values ?? _fetched;
        Info = new FetchInfo(values is null ? LastFetchStatus.Failure : LastFetchStatus.Success, Time.UtcNow);
        return Task.CompletedTask;
    }

    public Task<bool> Activate()
    {
        // Activation empties the waiting layer, so a second call returns false until another fetch
        // succeeds.
        if (_fetched is null)
            return Task.FromResult(false);

        (_active, _fetched) = (_fetched, null);
        return Task.FromResult(true);
    }

    /// <summary>
    /// A JSON 12 gives 12, but 1.5 or "12" in quotes falls back to the default. A default counts
    /// only if it was stored as a long; one stored as an int gives 0.
    /// </summary>
    public long GetLong(string key) =>
        _active.GetValueOrDefault(key) is { ValueKind: JsonValueKind.Number } value && value.TryGetInt64(out var number)
            ? number
            : _defaults.GetValueOrDefault(key) as long? ?? 0;

    private static Dictionary<string, JsonElement>? Read(string path)
    {
        if (!File.Exists(path))
            return null;

        try
        {
            // A file that holds just the JSON word null also yields null, and so counts as a
            // failed fetch.
            return JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(path));
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
