using BistroLane.Game.Framework;

namespace BistroLane.Game.AdsAnalytics;

/// <summary>Starts analytics, once the player has consented.</summary>
public sealed class MetricsService : Component
{
    /// <summary>Writes every event to the log as well.</summary>
    public bool IsDebug { get; init; }

    public void Init()
    {
        var sender = MetricsSender.Instance;
        if (!sender.IsInitialized)
        {
            var client = Core.Instance.Outside.AppMetrica;
            var settings = Core.Instance.Config.AppMetricaSettings;
            client.Activate(settings.AppMetricaKey, settings.SessionTimeoutSec);
            sender.Initialize(client, IsDebug);
        }

        sender.ActivateSender();
    }
}
