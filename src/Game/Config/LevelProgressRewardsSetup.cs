using BistroLane.Game.UI.Hud;

namespace BistroLane.Game.Config;

/// <summary>What one progress threshold gives, and its marker.</summary>
public sealed class LevelProgressRewardContainer
{
    public IReadOnlyList<LevelProgressReward> LevelProgressRewards { get; init; } = [];

    /// <summary>The marker on the progress bar.</summary>
    public required Template<LevelProgressRewardView> RewardPrefab { get; init; }
}

public readonly record struct LevelProgressReward(ILevelProgressDataReward LevelProgressDataReward);

/// <summary>What a place gives as its progress passes certain percents.</summary>
public sealed class LevelProgressRewardsSetup
{
    /// <summary>By threshold in percent, always in rising order.</summary>
    public SortedList<float, LevelProgressRewardContainer> BonusesForProgress { get; init; } = [];

    public void Init(Scope projectContext, Scope sceneContext)
    {
        foreach (var container in BonusesForProgress.Values)
        {
            foreach (var reward in container.LevelProgressRewards)
                reward.LevelProgressDataReward.Init(projectContext, sceneContext);
        }
    }

    /// <summary>The highest threshold reached; threshold 0 and no container when none is.</summary>
    public (float Threshold, LevelProgressRewardContainer? Container) GetRewardsByProgress(float progress)
    {
        (float, LevelProgressRewardContainer?) last = (0, null);
        foreach (var (threshold, container) in BonusesForProgress)
        {
            if (threshold <= progress)
                last = (threshold, container);
        }

        return last;
    }

    /// <summary>In rising order.</summary>
    public List<KeyValuePair<float, LevelProgressRewardContainer>> GetAllRewardsByCurrentProgress(float progress) =>
        [.. BonusesForProgress.Where(reward => reward.Key <= progress)];
}
