/*
 * Turns ad activity into analytics events while the component is enabled. OnEnable attaches
 * handlers to the ad service, the impression sender and the signal bus, and OnDisable detaches the
 * plain events again. Offers pass through a session check and a cooldown for each placement, while
 * starts, results and impressions are reported each time they occur. SendStarted and SendWatch
 * differ in event name and outcome, and both build their parameters through Video, so those events
 * share one set of fields.
 */
using BistroLane.Game.Data;
using BistroLane.Game.Framework.Ads;
using BistroLane.Game.Framework.Bus;
using BistroLane.Game.Signals;
using BistroLane.Game.Utilities;
using static BistroLane.Game.AdsAnalytics.AnalyticsKeysForTessan;
using static BistroLane.Game.AdsAnalytics.AnalyticsParametersForTessan;

namespace BistroLane.Game.AdsAnalytics;

/// <summary>Tells analytics of every ad that is offered, started, watched or paid for.</summary>
public sealed class AdsEventSender : Component
{
    private const string Interstitial = "interstitial";
    private const string Rewarded = "rewarded";

    [Inject] private readonly IAdvertisementService _advertisementService = null!;
    [Inject] private readonly IImpressionEventSender _impressionEventSender = null!;
    [Inject] private readonly SessionDataManager _sessionDataManager = null!;
    [Inject] private readonly ISignalBusService _signalBusService = null!;

    /// <summary>
    /// Holds the Time.Now of the last reported offer, keyed by placement. Disabling the component
    /// does not clear it, so a cooldown carries on when it is enabled again.
    /// </summary>
    private readonly Dictionary<string, double> _lastEventSendByPlace = [];

    /// <summary>The fewest seconds between two reported offers of one placement.</summary>
    public float CooldownAvailableEventSend { get; init; } = 60;

    protected override void OnEnable()
    {
        // This subscription is tied to WhileEnabled, which is why OnDisable has no line for it.
        // The events below have no such tie: each needs a matching removal there, or enabling
        // again would report everything twice.
        _signalBusService.Subscribe<TryAdsShowSignal>(OnTryAdsShow, WhileEnabled);
        _advertisementService.InterstitialEventShow += OnInterstitialShow;
        _advertisementService.RewardedVideoEventShow += OnRewardVideoEventShow;
        _advertisementService.RewardedEventShown += OnRewardVideoEventShown;
        _advertisementService.InterstitialEventShown += OnInterstitialShown;
        _advertisementService.InterstitialEventCancel += OnInterstitialEventCancel;
        _advertisementService.RewardedEventCancel += OnRewardEventCancel;
        _impressionEventSender.ImpressionSend += OnImpressionSend;
    }

    protected override void OnDisable()
    {
        _advertisementService.InterstitialEventShow -= OnInterstitialShow;
        _advertisementService.RewardedVideoEventShow -= OnRewardVideoEventShow;
        _advertisementService.RewardedEventShown -= OnRewardVideoEventShown;
        _advertisementService.InterstitialEventShown -= OnInterstitialShown;
        _advertisementService.InterstitialEventCancel -= OnInterstitialEventCancel;
        _advertisementService.RewardedEventCancel -= OnRewardEventCancel;
        _impressionEventSender.ImpressionSend -= OnImpressionSend;
    }

    private void OnTryAdsShow(TryAdsShowSignal offer)
    {
        // Both checks come before the time is stored, so a dropped offer does not restart the
        // cooldown.
        if (!_sessionDataManager.CanPlayInterstitial() || IsCoolingDown(offer.Placement))
            return;

        // Stored whether or not an ad was ready, so a "not_available" report also holds back a
        // "success" for the same placement until the cooldown is over.
        _lastEventSendByPlace[offer.Placement] = Time.Now;
        MetricsSender.Instance.SendMetricsEvent(
            video_ads_available, Video(offer.AdType, offer.Placement, offer.AdsReady ? "success" : "not_available"));
    }

    /// <summary>
    /// A placement not yet reported has no entry and is not held back. The limit itself still
    /// counts as cooling: with 60 seconds and a report at 100, an offer at 160 is dropped and one
    /// at 160.5 goes out.
    /// </summary>
    private bool IsCoolingDown(string place) =>
        _lastEventSendByPlace.TryGetValue(place, out var last) && Time.Now - last <= CooldownAvailableEventSend;

    private static void OnInterstitialShow(string place)
    {
        // An interstitial's start is reported twice, to Firebase and then through SendStarted; a
        // rewarded ad's start takes only the second way.
        MetricsSender.Instance.SendFirebaseEvent(
            AnalyticsKeys.AdInterstitialBegin, EventParameters.Map().With(AnalyticParameters.Placement, place));
        SendStarted(Interstitial, place);
    }

    private static void OnRewardVideoEventShow(string place) => SendStarted(Rewarded, place);

    private static void OnInterstitialShown(string place) => SendWatch(Interstitial, place, "watched");

    private static void OnRewardVideoEventShown(string place) => SendWatch(Rewarded, place, "watched");

    private static void OnInterstitialEventCancel(string place) => SendWatch(Interstitial, place, "fail");

    private static void OnRewardEventCancel(string place) => SendWatch(Rewarded, place, "fail");

    /// <summary>
    /// The impression's own keys become the parameter names, so renaming a key where the dictionary
    /// is built changes what Firebase receives.
    /// </summary>
    private static void OnImpressionSend(IReadOnlyDictionary<string, object> impression) =>
        MetricsSender.Instance.SendFirebaseEvent("ad_revenue", new EventParameters().With(impression));

    private static void SendStarted(string adType, string place) =>
        MetricsSender.Instance.SendMetricsEvent(video_ads_started, Video(adType, place, "start"));

    /// <summary>
    /// Level parameters are added here alone, so offers and starts go out without them.
    /// </summary>
    private static void SendWatch(string adType, string place, string outcome) => MetricsSender.Instance
        .SendMetricsEvent(video_ads_watch, Video(adType, place, outcome).With(EventParameters.Level()));

    /// <summary>
    /// The connection is checked when the event is built, not when the ad was requested. A rewarded
    /// start at "shop" while online gives ad_type "rewarded", placement "shop", result "start" and
    /// connection 1.
    /// </summary>
    private static EventParameters Video(string adType, string place, string outcome) => EventParameters
        .Of(ad_type, adType)
        .With(placement, place)
        .With(result, outcome)
        .With(connection, InternetChecker.IsInternetAvailable() ? 1 : 0);
}
