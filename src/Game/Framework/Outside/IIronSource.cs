/*
 * Sets out what the framework's ad service can ask of the mediation SDK and what it hears back.
 * Calls that load or show an ad return nothing, so their outcome arrives through the events. Core
 * hands the implementation to AdvertisementService from the outside services.
 */
namespace BistroLane.Game.Framework.Outside;

/// <summary>The mediation SDK behind the framework's ad service. It loads rewarded videos by itself.</summary>
public interface IIronSource
{
    const string RewardedVideoUnit = "rewardedvideo";
    const string InterstitialUnit = "interstitial";
    const string BannerUnit = "banner";

    event Action? InitializationCompleted;

    event Action<IronSourceImpressionData>? ImpressionDataReady;

    event Action? RewardedAvailable;

    event Action? RewardedUnavailable;

    event Action? RewardedOpened;

    event Action? RewardedClosed;

    /// <summary>
    /// Earning the reward is reported apart from closing the video, so RewardedClosed alone does
    /// not show that it was earned.
    /// </summary>
    event Action? RewardedRewarded;

    event Action? RewardedShowFailed;

    event Action? InterstitialShowSucceeded;

    event Action? InterstitialShowFailed;

    event Action? InterstitialClosed;

    void SetConsent(bool hasConsent);

    void SetMetaData(string key, string value);

    void Init(string appKey, IReadOnlyList<string> adUnits);

    void ValidateIntegration();

    void OnApplicationPause(bool isPaused);

    bool IsRewardedVideoAvailable();

    void ShowRewardedVideo();

    /// <summary>
    /// Interstitials have to be requested, unlike rewarded videos, which have no load method here
    /// and announce themselves through RewardedAvailable.
    /// </summary>
    void LoadInterstitial();

    bool IsInterstitialReady();

    void ShowInterstitial();
}

/// <summary>
/// Texts that are not supplied stay empty, while numbers that are not supplied stay null, so a
/// missing revenue can be told from a revenue of 0.
/// </summary>
public sealed record IronSourceImpressionData
{
    public string AuctionId { get; init; } = "";

    public string AdUnit { get; init; } = "";

    public string Country { get; init; } = "";

    public string Ab { get; init; } = "";

    public string SegmentName { get; init; } = "";

    public string Placement { get; init; } = "";

    public string AdNetwork { get; init; } = "";

    public string InstanceName { get; init; } = "";

    public string InstanceId { get; init; } = "";

    /// <summary>In US dollars.</summary>
    public double? Revenue { get; init; }

    public string Precision { get; init; } = "";

    public double? LifetimeRevenue { get; init; }

    public string EncryptedCpm { get; init; } = "";

    public int? ConversionValue { get; init; }
}
