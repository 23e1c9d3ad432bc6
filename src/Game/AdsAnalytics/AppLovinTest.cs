/*
 * Connects a tester's buttons to ads: OnStart gives two of them to an AppLovinAdvertisementService
 * made there, and the rest call the SDK. Both routes use the one Sdk and Config held by Core, so
 * an ad that one loads or uses up can change what the other finds ready. The direct handlers write
 * the outcome to a status label or change their button's caption.
 */
using BistroLane.Engine.UI;
using BistroLane.Game.Framework;
using BistroLane.Game.Framework.Ads;
using BistroLane.Game.Framework.Outside;
using BistroLane.Game.Utilities;

namespace BistroLane.Game.AdsAnalytics;

/// <summary>The ad test screen. It plays ads through an ad service of its own, or straight through the SDK.</summary>
public sealed partial class AppLovinTest : Component
{
    /// <summary>
    /// Starts false, so the first press shows the view.
    /// </summary>
    private bool _isMRecShowing;

    public required Button ShowInterstitialButton { get; init; }

    public required Button ShowRewardedButton { get; init; }

    /// <summary>Shows the interstitial unit directly, without pacing.</summary>
    public required Button ShowRewardedInterstitialButton { get; init; }

    /// <summary>Shows the rewarded unit directly.</summary>
    public required Button ShowBannerButton { get; init; }

    public required Button ShowMRecButton { get; init; }

    public required Button MediationDebuggerButton { get; init; }

    public required Label InterstitialStatusText { get; init; }

    public required Label RewardedStatusText { get; init; }

    private static IMaxSdk Sdk => Core.Instance.Outside.MaxSdk;

    private static AdvertisementServiceConfig Config => Core.Instance.Config.AdvertisementSettings;

    protected override void OnStart()
    {
        var test = new AppLovinAdvertisementService(Sdk, Config);
        ShowInterstitialButton.Clicked += () => test.PlayInterstitial(null, null, "");
        ShowRewardedButton.Clicked += () => test.PlayRewarded(null, null, "");
        ShowRewardedInterstitialButton.Clicked += ShowInterstitial;
        ShowBannerButton.Clicked += ShowRewardedAd;
        ShowMRecButton.Clicked += ToggleMRecVisibility;
        MediationDebuggerButton.Clicked += Sdk.ShowMediationDebugger;
        test.PrepareService();
    }

    /// <summary>
    /// A press with nothing ready requests an ad and shows none; a press after it has loaded shows
    /// it.
    /// </summary>
    private void ShowInterstitial()
    {
        // Read once, so that the status text and the branch below can't disagree.
        var isReady = Sdk.IsInterstitialReady(Config.InterstitialAdUnitId);
        InterstitialStatusText.Term = Status(isReady);
        if (isReady)
            Sdk.ShowInterstitial(Config.InterstitialAdUnitId);
        else
            Sdk.LoadInterstitial(Config.InterstitialAdUnitId);
    }

    /// <summary>
    /// Differs from ShowInterstitial in requesting nothing when no ad is ready; it only writes the
    /// status.
    /// </summary>
    private void ShowRewardedAd()
    {
        var isReady = Sdk.IsRewardedAdReady(Config.RewardedAdUnitId);
        RewardedStatusText.Term = Status(isReady);
        if (isReady)
            Sdk.ShowRewardedAd(Config.RewardedAdUnitId);
    }

    private void ToggleMRecVisibility()
    {
        _isMRecShowing = !_isMRecShowing;
        if (_isMRecShowing)
            Sdk.ShowMRec(Config.MRecAdUnitId);
        else
            Sdk.HideMRec(Config.MRecAdUnitId);
        // Set after the flip, so the caption offers the opposite of what was just done.
        ShowMRecButton.Owner.Find<Label>()!.Term =
            _isMRecShowing ? TranslateKeys.AdHideMRec : TranslateKeys.AdShowMRec;
    }

    private static string Status(bool isReady) => isReady ? TranslateKeys.AdShowing : TranslateKeys.AdNotReady;
}
