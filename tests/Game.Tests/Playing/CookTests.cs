/*
 * Runs the autopilot on a dish that needs two stations, once to completion and once with the cook
 * unable to work. Furnish adds the dish and lays out its boxes, stations and client table, and a
 * SeatedClient orders it as the last recipe in the book.
 */
using BistroLane.Content.Characters.Clients;
using BistroLane.Content.Furniture.WorkPlaces;
using BistroLane.Content.Places;
using BistroLane.Game.Interactions;
using BistroLane.Game.Tests.Interactions;
using BistroLane.Playtest;
using BistroLane.Playtest.Playing;

namespace BistroLane.Game.Tests.Playing;

/// <summary>The autopilot on a dish harder than the deli has: one thing cut and one grilled.</summary>
public sealed class CookTests
{
    [Fact]
    public void The_autopilot_parks_a_cut_thing_while_it_grills_another()
    {
        using var game = TestGame.In(PlaceId.Sandwich, furnish: Furnish);
        var client = new SeatedClient(game.Place.Food.Recipes.Recipes[^1]);
        game.The<ClientTableInteraction>().MainClient = client;
        var autopilot = new Autopilot(game);

        autopilot.WorkUntil(() => !client.IsWaitCompleteRecipe);

        Assert.Empty(autopilot.Mishaps);
        // An empty table means that whatever was put down on it has been picked up again.
        Assert.True(game.The<TableInteraction>().Inventory.IsEmpty);
    }

    [Fact]
    public void The_autopilot_says_what_it_cannot_get_done()
    {
        using var game = TestGame.In(PlaceId.Sandwich, furnish: Furnish);
        game.The<ClientTableInteraction>().MainClient = new SeatedClient(game.Place.Food.Recipes.Recipes[^1]);
        // With interaction off the cook can take nothing. The condition below never comes true, so
        // only the autopilot giving up can end the work.
        game.Player.Worker.DeActiveInteraction();

        var stuck = Assert.Throws<StuckException>(() => new Autopilot(game).WorkUntil(() => false));

        Assert.Contains("could not get SandwichTomato", stuck.Message);
    }

    private static void Furnish(Level level)
    {
        var food = level.Chain.Sandwich.Food;
        // The grill must know how to make the slices for the autopilot to have a way to get them.
        // The tomato is cut instead, so the dish uses both stations.
        food.Grilling.Turns(food.Avocado, food.AvocadoSlices);
        food.Recipes.Dish(null, food.TomatoSlices, food.AvocadoSlices, food.Bread);

        level.IngredientBox(food.Bread, (-6, 4));
        level.IngredientBox(food.Tomato, (-4, 4));
        level.IngredientBox(food.Avocado, (-2, 4));
        level.Grill((0, 4));
        level.PlainTable((2, 4));
        level.CuttingBoard((8, 4));
        level.ClientTable((6, -4));
        level.Clients(spawnAt: (0, 14), leaveAt: (2, 14), (0, 10));
    }
}
