namespace BistroLane.Game.Framework.Ads;

/// <summary>Which ads there are, and how often.</summary>
public sealed class AdvertisementOptions
{
    /// <summary>The fewest seconds between any ad and the next interstitial.</summary>
    public float InterstitialsTimeout { get; init; }

    /// <summary>Seconds of real time after the start that have no interstitial.</summary>
    public float FreeInterstitialsAtStart { get; init; }

    public IReadOnlyList<AdvertisementType> AdvertisementTypes { get; init; } = [];
}

public enum AdvertisementType
{
    NONE = 0,
    INTERSTITIAL = 1,
    REWARDED = 2,
    BANNER = 3,
}
