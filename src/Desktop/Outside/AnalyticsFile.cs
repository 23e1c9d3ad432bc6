using System.Text.Json;
using System.Text.Json.Serialization;
using BistroLane.Desktop.Storage;
using BistroLane.Game.Framework.Outside;

namespace BistroLane.Desktop.Outside;

/// <summary>An analytics service that keeps its events on this machine, one to a line of JSON.</summary>
public sealed class AnalyticsFile(string path, int maxBytes = 1024 * 1024)
    : IFirebaseAnalytics, IAppMetrica, IAppsFlyer, IDisposable
{
    private static readonly JsonSerializerOptions Json = new()
    {
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new JsonStringEnumConverter() },
    };

    private readonly BoundedFile _file = new(path, maxBytes);
    private Task _last = Task.CompletedTask;

    public bool IsInitialized => true;

    public Task<bool> CheckDependencies() => Task.FromResult(true);

    public void LogEvent(string name, IReadOnlyDictionary<string, object> parameters)
    {
        // The line is made and written on another thread, by when the caller may have changed its map.
        var line = new { @event = name, @params = new OrderedDictionary<string, object>(parameters) };
        _last = _last.ContinueWith(_ => _file.TryAppend(JsonSerializer.Serialize(line, Json)), TaskScheduler.Default);
    }

    public void ReportEvent(string name, IReadOnlyDictionary<string, object> parameters) => LogEvent(name, parameters);

    public void SendEvent(string name, IReadOnlyDictionary<string, string> values) =>
        LogEvent(name, values.ToDictionary(each => each.Key, object (each) => each.Value));

    /// <summary>A file has no account to sign in to.</summary>
    public void Activate(string apiKey, int sessionTimeoutSec)
    {
    }

    /// <summary>No line is held back.</summary>
    public void SendEventsBuffer()
    {
    }

    /// <summary>Waits for the lines that are still on their way.</summary>
    public void Dispose() => _last.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
}
