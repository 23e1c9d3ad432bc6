/*
 * Checks the rules that the game's content records follow: how prices, menus, level tables, work
 * times, client crowds and money packs are looked up, and how broken records are refused. Each
 * test builds small records in code and questions them directly, with no game running. The numbers
 * are set so that a similar but different rule, such as sorting a table before reading it, would
 * give another result. The list of broken records requires a ContentException whose message begins
 * with the name of the record at fault.
 */
using BistroLane.Game.Characters.Clients;
using BistroLane.Game.Characters.Workers;
using BistroLane.Game.Config;
using BistroLane.Game.Data;
using BistroLane.Game.Interactions;

namespace BistroLane.Game.Tests.Config;

public sealed class RecordTests
{
    /// <summary>
    /// xUnit makes a new instance for each test, so a price changed in one test does not reach
    /// another.
    /// </summary>
    private readonly ResourceType _bread = new() { KeyResourceType = "Bread", PriceResource = 4 };
    private readonly ResourceType _cheese = new() { KeyResourceType = "Cheese", PriceResource = 6 };

    [Fact]
    public void A_dish_pays_one_current_price_for_each_row()
    {
        var dish = new Recipe { Rows = [new(_bread), new(_cheese, 2)] };
        // The 2 given to the cheese row does not multiply its price: 4 + 6 = 10, not 16. The sum
        // follows the prices at the time it is read, so the same dish gives 4 + 9 = 13 below.
        Assert.Equal(10, dish.ProfitRecipe);

        _cheese.CurrentResourcePrice = 9;
        Assert.Equal(13, dish.ProfitRecipe);
    }

    [Fact]
    public void The_menu_is_the_last_tier_whose_boxes_are_all_bought()
    {
        SaveDataNode ham = new("Ham"), tomato = new("Tomato");
        Recipe plain = new(), rich = new();
        var setup = new LevelRecipesSetup
        {
            ClientRecipes =
            [
                new() { OpenedRecipe = [plain, rich], IngredientsSpawnersToUnlock = [ham] },
                new() { OpenedRecipe = [rich], IngredientsSpawnersToUnlock = [ham, tomato] },
            ],
        };

        // Tomato alone completes neither tier, so the menu is empty. With both boxes both tiers
        // are complete, and the later one replaces the first without being merged with it,
        // whatever the order of the boxes.
        Assert.Empty(setup.GetBaseRecipeByOpenedSpawners([tomato]));
        Assert.Equal([plain, rich], setup.GetBaseRecipeByOpenedSpawners([ham]));
        Assert.Equal([rich], setup.GetBaseRecipeByOpenedSpawners([tomato, ham]));
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 6, 5)]
    [InlineData(2, 6, 6)]
    [InlineData(3, 6, 9)]
    [InlineData(7, 6, 6)]
    public void Level_tables_are_read_in_the_order_they_were_written(int level, float atOrBelow, float exactOrLower)
    {
        // AtOrBelow takes the last written row whose level is not above the one asked for, so
        // level 3 gives 6 from the final (1, 6) and not 9. ExactOrLower prefers the first row of
        // that very level, so 1 gives 5 and 3 gives 9. Where there is none, as for 2 and 7, it
        // agrees with AtOrBelow. Sorting the rows or dropping the repeated level would change
        // these results.
        var table = new UpgradeData((1, 5), (3, 9), (1, 6));

        Assert.Equal((atOrBelow, exactOrLower), (table.AtOrBelow(level), table.ExactOrLower(level)));
    }

    [Fact]
    public void Work_that_no_row_covers_takes_the_default_time()
    {
        var cutting = new BaseInteractionSetup();
        var times = new InteractionContainer { DefaultTime = 9, Tables = new() { [cutting] = new((1, 4), (3, 2)) } };

        Assert.Equal(4, times.GetInteractionTimeByInteractionSetupAndLvl(cutting, 2));
        // Level 0 lies below the first row, and the call after it passes a setup that has no
        // table. Both fall back to 9.
        Assert.Equal(9, times.GetInteractionTimeByInteractionSetupAndLvl(cutting, 0));
        Assert.Equal(9, times.GetInteractionTimeByInteractionSetupAndLvl(new(), 2));
    }

    [Fact]
    public void A_sign_sells_its_purchases_in_order_and_brings_what_it_names_into_the_graph()
    {
        var graph = new PopupGraph();
        SaveDataNode table = new("Table"), floor = new("Floor");

        var sign = graph.Sign("TableSign").Sells(100, [table, table], after: [floor.At(1)]).Sells(250.5f, [table]);

        // The table is named three times but enters the graph once. The floor enters too, although
        // it is named only under "after".
        Assert.Equal([sign, table, floor], graph.Nodes);
        Assert.Equal([table], sign.GetUpgrade(0)!.DataToUpgrade);
        // Range(-1, 4) asks for levels -1 to 2, one beyond each end of the two purchases, and both
        // of those answer null.
        Assert.Equal([null, 100, 250.5f, null], Enumerable.Range(-1, 4).Select(level => sign.GetUpgrade(level)?.Price));
        Assert.Equal("TableSign 100 250.5\n", sign.GetExportString());
    }

    [Theory]
    [InlineData(0, 2, 10)]
    [InlineData(2, 4, 7.5f)]
    [InlineData(4, 3, 5)]
    [InlineData(12, 4, -5)]
    public void The_served_count_sets_the_crowd_and_its_pace(int served, int clients, float delay)
    {
        var setup = new ClientSpawnSetup
        {
            SpawnSetups = [new(0, 2), new(4, 3), new(8, 4)],
            SpawnDelay = 10,
            SpawnCurve = count => count,
            MaxYValueInSpawnCurve = 8,
            ClientSpawnSaveDataNode = new("Door"),
        };

        // A count with a row of its own takes the crowd of that row, as 0 and 4 do, while 2 and 12
        // have none and get the 4 of the last row. The delay falls with the curve's share of its
        // maximum: 10 * (1 - 2 / 8) = 7.5 for 2, and 10 * (1 - 12 / 8) = -5 for 12.
        Assert.Equal((clients, delay), (setup.GetMaxClientsCount(served), setup.GetSpawnDelay(served)));
    }

    [Theory]
    [InlineData(InAppPurchaseType.MoneyPack1, 2, 200)]
    [InlineData(InAppPurchaseType.MoneyPack1, 3, 50)]
    [InlineData(InAppPurchaseType.MoneyPack2, 2, 0)]
    public void A_pack_holds_the_money_of_this_place_or_else_of_the_first(InAppPurchaseType pack, int place, long money)
    {
        var shop = new PremiumPurchasesSetup
        {
            PurchaseItems =
            [
                new() { PurchaseType = InAppPurchaseType.MoneyPack1, RewardLocations = new() { [1] = 50, [2] = 200 } },
            ],
        };

        // Place 3 has no entry and gets the 50 of place 1. A pack that the shop does not list
        // still answers, with 0.
        Assert.Equal(money, shop.GetBuPurchaseType(pack).GetRewardIn(place));
    }

    [Fact]
    public void A_work_place_tells_workers_apart_by_their_very_class()
    {
        var setup = new BaseInteractionSetup
        {
            AllCanInteract = false,
            WhoCanInteract = [new(nameof(Cook))],
            WhoCanStartWork = [new(nameof(Chef))],
        };

        Assert.Equal((true, false), (setup.CanInteract(Hire<Cook>()), setup.CanInteractWithoutWorker(Hire<Cook>())));
        // Chef derives from Cook, yet the entry for Cook does not let a Chef interact, because
        // inheritance plays no part in the match.
        Assert.Equal((false, true), (setup.CanInteract(Hire<Chef>()), setup.CanInteractWithoutWorker(Hire<Chef>())));
    }

    [Fact]
    public void Broken_content_fails_as_it_is_built_and_names_the_record()
    {
        // Each record is built inside a lambda, so it fails within Assert.Throws and not while the
        // array is being filled. The name expected can be that of an inner record: the bad table
        // in InteractionContainer is reported under the setup it belongs to.
        var door = new SaveDataNode("Door");
        (string Record, Func<object> Build)[] cases =
        [
            ("Door", () => new PopupGraph().Sign("Door").Sells(10, [door])),
            ("DoorSign", () => new PopupGraph().Sign("DoorSign").Sells(-1, [door])),
            ("Bread + Bread", () => new BaseRecipeGraph().Dish(null, _bread, _bread)),
            ("Cheese", () => new TransformRecipeGraph().Turns([new(_bread)], [new(_cheese), new(_cheese)])),
            ("LevelProgressSetup", () => new LevelProgressSetup { DataInteractionForProgress = [] }),
            ("ClientSetup", () => new ClientSetup { ClientWaitingTimesSetup = [new(ClientPlacement.Cash, [])] }),
            ("MaterialInstaller", () => new MaterialInstaller { ClientSkinnedMaterials = [], Accessories = [] }),
            ("ClientSpawnSetup", () => new ClientSpawnSetup
            {
                SpawnSetups = [],
                SpawnDelay = 1,
                ClientSpawnSaveDataNode = door,
            }),
            ("BaseInteractionSetup", () => new InteractionContainer { Tables = new() { [new()] = new((2, 1)) } }),
        ];

        Assert.All(
            cases, each => Assert.StartsWith($"{each.Record}:", Assert.Throws<ContentException>(each.Build).Message));
    }

    private static T Hire<T>() => Activator.CreateInstance<T>();

    /// <summary>
    /// Left unsealed because Chef has to derive from it for the test of exact classes.
    /// </summary>
    private class Cook : Worker
    {
        public override Vector3 Direction => default;
    }

    private sealed class Chef : Cook;
}
