using BistroLane.Game.UI.Hud;

namespace BistroLane.Game.Config;

public sealed class LevelProgressRewardContainer
{
    /// <summary>The marker on the progress bar.</summary>
    public required Template<LevelProgressRewardView> RewardPrefab { get; init; }
}

/// <summary>What a place gives as its progress passes certain percents.</summary>
public sealed class LevelProgressRewardsSetup
{
    public SortedList<float, LevelProgressRewardContainer> BonusesForProgress { get; init; } = [];

    /// <summary>In rising order.</summary>
    public List<KeyValuePair<float, LevelProgressRewardContainer>> GetAllRewardsByCurrentProgress(float progress) =>
        [.. BonusesForProgress.Where(reward => reward.Key <= progress)];
}
