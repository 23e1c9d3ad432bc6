/*
 * Supplies event names whose text is the identifier itself, which is why they are in lower case
 * with underscores: renaming one renames the event that is reported.
 */
namespace BistroLane.Game.AdsAnalytics;

/// <summary>AppMetrica's event names, those that something sends.</summary>
public static class AnalyticsKeysForTessan
{
    public const string video_ads_available = nameof(video_ads_available);
    public const string video_ads_started = nameof(video_ads_started);
    public const string video_ads_watch = nameof(video_ads_watch);
    public const string level_start = nameof(level_start);
    public const string level_finish = nameof(level_finish);
    public const string tutorial = nameof(tutorial);
    public const string skin_unlock = nameof(skin_unlock);
}
