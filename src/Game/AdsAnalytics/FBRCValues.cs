using BistroLane.Game.Framework;

namespace BistroLane.Game.AdsAnalytics;

/// <summary>The game's remote values, read afresh each time.</summary>
public static class FBRCValues
{
    public const string InterstitialIntervalKey = "Interstitial_interval";
    public const string RewardInterstitialIntervalKey = "Reward_interstitial_interval";
    public const string InterstitialFirstStartTimeKey = "Interstitial_first_start_time";
    public const string CutInteractToShowMiniGameKey = "cut_interact_to_show_mini_game";
    public const string WaterInteractToShowMiniGameKey = "water_interact_to_show_mini_game";

    /// <summary>The fewest seconds from an interstitial to the next.</summary>
    public static long InterstitialInterval => Read(InterstitialIntervalKey);

    /// <summary>The fewest seconds from a rewarded ad to the next interstitial.</summary>
    public static long RewardInterstitialInterval => Read(RewardInterstitialIntervalKey);

    /// <summary>Seconds after the start that have no interstitial.</summary>
    public static long InterstitialFirstStartTime => Read(InterstitialFirstStartTimeKey);

    public static long CutInteractToShowMiniGame => Read(CutInteractToShowMiniGameKey);

    public static long WaterInteractToShowMiniGame => Read(WaterInteractToShowMiniGameKey);

    private static long Read(string key) => Core.Instance.Outside.RemoteConfig.GetLong(key);
}
