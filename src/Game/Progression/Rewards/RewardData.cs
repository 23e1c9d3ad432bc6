using BistroLane.Game.Framework;

namespace BistroLane.Game.Progression.Rewards;

/// <summary>One kind of pick-up, and what it is worth as the place grows.</summary>
public sealed class RewardData
{
    public required Template<BaseReward> RewardPrefab { get; init; }

    /// <summary>From a level-progress percent up, the pick-up is worth this.</summary>
    public required SerializableDictionary<float, float> RewardConfig { get; init; }

    public float GetRewardCountByPercentage(float lvlProgressPercentage)
    {
        var (best, value) = (float.NegativeInfinity, 0f);
        foreach (var (threshold, worth) in RewardConfig)
        {
            if (threshold <= lvlProgressPercentage && threshold > best)
                (best, value) = (threshold, worth);
        }

        // Below every threshold, the first one written holds.
        if (float.IsNegativeInfinity(best))
        {
            foreach (var (_, worth) in RewardConfig)
                return worth;
        }

        return value;
    }
}
