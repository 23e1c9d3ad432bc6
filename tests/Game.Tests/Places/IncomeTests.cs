/*
 * Checks the balance of each place's income while away and of the shop packs' rewards there.
 * Growth is sampled at 0, 0.5 and 1, and income must rise at both steps.
 */
using BistroLane.Content;
using BistroLane.Content.Places;

namespace BistroLane.Game.Tests.Places;

public sealed class IncomeTests
{
    public static TheoryData<int> Places => [.. new Chain().Places.Select(place => place.City.IdCity)];

    [Theory]
    [MemberData(nameof(Places))]
    public void A_place_earns_more_while_away_as_it_grows_and_every_pack_has_an_amount_of_its_own_there(int place)
    {
        var city = new Chain().Places.Single(each => each.City.IdCity == place).City;
        Assert.True(city.TimeMining >= 600, "A period should be long enough to be worth coming back for.");
        Assert.True(city.GetValueMining(0) > 0, "A place earns from the day it opens.");
        Assert.True(city.GetValueMining(1) > city.GetValueMining(0.5f));
        Assert.True(city.GetValueMining(0.5f) > city.GetValueMining(0));

        var shop = ShopCatalogue.Build();
        var packs = ShopCatalogue.Packs.Select(shop.GetBuPurchaseType).ToList();
        Assert.All(packs, pack => Assert.True(pack.RewardLocations!.ContainsKey(place), $"{pack.PurchaseType}"));
        var perGold = packs.Select(pack => pack.GetRewardIn(place) / pack.Price).ToList();
        // Compares the list with its sorted self: in catalogue order, a later pack may never give
        // less for its price than an earlier one.
        Assert.Equal(perGold.Order(), perGold);
    }
}
