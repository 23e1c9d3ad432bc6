/*
 * Connects the framework's ad pacing to the MAX SDK. PrepareService starts the SDK and binds its
 * events; once initialization completes, the first ads are loaded after a delay. From then on SDK
 * events drive the state: they pass results to the base class, raise ImpressionSend and request
 * the next rewarded ad. Playing a rewarded ad hands the callbacks to the base class, and the
 * outcome arrives later through those events.
 */
using BistroLane.Game.Framework.Ads;
using BistroLane.Game.Framework.Outside;

namespace BistroLane.Game.AdsAnalytics;

/// <summary>
/// The ads that the game shows, through AppLovin MAX. The game runs on behind them. One that is closed early calls
/// nothing back, so a caller must not lock anything while it waits.
/// </summary>
public sealed class AppLovinAdvertisementService(IMaxSdk sdk, AdvertisementServiceConfig config)
    : AdvertisementServiceBase(config), IImpressionEventSender
{
    private bool _canPlayRewarded = true;

    public event Action<IReadOnlyDictionary<string, object>>? ImpressionSend;

    protected override bool IsInterstitialLoaded => sdk.IsInterstitialReady(Config.InterstitialAdUnitId);

    public void PrepareService()
    {
        // Consent is asked for later, and whoever declines leaves the game.
        sdk.SetHasUserConsent(true);
        // Attached before InitializeSdk is called, so that the completion cannot be missed however
        // soon it comes.
        sdk.SdkInitialized += OnSdkInitializationCompletedEvent;
        sdk.SetSdkKey(Config.MaxSdkKey);
        sdk.InitializeSdk();
        BindAppLovinEvents();

        // The framework's service brings a reporter when it runs, and two would count every impression twice.
        if (Config is { HandleImpression: true, IsEnabled: false })
            _ = new AdvertisementImpressionSender(Config.IsDebug);
    }

    public void CanPlayRewarded(bool canPlay) => _canPlayRewarded = canPlay;

    public void OverrideResumeApplicationDelegate(IAdvertisementService.ResumeApplicationDelegate? resumeDelegate) =>
        Resume = resumeDelegate;

    /// <summary>
    /// A loaded interstitial is not enough: until the timeout has passed this stays false, while
    /// IsInterstitialLoaded may already be true.
    /// </summary>
    public override bool IsInterstitialReady() => IsTimeoutOver && IsInterstitialLoaded;

    public override bool IsRewardedReady() => sdk.IsRewardedAdReady(Config.RewardedAdUnitId);

    /// <summary>
    /// Asking has a side effect: when no rewarded ad is ready, one is requested, so a later call
    /// may succeed.
    /// </summary>
    public override bool HasVideo()
    {
        if (IsRewardedReady())
            return true;

        LoadRewarded();
        return false;
    }

    /// <summary>
    /// While rewarded ads are switched off, this returns before it touches Place or either
    /// callback.
    /// </summary>
    public override void PlayRewarded(Action? shownCallback, Action? failedCallback, string place)
    {
        if (!_canPlayRewarded)
            return;

        Place = place;
        if (IsRewardedReady())
        {
            // The callbacks are handed over before the ad is shown, so that they are in place when
            // its events arrive.
            BeginRewarded(shownCallback, failedCallback);
            sdk.ShowRewardedAd(Config.RewardedAdUnitId, Place);
        }

        // Reached in both cases: it requests the ad that was missing, or the one to follow the ad
        // just shown.
        LoadRewarded();
    }

    protected override void ShowInterstitial() => sdk.ShowInterstitial(Config.InterstitialAdUnitId, Place);

    protected override void LoadInterstitial()
    {
        // Sound is muted for the load, and the Interstitial.Loaded handler turns it on again.
        sdk.SetMuted(true);
        sdk.LoadInterstitial(Config.InterstitialAdUnitId);
    }

    private void LoadRewarded() => sdk.LoadRewardedAd(Config.RewardedAdUnitId);

    private void BindAppLovinEvents()
    {
        sdk.Rewarded.Loaded += _ => OnVideoState(true);
        sdk.Rewarded.LoadFailed += _ => OnVideoState(false);
        sdk.Rewarded.DisplayFailed += ad => OnRewardedFailed(ad.Placement);
        // A rewarded ad counts as shown when the reward is received, not when it is hidden, so
        // closing it early reports neither a view nor an impression here.
        sdk.Rewarded.ReceivedReward += ad =>
        {
            OnRewardedShown(ad.Placement);
            SendImpression(ad);
        };
        sdk.Rewarded.Hidden += _ => LoadRewarded();

        sdk.Interstitial.Loaded += _ => sdk.SetMuted(false);
        sdk.Interstitial.DisplayFailed += ad => OnInterstitialFailed(ad.Placement);
        // For interstitials, paid revenue is what counts as shown. The view is reported before the
        // impression, as with rewarded ads.
        sdk.Interstitial.RevenuePaid += ad =>
        {
            OnInterstitialShown(ad.Placement);
            SendImpression(ad);
        };
    }

    private void OnSdkInitializationCompletedEvent()
    {
        if (Config.IsDebug)
            sdk.ShowMediationDebugger();
        // Detached after the first completion, so the preload is not started again by a later one.
        sdk.SdkInitialized -= OnSdkInitializationCompletedEvent;
        PreloadAds().Forget();
    }

    private async Task PreloadAds()
    {
        await InitDelay();
        await InitDelay();
        // Calls the SDK directly rather than LoadInterstitial, which would mute the sound
        // regardless of HasInterstitials.
        sdk.LoadInterstitial(Config.InterstitialAdUnitId);
        LoadRewarded();
        if (HasInterstitials)
            sdk.SetMuted(true);
    }

    /// <summary>
    /// With no listener, the dictionary is not even built. The country comes from the SDK, the
    /// other values from the ad.
    /// </summary>
    private void SendImpression(MaxAdInfo ad) => ImpressionSend?.RaiseGuarded(new OrderedDictionary<string, object>
    {
        ["revenue"] = ad.Revenue,
        ["country_code"] = sdk.CountryCode,
        ["network_name"] = ad.NetworkName,
        ["network_placement"] = ad.NetworkPlacement,
        ["adunit_identifier"] = ad.AdUnitIdentifier,
        ["creative_identifier"] = ad.CreativeIdentifier,
    });
}
