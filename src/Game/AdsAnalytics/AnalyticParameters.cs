/*
 * Keeps the parameter names for Firebase events in one place, along with a few fixed values that
 * go under two of them. Senders pair a name with a value through EventParameters, as
 * AdsEventSender does with Placement.
 */
namespace BistroLane.Game.AdsAnalytics;

/// <summary>Firebase's parameter names, those that something sends.</summary>
public static class AnalyticParameters
{
    /// <summary>
    /// The texts are written out rather than taken from the identifiers, so renaming a constant
    /// leaves the reported name alone, while editing its text splits the data between two names.
    /// </summary>
    public const string DayCount = "day_count";
    public const string SessionCount = "session_count";
    public const string MapId = "map_id";
    public const string PopupName = "popup_name";
    public const string VisualId = "visual_id";
    public const string RestaurantPercent = "restaurant_percent";
    public const string LevelPopup = "level_popup";
    public const string TaskName = "task_name";
    public const string TaskLevel = "task_level";
    public const string MiniGameType = "mini_game_type";
    public const string SkinName = "skin_name";
    public const string RewardType = "reward_type";
    public const string PassType = "pass_type";
    public const string PassLevel = "pass_level";
    public const string ItemId = "item_id";
    public const string ErrorDescription = "error_description";
    public const string TurnCount = "turn_count";
    public const string Placement = "placement";

    // The values of RewardType and PassType
    public const string RewardMoney = "money";
    public const string RewardVisual = "visual";
    public const string PassTypeVip = "vip";
    public const string PassTypeFree = "free";
}
