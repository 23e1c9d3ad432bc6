/*
 * Stands in for two ad SDKs at once, so that one set of tests can drive either service. Calls from
 * a service become lines in a list that the test owns, and no call triggers an answer by itself.
 * The test raises the answers through short methods, most of which notify both SDKs' listeners;
 * the side to which no service has subscribed is empty and is skipped.
 */
using BistroLane.Engine.UI;
using BistroLane.Game.Framework.Outside;

namespace BistroLane.Game.Tests.AdsAnalytics;

/// <summary>Both ad SDKs: they write down what they are told, and report only what the test says.</summary>
internal sealed class ScriptedSdks(List<string> calls) : IMaxSdk, IIronSource
{
    public event Action? SdkInitialized, InitializationCompleted;

    public event Action? RewardedAvailable, RewardedUnavailable, RewardedOpened, RewardedClosed;

    public event Action? RewardedRewarded, RewardedShowFailed;

    public event Action? InterstitialShowSucceeded, InterstitialShowFailed, InterstitialClosed;

    public event Action<IronSourceImpressionData>? ImpressionDataReady;

    public MaxAdCallbacks Interstitial { get; } = new();

    public MaxAdCallbacks Rewarded { get; } = new();

    public string CountryCode => "DE";

    /// <summary>
    /// Answers all four readiness questions below, for both kinds of ad. Loading, showing and Offer
    /// leave it as it is; a test has to change it.
    /// </summary>
    public bool HasAds { get; set; } = true;

    /// <summary>
    /// Joins the start events of both SDKs into one call. The sum is null when nobody listens,
    /// hence the question mark.
    /// </summary>
    public void FinishStarting() => (SdkInitialized + InitializationCompleted)?.Invoke();

    /// <summary>
    /// Raises the news of an ad coming or going. A test that also wants the readiness answers to
    /// change must set HasAds itself.
    /// </summary>
    public void Offer(bool isAvailable) => Report(
        isAvailable ? RewardedAvailable : RewardedUnavailable, isAvailable ? Rewarded.Loaded : Rewarded.LoadFailed);

    /// <summary>
    /// Has no counterpart among the Max callbacks, so a service on that SDK hears nothing of it.
    /// </summary>
    public void OpenRewarded() => RewardedOpened?.Invoke();

    public void Reward() => Report(RewardedRewarded, Rewarded.ReceivedReward);

    public void CloseRewarded() => Report(RewardedClosed, Rewarded.Hidden);

    public void FailRewarded() => Report(RewardedShowFailed, Rewarded.DisplayFailed);

    /// <summary>
    /// One step for two different signals: a successful show on one side and paid revenue on the
    /// other.
    /// </summary>
    public void PayInterstitial() => Report(InterstitialShowSucceeded, Interstitial.RevenuePaid);

    public void CloseInterstitial() => Report(InterstitialClosed, Interstitial.Hidden);

    public void FailInterstitial() => Report(InterstitialShowFailed, Interstitial.DisplayFailed);

    public void ReportImpression(IronSourceImpressionData impression) => ImpressionDataReady?.Invoke(impression);

    /// <summary>
    /// Both SDKs' consent calls end in the same line, so "consent True" doesn't tell which was
    /// used.
    /// </summary>
    public void SetHasUserConsent(bool hasConsent) => SetConsent(hasConsent);

    public void SetConsent(bool hasConsent) => calls.Add($"consent {hasConsent}");

    public void SetSdkKey(string sdkKey) => calls.Add($"key {sdkKey}");

    /// <summary>
    /// The key starts the line, as in "do_not_sell False".
    /// </summary>
    public void SetMetaData(string key, string value) => calls.Add($"{key} {value}");

    public void InitializeSdk() => calls.Add("init");

    /// <summary>
    /// Writes the units in the order received, such as "init app rewardedvideo interstitial".
    /// </summary>
    public void Init(string appKey, IReadOnlyList<string> adUnits) =>
        calls.Add($"init {appKey} {string.Join(' ', adUnits)}");

    public void ValidateIntegration() => calls.Add("validate");

    public void OnApplicationPause(bool isPaused) => calls.Add($"paused {isPaused}");

    public void SetMuted(bool isMuted) => calls.Add($"muted {isMuted}");

    public void ShowMediationDebugger() => calls.Add("debugger");

    public bool IsInterstitialReady(string adUnitId) => HasAds;

    public bool IsInterstitialReady() => HasAds;

    public bool IsRewardedAdReady(string adUnitId) => HasAds;

    public bool IsRewardedVideoAvailable() => HasAds;

    /// <summary>
    /// Writes the unit's name, so the unit "interstitial" gives the same line as the load without a
    /// unit below.
    /// </summary>
    public void LoadInterstitial(string adUnitId) => calls.Add($"load {adUnitId}");

    public void LoadInterstitial() => calls.Add("load interstitial");

    public void LoadRewardedAd(string adUnitId) => calls.Add($"load {adUnitId}");

    /// <summary>
    /// Adds the placement, as in "show interstitial at shop", which the form without arguments
    /// can't give.
    /// </summary>
    public void ShowInterstitial(string adUnitId, string placement) => calls.Add($"show {adUnitId} at {placement}");

    public void ShowInterstitial() => calls.Add("show interstitial");

    public void ShowRewardedAd(string adUnitId, string placement) => calls.Add($"show {adUnitId} at {placement}");

    public void ShowRewardedVideo() => calls.Add("show rewarded");

    /// <summary>
    /// From here on, the formats that these tests don't cover throw, so a service that touches one
    /// fails loudly instead of leaving no trace.
    /// </summary>
    public MaxAdCallbacks RewardedInterstitial => throw new NotSupportedException();

    public MaxAdCallbacks Banner => throw new NotSupportedException();

    public MaxAdCallbacks MRec => throw new NotSupportedException();

    public void LoadRewardedInterstitialAd(string adUnitId) => throw new NotSupportedException();

    public void CreateBanner(string adUnitId, Anchor at, Color background) => throw new NotSupportedException();

    public void ShowBanner(string adUnitId) => throw new NotSupportedException();

    public void HideBanner(string adUnitId) => throw new NotSupportedException();

    public void CreateMRec(string adUnitId, Anchor at) => throw new NotSupportedException();

    public void ShowMRec(string adUnitId) => throw new NotSupportedException();

    public void HideMRec(string adUnitId) => throw new NotSupportedException();

    /// <summary>
    /// Tells the plain listener first and then the one that takes details. The details are fixed,
    /// whichever ad was shown: unit "unit", placement "shop" and a revenue of 0.25, which tests
    /// expect word for word.
    /// </summary>
    private static void Report(Action? ironSource, Action<MaxAdInfo>? max)
    {
        ironSource?.Invoke();
        max?.Invoke(new("unit", "shop")
        {
            Revenue = 0.25,
            NetworkName = "network",
            NetworkPlacement = "slot",
            CreativeIdentifier = "card",
        });
    }
}
