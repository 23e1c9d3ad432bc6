/*
 * Logs what happens to each ad format, using handlers on the SDK's callbacks. Full-screen formats
 * go through KeepLoaded, which requests an ad again whenever one is dismissed or fails, while
 * banner and MRec go through FollowView, which only logs. Call each Initialize method once per
 * screen, as a second call adds the same handlers again and doubles their log lines.
 */
using BistroLane.Engine.UI;
using BistroLane.Game.Framework.Outside;
using BistroLane.Game.Utilities;

namespace BistroLane.Game.AdsAnalytics;

// For a tester who wants to follow one format's life in the log. The screen's buttons don't start these.
public sealed partial class AppLovinTest
{
    private const int MostRetryDoublings = 6;

    private bool _isBannerShowing;

    public Label? RewardedInterstitialStatusText { get; init; }

    public void InitializeInterstitialAds()
    {
        // KeepLoaded logs no revenue, so it is added here; the rewarded formats get theirs in
        // KeepRewardedLoaded.
        Sdk.Interstitial.RevenuePaid += Note("Interstitial revenue paid");
        KeepLoaded(
            Sdk.Interstitial,
            "Interstitial",
            InterstitialStatusText,
            () => Sdk.LoadInterstitial(Config.InterstitialAdUnitId));
    }

    public void InitializeRewardedAds() => KeepRewardedLoaded(
        Sdk.Rewarded, "Rewarded ad", RewardedStatusText, () => Sdk.LoadRewardedAd(Config.RewardedAdUnitId));

    public void InitializeRewardedInterstitialAds() => KeepRewardedLoaded(
        Sdk.RewardedInterstitial,
        "Rewarded interstitial ad",
        RewardedInterstitialStatusText,
        () => Sdk.LoadRewardedInterstitialAd(Config.RewardedInterstitialAdUnitId));

    public void InitializeBannerAds()
    {
        // The handlers go on before the view is created, so that no result of the creation is
        // missed.
        FollowView(Sdk.Banner, "Banner ad");
        Sdk.CreateBanner(Config.BannerAdUnitId, Anchor.Top, Color.Black);
    }

    public void InitializeMRecAds()
    {
        FollowView(Sdk.MRec, "MRec ad");
        Sdk.CreateMRec(Config.MRecAdUnitId, Anchor.Bottom);
    }

    public void ToggleBannerVisibility()
    {
        _isBannerShowing = !_isBannerShowing;
        if (_isBannerShowing)
            Sdk.ShowBanner(Config.BannerAdUnitId);
        else
            Sdk.HideBanner(Config.BannerAdUnitId);
        // The label names what the next press does, so it offers to hide while the banner is up.
        // The button's object must hold a Label.
        ShowBannerButton.Owner.Find<Label>()!.Term =
            _isBannerShowing ? TranslateKeys.AdHideBanner : TranslateKeys.AdShowBanner;
    }

    private static Action<MaxAdInfo> Note(string line) => _ => Log.Info(line);

    private static Action<MaxAdInfo> NoteFailure(string format, string step) =>
        ad => Log.Info($"{format} failed to {step} with error code: {ad.ErrorCode}");

    private static void FollowView(MaxAdCallbacks callbacks, string format)
    {
        callbacks.Loaded += Note($"{format} loaded");
        callbacks.LoadFailed += NoteFailure(format, "load");
        callbacks.Clicked += Note($"{format} clicked");
        callbacks.RevenuePaid += Note($"{format} revenue paid");
    }

    private void KeepRewardedLoaded(MaxAdCallbacks callbacks, string format, Label? status, Action request)
    {
        callbacks.Displayed += Note($"{format} displayed");
        callbacks.Clicked += Note($"{format} clicked");
        callbacks.ReceivedReward += Note($"{format} received reward");
        callbacks.RevenuePaid += Note($"{format} revenue paid");
        KeepLoaded(callbacks, format, status, request);
    }

    private void KeepLoaded(MaxAdCallbacks callbacks, string format, Label? status, Action request)
    {
        // Captured by the local functions below, so each call, and with it each format, counts its
        // own failures.
        var failures = 0;
        callbacks.Loaded += Note($"{format} loaded") + (_ => ShowLoaded());
        callbacks.LoadFailed += NoteFailure(format, "load") + RetryLater;
        // Unlike a failed load, a failed display requests a new ad at once, without a delay.
        callbacks.DisplayFailed += NoteFailure(format, "display") + (_ => Load());
        callbacks.Hidden += Note($"{format} dismissed") + (_ => Load());
        Load();

        void Load()
        {
            status?.Term = TranslateKeys.AdLoadingStatus;
            request();
        }

        void ShowLoaded()
        {
            status?.Term = TranslateKeys.AdLoaded;
            failures = 0;
        }

        void RetryLater(MaxAdInfo ad)
        {
            // The count goes up first, so the delays run 2, 4, 8, 16, 32 and 64, and stay at 64
            // after that. ShowLoaded starts the series over.
            var delay = 1 << Math.Min(MostRetryDoublings, ++failures);
            status?.Text = World.Localizer.Translate(TranslateKeys.AdRetrying, ad.ErrorCode, delay);
            Time.After(delay, Load, Lifetime);
        }
    }
}
