/*
 * Stands in for the ad SDK with local cards and raises the callbacks that callers wait for.
 * Interstitial and rewarded ads each run through a Format, which joins an OfflineAdUnit to its
 * callbacks; the other formats answer every request with a failed load. Nothing reloads by itself,
 * so callers request the next ad, for instance when Hidden is raised. The consent, mute and view
 * flags only feed the debugger's report.
 */
using BistroLane.Engine.UI;
using BistroLane.Game.Framework.Outside;
using BistroLane.Game.Utilities;

namespace BistroLane.Game.AdsAnalytics.Offline;

/// <summary>Serves house cards, which earn nothing and need no key, consent or network. Each run has its own.</summary>
public sealed class OfflineMaxSdk : IMaxSdk
{
    private readonly Format _interstitial = new(rewarded: false);
    private readonly Format _rewarded = new(rewarded: true);
    private bool _isInitialized;
    private bool _hasConsent;
    private bool _isMuted;
    private bool _wantsBanner;
    private bool _wantsMRec;

    public event Action? SdkInitialized;

    public MaxAdCallbacks Interstitial => _interstitial.Callbacks;

    public MaxAdCallbacks Rewarded => _rewarded.Callbacks;

    public MaxAdCallbacks RewardedInterstitial { get; } = new();

    public MaxAdCallbacks Banner { get; } = new();

    public MaxAdCallbacks MRec { get; } = new();

    /// <summary>The code for an unknown region.</summary>
    public string CountryCode => "ZZ";

    public void SetHasUserConsent(bool hasConsent) => _hasConsent = hasConsent;

    public void SetSdkKey(string sdkKey)
    {
    }

    /// <summary>
    /// Completion comes through a zero delay, after this call has returned. Loading and showing
    /// don't check _isInitialized.
    /// </summary>
    public void InitializeSdk() => Time.Real.After(0, () =>
    {
        _isInitialized = true;
        SdkInitialized?.Invoke();
    });

    public void SetMuted(bool isMuted) => _isMuted = isMuted;

    public void ShowMediationDebugger() => AdPresenter.Current.ShowDebugger(Report);

    public void LoadInterstitial(string adUnitId) => _interstitial.Load(adUnitId);

    /// <summary>
    /// Each format holds a single ad, so the id makes no difference to the answer.
    /// </summary>
    public bool IsInterstitialReady(string adUnitId) => _interstitial.Unit.IsReady;

    public void ShowInterstitial(string adUnitId, string placement = "") =>
        _interstitial.Show(new(adUnitId, placement));

    public void LoadRewardedAd(string adUnitId) => _rewarded.Load(adUnitId);

    public bool IsRewardedAdReady(string adUnitId) => _rewarded.Unit.IsReady;

    public void ShowRewardedAd(string adUnitId, string placement = "") => _rewarded.Show(new(adUnitId, placement));

    /// <summary>
    /// Always ends in LoadFailed, so a caller that retries, as KeepLoaded does on the test screen,
    /// goes on retrying at its longest delay.
    /// </summary>
    public void LoadRewardedInterstitialAd(string adUnitId) => FindNoFill(RewardedInterstitial, adUnitId);

    public void CreateBanner(string adUnitId, Anchor position, Color background) => FindNoFill(Banner, adUnitId);

    public void ShowBanner(string adUnitId) => _wantsBanner = true;

    public void HideBanner(string adUnitId) => _wantsBanner = false;

    public void CreateMRec(string adUnitId, Anchor position) => FindNoFill(MRec, adUnitId);

    public void ShowMRec(string adUnitId) => _wantsMRec = true;

    public void HideMRec(string adUnitId) => _wantsMRec = false;

    // There are house cards only for the two formats that the game shows.
    private static void FindNoFill(MaxAdCallbacks format, string adUnitId) =>
        Time.Real.After(0, () => format.LoadFailed?.Invoke(new(adUnitId) { ErrorCode = "NoFill" }));

    /// <summary>
    /// The state is itself a term, so it is translated first and then placed into the text of the
    /// outer term.
    /// </summary>
    private static string Line(string term, string state) =>
        World.Current.Localizer.Translate(term, World.Current.Localizer.Translate(state));

    /// <summary>
    /// Built anew on each call, as the debugger asks again several times a second while open.
    /// Banner and MRec share the last line, which says no fill if either is wanted.
    /// </summary>
    private string Report() => string.Join(
        '\n',
        Line(TranslateKeys.AdSdk, _isInitialized ? TranslateKeys.AdInitialized : TranslateKeys.AdNotInitialized),
        Line(TranslateKeys.AdConsent, _hasConsent ? TranslateKeys.AdGiven : TranslateKeys.AdNotGiven),
        Line(TranslateKeys.AdAudio, _isMuted ? TranslateKeys.AdMuted : TranslateKeys.AdSoundOn),
        Line(TranslateKeys.AdInterstitial, _interstitial.Unit.State),
        Line(TranslateKeys.AdRewardedUnit, _rewarded.Unit.State),
        Line(TranslateKeys.AdViews, _wantsBanner || _wantsMRec ? TranslateKeys.AdNoFill : TranslateKeys.AdHidden));

    private sealed class Format(bool rewarded)
    {
        private string _adUnitId = "";

        public MaxAdCallbacks Callbacks { get; } = new();

        /// <summary>
        /// Made on first use, because the lambda needs this instance and an initializer can't refer
        /// to it. It reads _adUnitId when the load ends, so if A is requested and then B before
        /// that, Loaded reports B.
        /// </summary>
        public OfflineAdUnit Unit => field ??= new(rewarded, () => Callbacks.Loaded?.Invoke(new(_adUnitId)));

        public void Load(string adUnitId)
        {
            _adUnitId = adUnitId;
            Unit.Load();
        }

        public void Show(MaxAdInfo request)
        {
            // Fails when no ad is loaded and also when another card is on screen; in the second
            // case the loaded ad is kept.
            if (!Unit.CanShow)
            {
                Callbacks.DisplayFailed?.Invoke(request with { ErrorCode = "NotReady" });
                return;
            }

            var ad = request with { NetworkName = OfflineAdUnit.Network };
            // Both callbacks are handed over for either format, but OfflineAdUnit uses the reward
            // one only if the unit is rewarded. Displayed and RevenuePaid follow at once,
            // ReceivedReward and Hidden later from the card.
            Unit.Show(() => Callbacks.ReceivedReward?.Invoke(ad), () => Callbacks.Hidden?.Invoke(ad));
            Callbacks.Displayed?.Invoke(ad);
            Callbacks.RevenuePaid?.Invoke(ad);
        }
    }
}
