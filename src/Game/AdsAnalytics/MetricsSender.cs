using System.Globalization;
using BistroLane.Game.Framework;
using BistroLane.Game.Framework.Outside;

namespace BistroLane.Game.AdsAnalytics;

/// <summary>The one way out for analytics. Until the player consents it drops every event.</summary>
public sealed class MetricsSender
{
    private const string MarkerPrefix = "MetricsSender.metrics_send_key_";

    [ThreadStatic] private static MetricsSender? _instance;

    private IAppMetrica? _yandexAppMetrica;
    private bool _isActivated;
    private bool _isDebug;

    private MetricsSender() => World.Current.Lifetime.OnEnd(() => _instance = null);

    public static MetricsSender Instance => _instance ??= new MetricsSender();

    public bool IsInitialized => _yandexAppMetrica is not null;

    /// <summary>Only the first call counts.</summary>
    public void Initialize(IAppMetrica yandexAppMetrica, bool isDebug)
    {
        if (!IsInitialized)
            (_yandexAppMetrica, _isDebug) = (yandexAppMetrica, isDebug);
    }

    /// <summary>Lets events through for the rest of the run.</summary>
    public void ActivateSender() => _isActivated = true;

    /// <param name="once">Skips an event that this installation has ever sent.</param>
    public void SendFirebaseEvent(string eventName, EventParameters? parameters = null, bool once = false)
    {
        if (!MaySend(eventName, once))
            return;

        parameters ??= [];
        LogToFirebase(eventName.ToLowerInvariant(), parameters);
        Note(eventName, parameters);
    }

    /// <summary>Reports to AppMetrica, which keeps the name's case and the values' types.</summary>
    /// <param name="onlyMetric">When false, Firebase gets the event too.</param>
    public void SendMetricsEvent(
        string eventName,
        EventParameters? parameters,
        bool once = false,
        bool sendWithEventBuffer = false,
        bool onlyMetric = true)
    {
        if (!MaySend(eventName, once))
            return;

        parameters ??= [];
        if (!onlyMetric)
            LogToFirebase(eventName.ToLowerInvariant(), parameters);
        _yandexAppMetrica?.ReportEvent(eventName, parameters);
        Note(eventName, parameters);
        if (sendWithEventBuffer)
            _yandexAppMetrica?.SendEventsBuffer();
    }

    /// <summary>Sends the bare name, as it is, to both services.</summary>
    public void SendMetricsEvent(string eventName, bool once)
    {
        if (!MaySend(eventName, once))
            return;

        LogToFirebase(eventName, []);
        SendMetricsEvent(eventName, parameters: null);
    }

    public bool IsSent(string eventName) => World.Current.Settings.GetInt(MarkerPrefix + eventName) == 1;

    public void MarkAsSent(string eventName) => World.Current.Settings.SetInt(MarkerPrefix + eventName, 1);

    public void LogEvent(string eventName, EventParameters? parameters)
    {
        var lines = (parameters ?? []).Select(each => $"ParamType: {each.Key} || ParamValue: {Text(each.Value)}\n");
        Log.Info($"EventType: {eventName}\n{string.Concat(lines)}");
    }

    private bool MaySend(string eventName, bool once) => _isActivated && !(once && IsSent(eventName));

    private void Note(string eventName, EventParameters parameters)
    {
        MarkAsSent(eventName);
        if (_isDebug)
            LogEvent(eventName, parameters);
    }

    private static void LogToFirebase(string name, EventParameters parameters)
    {
        EventParameters texts = [];
        foreach (var (key, value) in parameters)
            texts.Add(key, Text(value));
        Core.Instance.Outside.Firebase.LogEvent(name, texts);
    }

    private static string Text(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
