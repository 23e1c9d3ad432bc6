namespace BistroLane.Game.Progression.Rewards;

/// <summary>How often pick-ups show up on a place's floor, and for how long.</summary>
public sealed class RewardsSetup
{
    /// <summary>Between two attempts to place or keep a pick-up.</summary>
    public required float DelayRewardSpawn { get; init; }

    /// <summary>The floor stays empty this long at the start, after a pick-up is taken and after one expires.</summary>
    public required float DelayWithoutReward { get; init; }

    /// <summary>From the last attempt that placed or kept a pick-up.</summary>
    public required float LifeTimeReward { get; init; }

    /// <summary>Each as likely as the others. There must be one at least.</summary>
    public required IReadOnlyList<RewardData> RewardDatas { get; init; }
}
