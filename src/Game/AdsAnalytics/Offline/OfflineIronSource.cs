/*
 * Plays house ads behind the IIronSource interface, with one OfflineAdUnit for each format.
 * Rewarded ads look after themselves: Init loads the first if its unit is listed, and closing one
 * loads the next. An interstitial loads only when LoadInterstitial is called, so callers must ask
 * again after each showing.
 */
using BistroLane.Game.Framework.Outside;

namespace BistroLane.Game.AdsAnalytics.Offline;

/// <inheritdoc cref="OfflineMaxSdk"/>
public sealed class OfflineIronSource : IIronSource
{
    private readonly OfflineAdUnit _interstitial = new(rewarded: false);
    private readonly OfflineAdUnit _rewarded;

    /// <summary>
    /// The lambda reads the event when a load ends, so handlers added after construction are heard
    /// too.
    /// </summary>
    public OfflineIronSource() => _rewarded = new(rewarded: true, () => RewardedAvailable?.Invoke());

    public event Action? InitializationCompleted;

    public event Action<IronSourceImpressionData>? ImpressionDataReady;

    public event Action? RewardedAvailable;

    public event Action? RewardedUnavailable;

    public event Action? RewardedOpened;

    public event Action? RewardedClosed;

    public event Action? RewardedRewarded;

    public event Action? RewardedShowFailed;

    public event Action? InterstitialShowSucceeded;

    public event Action? InterstitialShowFailed;

    public event Action? InterstitialClosed;

    public void SetConsent(bool hasConsent)
    {
    }

    public void SetMetaData(string key, string value)
    {
    }

    /// <summary>
    /// Put off by a zero delay, so the caller can still add handlers after Init returns.
    /// </summary>
    public void Init(string appKey, IReadOnlyList<string> adUnits) => Time.Real.After(0, () =>
    {
        if (adUnits.Contains(IIronSource.RewardedVideoUnit))
            _rewarded.Load();
        InitializationCompleted?.Invoke();
    });

    public void ValidateIntegration()
    {
    }

    public void OnApplicationPause(bool isPaused)
    {
    }

    /// <summary>
    /// Says only that an ad is loaded. While another card is on screen this can be true and
    /// ShowRewardedVideo still fails.
    /// </summary>
    public bool IsRewardedVideoAvailable() => _rewarded.IsReady;

    public void ShowRewardedVideo()
    {
        if (!_rewarded.CanShow)
        {
            RewardedShowFailed?.Invoke();
            return;
        }

        // The first callback runs once the card has been up for AdCard.Seconds, the second when it
        // closes, so a card closed sooner earns no reward.
        _rewarded.Show(() => RewardedRewarded?.Invoke(), () =>
        {
            // The next load starts before handlers hear of the closing, but takes a moment, so
            // they still find no ad available.
            _rewarded.Load();
            RewardedClosed?.Invoke();
        });
        RewardedOpened?.Invoke();
        RewardedUnavailable?.Invoke();
        ReportImpression(IIronSource.RewardedVideoUnit);
    }

    public void LoadInterstitial() => _interstitial.Load();

    public bool IsInterstitialReady() => _interstitial.IsReady;

    public void ShowInterstitial()
    {
        if (!_interstitial.CanShow)
        {
            InterstitialShowFailed?.Invoke();
            return;
        }

        _interstitial.Show(earned: null, () => InterstitialClosed?.Invoke());
        InterstitialShowSucceeded?.Invoke();
        ReportImpression(IIronSource.InterstitialUnit);
    }

    private void ReportImpression(string adUnit) => ImpressionDataReady?.Invoke(
        new() { AdUnit = adUnit, AdNetwork = OfflineAdUnit.Network, Revenue = 0, LifetimeRevenue = 0 });
}
