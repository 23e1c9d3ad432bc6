/*
 * Presses single commands in the cheats window and checks their effect on the wallet, skins, city
 * keys, tutorial and inventories. Each test starts its own game, opens the window with Open and
 * finds a button by its caption through Press. Effects are read from the saved models, the scene
 * or the static ClientCycles counts, not from the window. Some tests go on to another scene or
 * restart the game, to see what lasts.
 */
using BistroLane.Game.Characters.Clients;
using BistroLane.Game.Characters.Workers;
using BistroLane.Game.Config;
using BistroLane.Game.Data;
using BistroLane.Game.Interactions;
using BistroLane.Game.Tutorials;
using BistroLane.Playtest;
using BistroLane.Playtest.Playing;
using static BistroLane.Play.Tests.Cheats.CheatsHands;
using static BistroLane.Playtest.TownTours;

namespace BistroLane.Play.Tests.Cheats;

public sealed class CheatsCommandsTests
{
    [Fact]
    public void Money_and_gold_are_granted_and_wiped_through_the_wallet_and_its_events()
    {
        using var game = TestGame.In(PlaceId.Sandwich, money: 5);
        var wallet = game.Saved<CurrencyDataModel>();
        List<(CurrencyType, double)> appended = [], spent = [];
        // Listening starts before the first command, so the lists hold every grant and withdrawal
        // made through the wallet, in order.
        wallet.OnAppendCurrency += (type, amount) => appended.Add((type, amount));
        wallet.OnSpendCurrency += (type, amount) => spent.Add((type, amount));
        Open(game);

        Press(game, "AppendMoney: 1K", times: 3);
        Press(game, "AppendGold: 1B");
        // The 5 the game began with plus three presses of 1000 make 3005.
        Assert.Equal((3005, 1e9), (game.Money, wallet.GetCurrency(CurrencyType.Gold)));
        Assert.Equal([.. Enumerable.Repeat((CurrencyType.Money, 1000d), 3), (CurrencyType.Gold, 1e9)], appended);

        Press(game, "ClearMoney");
        // Clearing an empty wallet still raises the event, with an amount of 0, hence two money
        // entries in the list below.
        Press(game, "ClearMoney");
        // The caption has to match the button's text letter for letter, as Press throws when it
        // finds no such command.
        Press(game, "CleatGold");
        Assert.Equal((0, 0), (game.Money, wallet.GetCurrency(CurrencyType.Gold)));
        Assert.Equal([(CurrencyType.Money, 3005), (CurrencyType.Money, 0), (CurrencyType.Gold, 1e9)], spent);
    }

    [Fact]
    public void The_player_walks_the_heads_round_and_the_count_goes_on_in_the_next_scene()
    {
        using var game = TestGame.In(PlaceId.Sandwich);
        var heads = game.Chain.Wardrobe.Parts.Where(part => part.SkinPartType == SkinPartType.Head).ToList();
        Assert.True(heads.Count >= 2, "The wardrobe has heads to cycle through.");
        Open(game);
        List<string> worn = [];
        // One press more than there are heads shows the round closing: with three heads the order
        // is 0, 1, 2, 0.
        for (var i = 0; i < heads.Count + 1; i++)
        {
            Press(game, "NextPlayerHeadSkin");
            worn.Add(HeadOf(game));
        }

        Assert.Equal([.. heads.Select(head => head.SkinPartName), heads[0].SkinPartName], worn);

        game.Press(Window.CloseBtn);
        WalkToTown(game);
        Open(game);
        Press(game, "NextPlayerHeadSkin");
        // The first head was worn last, so the next press must give the second. A count begun
        // afresh in the town would give the first again.
        Assert.Equal(heads[1 % heads.Count].SkinPartName, HeadOf(game));

        // The town has no clients, and no spawner to count them.
        Press(game, "NextClientHeadSkin");
        Assert.False(Game.Cheats.Cheats.ClientCycles.ContainsKey(SkinPartType.Head));
    }

    [Fact]
    public void Each_press_on_a_client_slot_moves_its_count_on_by_one_while_clients_are_about()
    {
        using var game = TestGame.In(PlaceId.Sandwich);
        new Autopilot(game).OpenShift();
        // A client has to be present, because without one a press leaves no count at all, as in
        // the town.
        game.RunUntil(() => game.World.Find<ClientController>() is not null, 60, "a client to come");
        Open(game);

        Press(game, "NextClientHeadSkin", times: 2);

        Assert.Equal(2, Game.Cheats.Cheats.ClientCycles[SkinPartType.Head]);
    }

    [Fact]
    public void Keys_are_written_into_records_made_for_places_never_visited()
    {
        using var game = TestGame.In(PlaceId.Kiosk);
        Open(game);

        Press(game, "AddKeyBeach");
        Press(game, "AddKeyBurger");

        var cities = game.Saved<CityDataModel>();
        // Keys went to cities 3 and 2 only, so city 1 has to stay at 0.
        Assert.Equal((1, 1, 0), (cities.GetCityDataModel(3).KeyCity, cities.GetCityDataModel(2).KeyCity,
            cities.GetCityDataModel(1).KeyCity));
    }

    [Fact]
    public void Skipping_the_first_tutorial_opens_the_way_out_at_once_and_is_saved_by_the_next_pause()
    {
        using var game = new HeadlessGame();
        game.PassTitle();
        var exit = game.World.FindAll<TutorialSceneContainer>(includeInactive: true).Single().ExitLogicObject!;
        // The exit object is active while the way out is shut, and skipping the tutorial switches
        // it off.
        Assert.True(exit.Active);
        Open(game);

        Press(game, "SkipTutor");
        Assert.False(exit.Active);

        // Nothing is saved by hand here: the restart pauses the game first, and that writes the
        // progress.
        game.Restart();
        game.PassTitle();
        game.Step();
        Assert.True(game.Saved<TutorDataModel>().IsFirstTutorialCompleted());
        // Skipping also grants the key for city 1, and that has to outlast the restart too.
        Assert.Equal(1, game.Saved<CityDataModel>().GetCityDataModel(1).KeyCity);
        Assert.False(game.World.FindAll<TutorialSceneContainer>(includeInactive: true).Single().ExitLogicObject!.Active);
    }

    [Fact]
    public void Clearing_empties_the_hands_alone_or_every_table_as_well()
    {
        using var game = TestGame.In(PlaceId.Sandwich);
        var tables = game.World.FindAll<TableInteraction>();
        var hands = game.The<PlayerWorker>().Inventory;
        var bread = new ResourceType { KeyResourceType = "Crumbs" };
        Fill();
        Open(game);

        Press(game, "Clear Player");
        Assert.True(hands.IsEmpty);
        Assert.Contains(tables, table => !table.Inventory.IsEmpty);

        // The first command emptied the hands, so they are filled again; otherwise the second
        // could pass without touching them. The tables just get two more.
        Fill();
        Press(game, "Clear All Inventory");
        Assert.True(hands.IsEmpty);
        Assert.All(tables, table => Assert.True(table.Inventory.IsEmpty));

        void Fill()
        {
            hands.Add(bread, 1);
            foreach (var table in tables)
                table.Inventory.Add(bread, 2);
        }
    }

    /// <summary>
    /// Single also checks that exactly one head is worn, as it throws for none or several.
    /// </summary>
    private static string HeadOf(HeadlessGame game) => game.The<PlayerWorker>().PlayerSkinParts.SkinParts
        .Single(part => part.SkinPartType == SkinPartType.Head).SkinPartName;
}
