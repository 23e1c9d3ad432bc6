/*
 * Checks how RewardData turns a progress percentage into a worth from a table of thresholds.
 */
using BistroLane.Game.Framework;
using BistroLane.Game.Progression.Rewards;

namespace BistroLane.Game.Tests.Progression;

public sealed class RewardDataTests
{
    /// <summary>
    /// The tables are not sorted. At 60 the thresholds 0, 10 and 50 qualify and 50 wins; at 10 the
    /// equal threshold counts. When the percent lies below both 30 and 20, the pair written first
    /// gives 300. An empty table gives 0.
    /// </summary>
    public static TheoryData<float[], float, float> Cases => new()
    {
        // Thresholds and worths, in the order written; a percent; what it is worth.
        { [10, 100, 50, 200, 0, 50], 60, 200 },
        { [10, 100, 50, 200, 0, 50], 10, 100 },
        { [10, 100, 50, 200, 0, 50], 5, 50 },
        { [30, 300, 20, 250], 10, 300 },
        { [], 50, 0 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_pick_up_is_worth_what_the_highest_threshold_not_above_the_progress_gives(
        float[] table, float percent, float worth)
    {
        var config = new SerializableDictionary<float, float>();
        for (var i = 0; i < table.Length; i += 2)
            config.Add(table[i], table[i + 1]);

        var data = new RewardData { RewardPrefab = () => null!, RewardConfig = config };

        Assert.Equal(worth, data.GetRewardCountByPercentage(percent));
    }
}
