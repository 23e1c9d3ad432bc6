/*
 * Supplies parameter names whose text is the identifier itself, to go with the events of
 * AnalyticsKeysForTessan. AdsEventSender imports both classes with using static, so short names
 * such as result and placement appear there unqualified.
 */
namespace BistroLane.Game.AdsAnalytics;

/// <summary>AppMetrica's parameter names, those that something sends.</summary>
public static class AnalyticsParametersForTessan
{
    public const string ad_type = nameof(ad_type);
    /// <summary>
    /// Has the same text as AnalyticParameters.Placement, but the two are separate constants, and
    /// changing one leaves the other as it was.
    /// </summary>
    public const string placement = nameof(placement);
    public const string result = nameof(result);
    public const string connection = nameof(connection);
    public const string level_number = nameof(level_number);
    public const string level_name = nameof(level_name);
    public const string level_count = nameof(level_count);
    public const string level_diff = nameof(level_diff);
    public const string level_random = nameof(level_random);
    public const string level_type = nameof(level_type);
    public const string time = nameof(time);
    public const string progress = nameof(progress);
    public const string step_name = nameof(step_name);
    public const string skin_type = nameof(skin_type);
    public const string skin_name = nameof(skin_name);
    public const string unlock_type = nameof(unlock_type);
}
