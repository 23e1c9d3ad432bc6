namespace BistroLane.Game.Framework.Ads;

/// <summary>The switch is the framework service's alone: the game's service reads the rest either way.</summary>
public sealed class AdvertisementServiceConfig : ServiceConfigBase
{
    /// <summary>The IronSource application key.</summary>
    public string AndroidIdentifier { get; init; } = "";

    public string MaxSdkKey { get; init; } = "";

    public string InterstitialAdUnitId { get; init; } = "";

    public string RewardedAdUnitId { get; init; } = "";

    // Only the ad test screen plays these three.
    public string RewardedInterstitialAdUnitId { get; init; } = "";

    public string BannerAdUnitId { get; init; } = "";

    public string MRecAdUnitId { get; init; } = "";

    public AdvertisementOptions Options { get; init; } = new();

    /// <summary>Whether the revenue of IronSource's ads is reported.</summary>
    public bool HandleImpression { get; init; }

    /// <summary>Reports under test names, and opens the mediation debugger at the start.</summary>
    public bool IsDebug { get; init; }
}
