/*
 * Makes sure players can move on to the next place without paying, by gathering the location keys
 * from a place's progress rewards and from the normal track of its pass.
 */
using BistroLane.Content;
using BistroLane.Game.Config;
using BistroLane.Game.Progression;

namespace BistroLane.Game.Tests.Places;

public sealed class KeyTests
{
    /// <summary>The deli gives its key on the progress bar, the diner on the free track of its pass.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_place_gives_the_next_ones_key_on_a_way_that_needs_neither_ad_nor_gold(int place)
    {
        var city = new Chain().Places[place];
        var fromProgress = city.ProgressRewards.BonusesForProgress.Values
            .SelectMany(container => container.LevelProgressRewards)
            .Select(reward => reward.LevelProgressDataReward)
            .OfType<KeyReward>()
            .Select(key => key.LocationIndex);
        var fromPass = city.City.PassCity.RewardsPass
            .Where(step => step.RewardNormalType == RewardPassType.KeyLocation)
            .Select(step => step.IndexLocation);

        // Both sources together must hold exactly one key: for place 1 the joined list is [2]. A
        // second key or one to another place fails too.
        Assert.Equal([place + 1], fromProgress.Concat(fromPass));
        Assert.DoesNotContain(city.City.PassCity.RewardsPass, step => step.RewardPassType == RewardPassType.KeyLocation);
    }
}
