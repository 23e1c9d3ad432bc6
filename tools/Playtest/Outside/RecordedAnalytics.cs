using BistroLane.Game.Framework.Outside;

namespace BistroLane.Playtest.Outside;

/// <summary>An analytics service that remembers what it was sent.</summary>
public sealed class RecordedAnalytics : IFirebaseAnalytics, IAppMetrica, IAppsFlyer
{
    /// <summary>What was sent, while <see cref="KeepsEvents"/>.</summary>
    public List<RecordedEvent> Events { get; } = [];

    /// <summary>Off for a run of hours, which would otherwise hold every event it ever sent.</summary>
    public bool KeepsEvents { get; set; } = true;

    /// <summary>Null until the service is activated.</summary>
    public string? ApiKey { get; private set; }

    /// <summary>How many events there were when the buffer was last sent.</summary>
    public int Flushed { get; private set; }

    /// <summary>Set to false for a service that is not to be had on this device.</summary>
    public bool IsInitialized { get; set; } = true;

    public Task<bool> CheckDependencies() => Task.FromResult(IsInitialized);

    public void Activate(string apiKey, int sessionTimeoutSec) => ApiKey = apiKey;

    public void LogEvent(string name, IReadOnlyDictionary<string, object> parameters)
    {
        if (KeepsEvents)
            Events.Add(new RecordedEvent(name, new OrderedDictionary<string, object>(parameters)));
    }

    public void ReportEvent(string name, IReadOnlyDictionary<string, object> parameters) => LogEvent(name, parameters);

    public void SendEvent(string name, IReadOnlyDictionary<string, string> values) =>
        LogEvent(name, values.ToDictionary(each => each.Key, object (each) => each.Value));

    public void SendEventsBuffer() => Flushed = Events.Count;

    /// <summary>Every event as one line, such as <c>turnstart map_id=1 turn_count=4</c>.</summary>
    public List<string> Lines() => Events.ConvertAll(each => each.ToString());
}

public sealed record RecordedEvent(string Name, IReadOnlyDictionary<string, object> Parameters)
{
    public override string ToString() =>
        Name + string.Concat(Parameters.Select(each => FormattableString.Invariant($" {each.Key}={each.Value}")));
}
