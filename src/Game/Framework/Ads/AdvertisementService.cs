/*
 * Connects IronSource to the shared base class: SDK events become calls to the base's handlers,
 * and the base's abstract members become SDK calls. PrepareService has to run before any ad is
 * requested, as it subscribes to the results and starts the SDK. A rewarded ad then goes from
 * PlayRewarded through BeginRewarded to the SDK, and its outcome returns through the events.
 */
using BistroLane.Game.Framework.Outside;

namespace BistroLane.Game.Framework.Ads;

/// <summary>The framework's own ads, through IronSource. The game stands still behind a rewarded one.</summary>
public sealed class AdvertisementService(
    IIronSource sdk, IntentService intentService, AdvertisementServiceConfig config)
    : AdvertisementServiceBase(config), IDisposable
{
    protected override bool IsInterstitialLoaded => sdk.IsInterstitialReady();

    /// <summary>
    /// Meant for a single call: a second would subscribe every handler again, and each result would
    /// be handled twice.
    /// </summary>
    public void PrepareService()
    {
        intentService.OnFocusChanged += OnFocusChanged;
        intentService.OnPauseChanged += sdk.OnApplicationPause;

        sdk.SetConsent(true);
        sdk.SetMetaData("do_not_sell", bool.FalseString);
        // Subscribed before Init, so that a completion raised during that call is not missed.
        sdk.InitializationCompleted += OnInitializationCompleted;
        // UnitOf gives null for NONE, and OfType drops it, so the SDK is given only real units.
        sdk.Init(Config.AndroidIdentifier, [.. Config.Options.AdvertisementTypes.Select(UnitOf).OfType<string>()]);

        sdk.RewardedAvailable += () => OnVideoState(true);
        sdk.RewardedUnavailable += () => OnVideoState(false);
        sdk.RewardedOpened += () => Pause?.Invoke();
        sdk.RewardedClosed += () => Resume?.Invoke();
        // Place is read when the event arrives, so the result is reported under the latest
        // request's placement.
        sdk.RewardedRewarded += () => OnRewardedShown(Place);
        sdk.RewardedShowFailed += () => OnRewardedFailed(Place);
        sdk.InterstitialShowSucceeded += () => OnInterstitialShown(Place);
        sdk.InterstitialShowFailed += () => OnInterstitialFailed(Place);
        sdk.InterstitialClosed += OnVideoFailed;

        if (Config.HandleImpression)
            _ = new AdvertisementImpressionSender(Config.IsDebug);
    }

    public override bool IsInterstitialReady() => IsInterstitialLoaded;

    public override bool IsRewardedReady() => sdk.IsRewardedVideoAvailable();

    public override bool HasVideo() => IsRewardedReady();

    public override void PlayRewarded(Action? shownCallback, Action? failedCallback, string place)
    {
        Place = place;
        // Without a loaded ad neither callback runs, so a caller that needs an answer asks
        // IsRewardedReady first.
        if (!IsRewardedReady())
            return;

        BeginRewarded(shownCallback, failedCallback);
        sdk.ShowRewardedVideo();
    }

    public void Dispose()
    {
        intentService.OnFocusChanged -= OnFocusChanged;
        intentService.OnPauseChanged -= sdk.OnApplicationPause;
    }

    protected override void ShowInterstitial() => sdk.ShowInterstitial();

    protected override void LoadInterstitial() => sdk.LoadInterstitial();

    private static string? UnitOf(AdvertisementType type) => type switch
    {
        AdvertisementType.INTERSTITIAL => IIronSource.InterstitialUnit,
        AdvertisementType.REWARDED => IIronSource.RewardedVideoUnit,
        AdvertisementType.BANNER => IIronSource.BannerUnit,
        _ => null,
    };

    /// <summary>
    /// Losing focus counts as a pause, hence the reversed value.
    /// </summary>
    private void OnFocusChanged(bool hasFocus) => sdk.OnApplicationPause(!hasFocus);

    private void OnInitializationCompleted()
    {
        // Unsubscribing first keeps the preloading to one run, even if the event is raised again.
        sdk.InitializationCompleted -= OnInitializationCompleted;
        PreloadAds().Forget();
        sdk.ValidateIntegration();
    }

    /// <summary>
    /// The steps are a second apart: the integration check comes after one, and the interstitial,
    /// if configured, loads after two.
    /// </summary>
    private async Task PreloadAds()
    {
        await InitDelay();
        sdk.ValidateIntegration();
        await InitDelay();
        if (HasInterstitials)
            sdk.LoadInterstitial();
    }
}
