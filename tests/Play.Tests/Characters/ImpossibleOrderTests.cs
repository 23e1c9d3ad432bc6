/*
 * Covers clients who ask for a dish the place cannot make yet. The chance is forced to 100 in the
 * save before the place opens, so the outcome turns on the shifts already worked and the boxes
 * still to buy. Each test subscribes to the signals first, then lets an Autopilot open the shift,
 * and compares what was heard with the ticket, the client and the save.
 */
using BistroLane.Content.Text;
using BistroLane.Engine.UI;
using BistroLane.Game.Characters.Clients;
using BistroLane.Game.Characters.Clients.States;
using BistroLane.Game.Characters.StateGraph;
using BistroLane.Game.Data;
using BistroLane.Game.Framework;
using BistroLane.Game.Interactions;
using BistroLane.Game.Signals;
using BistroLane.Game.UI.Hud;
using BistroLane.Playtest;
using BistroLane.Playtest.Playing;

namespace BistroLane.Play.Tests.Characters;

public sealed class ImpossibleOrderTests
{
    /// <summary>
    /// The number under which the save keeps this place's shifts, chance and upgrades.
    /// </summary>
    private const int Deli = 1;

    [Fact]
    public void An_impossible_order_shows_over_the_client_and_in_its_strip_then_goes_and_the_client_is_not_served()
    {
        using var game = TestGame.In(PlaceId.Sandwich, prepare: game => PastEasyShifts(game, chance: 100));
        // Subscribed before the shift opens, so the lists hold its signals from the first client
        // on.
        var (wishes, lost, orders) = (Heard<GetImpossibleRecipeSignal>(game), Heard<ClientNotServicedSignal>(game),
            Heard<MainUICreateOrderSignal>(game));
        var autopilot = new Autopilot(game);
        autopilot.OpenShift();

        game.RunUntil(() => game.World.Find<ImpossibleOrderView>() is not null, seconds: 30, "an impossible order");
        game.Run(1.2f);
        var ticket = game.The<ImpossibleOrderView>();
        var client = game.The<ClientSpawner>().ClientControllers.Single();
        var wish = client.Owner.FindAll<SpriteView>().Single(view => view.Owner.Name == "Wish");
        // The ticket may show any of the impossible dishes, so the test takes the one shown and
        // checks that client, signal and icon agree with it.
        Assert.Contains(ticket.Recipe, game.Place.Food.Menus.ImpossibleRecipes[0].OpenedRecipe);
        Assert.Equal(ticket.Recipe, client.Owner.Get<ImpossibleRecipeSelector>().ImpossibleRecipe.CurrentValue);
        Assert.Equal([ticket.Recipe], wishes.Select(signal => signal.ImpossibleRecipe));
        Assert.Equal(
            (true, ticket.Recipe.IconRecipe), (wish.SpriteRenderer.Owner.IsActiveInHierarchy, wish.SpriteRenderer.Sprite));
        Assert.Equal(
            game.World.Localizer.Translate(OrderTerms.Impossible), ticket.Owner.Find<Label>()!.Text);

        // The ticket has its own, shorter life: it must be gone within six seconds, while the
        // client gets thirty to leave.
        game.RunUntil(() => game.World.Find<ImpossibleOrderView>() is null, seconds: 6, "the ticket to go");
        game.RunUntil(() => !client.Owner.IsActiveInHierarchy, seconds: 30, "the client to leave");
        // The client counts as lost, yet never placed an order, so nothing reaches the order strip
        // as something to cook.
        Assert.Contains(lost, signal => signal.ServicedClient == client);
        Assert.DoesNotContain(orders, signal => signal.ClientController == client);

        // A shift that had one keeps its chance as it was.
        autopilot.WorkUntil(() => autopilot.IsShiftOver);
        Assert.Equal(100, game.Saved<CityDataModel>().GetTheProbabilityOfAnUnfulfilledOrder(Deli));
    }

    /// <param name="shiftsBefore">Shifts already worked, none of which bought a box.</param>
    [Theory]
    [InlineData(0, false)]
    [InlineData(2, false)]
    [InlineData(5, true)]
    public void Nobody_asks_the_impossible_in_a_newcomer_s_first_three_shifts_or_of_a_place_with_every_box(
        int shiftsBefore, bool allBought)
    {
        // With 0 and 2 shifts worked, the one opened here is the first and the third, both still
        // easy. With 5 the easy ones are over, and only the lack of anything left to buy prevents
        // the wish.
        using var game = TestGame.In(
            PlaceId.Sandwich, allBought: allBought, prepare: game => PastEasyShifts(game, 100, shiftsBefore));
        var (wishes, orders) = (Heard<GetImpossibleRecipeSignal>(game), Heard<MainUICreateOrderSignal>(game));
        // The autopilot only opens the shift and is not asked to work.
        new Autopilot(game).OpenShift();

        // Past the easy shifts, at this chance the very first would ask the impossible. Nobody serves here, and two
        // tables stay taken for the rest of the shift.
        game.RunUntil(() => orders.Count >= 2, seconds: 60, "clients to order");

        Assert.Empty(wishes);
        Assert.Null(game.World.Find<ImpossibleOrderView>());
    }

    [Fact]
    public void A_client_whose_every_wish_is_bought_as_it_rolls_orders_from_the_menu_and_the_shift_can_close()
    {
        using var game = TestGame.In(PlaceId.Sandwich, prepare: game =>
        {
            PastEasyShifts(game, chance: 100);
            // Buys the boxes of the last menu entry but one beforehand, so that the single
            // purchase made later leaves nothing to wish for.
            foreach (var box in game.Place.Food.Menus.ClientRecipes[^2].IngredientsSpawnersToUnlock)
                game.Saved<UpgradeInteractionModel>().SetLevelUpgradeInteraction(Deli, box.KeyInteraction);
        });
        var (wishes, orders) = (Heard<GetImpossibleRecipeSignal>(game), Heard<MainUICreateOrderSignal>(game));
        var (spawner, autopilot) = (game.The<ClientSpawner>(), new Autopilot(game));
        autopilot.OpenShift();

        // The roll is made as the menu is opened, and acted on at the next look at the reports.
        game.RunUntil(
            () => spawner.ClientControllers is [{ StateMachine.CurrentState: SittingOnTableState }, ..],
            seconds: 30,
            "a client to sit down");
        var client = spawner.ClientControllers[0];
        // Kept now, because the table must be checked after the client has gone.
        var table = Assert.IsType<ClientTableInteraction>(client.FreePlaceFinder.FoundPlace);
        // This purchase falls between the roll and its use, so the wish is out of date when it is
        // acted on. The client must then order from the menu; if it were left with neither, it
        // would hold the table and the shift could not close.
        game.Place.Food.Menus.ClientRecipes[^1].IngredientsSpawnersToUnlock[^1].Upgrade();

        game.RunUntil(() => orders.Exists(order => order.ClientController == client), seconds: 1, "its order");
        game.RunUntil(() => !client.Owner.IsActiveInHierarchy, seconds: 120, "the client to leave");
        Assert.Empty(wishes);
        Assert.True(table.IsFreePlace);
        game.RunUntil(() => autopilot.IsShiftOver, seconds: 240, "the shift to close");
    }

    /// <summary>
    /// Writes the worked shifts and the chance straight into the save. It has to run as the prepare
    /// step, before the place starts; a count of 0 leaves a newcomer.
    /// </summary>
    private static void PastEasyShifts(TestGame game, float chance, int shifts = 5)
    {
        var cities = game.Saved<CityDataModel>();
        for (var shift = 0; shift < shifts; shift++)
            cities.AppendNumberOfWorkShifts(Deli);
        cities.SetProbabilityOfAnUnfulfilledOrder(Deli, chance);
    }

    /// <summary>
    /// The returned list goes on filling as signals arrive, so callers read it after running the
    /// game. The subscription is tied to the world's lifetime.
    /// </summary>
    private static List<T> Heard<T>(TestGame game)
        where T : struct
    {
        List<T> heard = [];
        Core.Instance.SignalBusService.Subscribe<T>(heard.Add, game.World.Lifetime);
        return heard;
    }
}
