/*
 * Turns level signals and application pauses into level_start and level_finish events for
 * MetricsSender. One flag, _needSendEvents, gates both: it closes when a level finishes or a
 * full-screen ad shows, and opens with a level start or shortly after an ad. _timeStarted marks
 * where the running stretch began, and a finish reports the time since then. Init must run once; a
 * second call would add every handler again.
 */
using BistroLane.Game.Framework;
using BistroLane.Game.Framework.Ads;
using BistroLane.Game.Progression;
using BistroLane.Game.Signals;

namespace BistroLane.Game.AdsAnalytics;

/// <summary>Reports each stretch of play in a place as a level: it ends at the door, or with a pause.</summary>
public sealed class LevelStateAnalyticSender : Component
{
    private const float SilenceAfterAd = 1;

    [Inject] private readonly IAdvertisementService _advertisementService = null!;

    private bool _needSendEvents = true;
    private double _timeStarted;
    private Alarm? _silence;

    /// <summary>Starts listening, and keeps its whole object for the rest of the run.</summary>
    public void Init()
    {
        Owner.SurviveSceneLoads();
        // A finish that comes before any start event is measured from here.
        _timeStarted = Time.Now;

        var bus = Core.Instance.SignalBusService;
        bus.Subscribe<LevelFinishedSignal>(OnLevelFinishedSignal, Lifetime);
        bus.Subscribe<LevelStartedSignal>(OnLevelStartedSignal, Lifetime);
        World.Application.PauseChanged += OnApplicationPause;
        _advertisementService.InterstitialEventShow += OnAdShow;
        _advertisementService.RewardedVideoEventShow += OnAdShow;
        _advertisementService.InterstitialEventShown += OnAdShown;
        _advertisementService.RewardedEventShown += OnAdShown;
    }

    protected override void OnDestroy()
    {
        // These handlers were added without a Lifetime, unlike the bus subscriptions, so they are
        // removed by hand.
        World.Application.PauseChanged -= OnApplicationPause;
        _advertisementService.InterstitialEventShow -= OnAdShow;
        _advertisementService.RewardedVideoEventShow -= OnAdShow;
        _advertisementService.InterstitialEventShown -= OnAdShown;
        _advertisementService.RewardedEventShown -= OnAdShown;
    }

    private void OnApplicationPause(bool paused)
    {
        if (paused)
            LevelFinishEvent();
        else
            LevelStartEvent();
    }

    private void OnLevelStartedSignal(LevelStartedSignal signal)
    {
        _needSendEvents = true;
        LevelStartEvent();
    }

    private void OnLevelFinishedSignal(LevelFinishedSignal signal)
    {
        // Sent before the flag closes, or this finish would be dropped too.
        LevelFinishEvent();
        _needSendEvents = false;
    }

    // A full-screen ad may pause the application, which is not the player leaving.
    private void OnAdShow(string placement) => _needSendEvents = false;

    private void OnAdShown(string placement)
    {
        // Restarts the wait: after ads that end at 10 and 10.5, the flag opens at 11.5, not at 11.
        _silence?.Dispose();
        _silence = Time.After(SilenceAfterAd, () => _needSendEvents = true, Lifetime);
    }

    private void LevelStartEvent()
    {
        if (!_needSendEvents)
            return;

        MetricsSender.Instance.SendMetricsEvent(
            AnalyticsKeysForTessan.level_start, EventParameters.Level(), sendWithEventBuffer: true);
        // Reached only past the gate, so coming back from an ad's pause keeps the old mark and the
        // next finish covers the whole stretch.
        _timeStarted = Time.Now;
    }

    private void LevelFinishEvent()
    {
        if (!_needSendEvents)
            return;

        // Math.Round takes halves to the even number, so 62.5 is reported as 62 and 63.5 as 64.
        // Progress is 0 when no LevelProgress is found.
        var parameters = EventParameters.Level()
            .With(AnalyticsParametersForTessan.time, (int)Math.Round(Time.Now - _timeStarted))
            .With(AnalyticsParametersForTessan.progress, World.Find<LevelProgress>()?.GetPercentUpgrade() ?? 0);
        MetricsSender.Instance.SendMetricsEvent(
            AnalyticsKeysForTessan.level_finish, parameters, sendWithEventBuffer: true);
    }
}
