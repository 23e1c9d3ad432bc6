/*
 * Replaces the ad service's options after each shown ad, choosing the interstitial timeout by the
 * kind of ad that was just seen. Nothing is set on enabling, so until the first ad is shown the
 * service keeps the options it already had.
 */
using BistroLane.Game.Framework.Ads;

namespace BistroLane.Game.AdsAnalytics;

/// <summary>Paces interstitials by the remote values, anew after every ad that was shown.</summary>
public sealed class AdsOptionChanger : Component
{
    [Inject] private readonly IAdvertisementService _advertisementService = null!;

    protected override void OnEnable()
    {
        _advertisementService.RewardedEventShown += OnRewardShown;
        _advertisementService.InterstitialEventShown += OnInterstitialShown;
    }

    protected override void OnDisable()
    {
        _advertisementService.RewardedEventShown -= OnRewardShown;
        _advertisementService.InterstitialEventShown -= OnInterstitialShown;
    }

    private void OnRewardShown(string placement) => Pace(FBRCValues.RewardInterstitialInterval);

    private void OnInterstitialShown(string placement) => Pace(FBRCValues.InterstitialInterval);

    /// <summary>
    /// The remote values are read on each call, so a value that changes during play takes effect
    /// after the next shown ad. The options are built whole each time; a field left out here would
    /// fall back to its default rather than keep its earlier value.
    /// </summary>
    private void Pace(long timeout) => _advertisementService.ChangeOptions(new AdvertisementOptions
    {
        InterstitialsTimeout = timeout,
        FreeInterstitialsAtStart = FBRCValues.InterstitialFirstStartTime,
        AdvertisementTypes = [AdvertisementType.REWARDED, AdvertisementType.INTERSTITIAL],
    });
}
