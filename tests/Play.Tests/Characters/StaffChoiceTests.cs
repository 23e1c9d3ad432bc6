/*
 * Checks which client's order ChangeDesiredResourceState hands to a ResourceFinder as its desired
 * recipe. The constructor furnishes a place with food sources and client tables, then builds a
 * separate waiter whose graph has the choosing state as its start. A test first brings in clients
 * with Ordering and then calls Init on the machine, which makes the first choice from the orders
 * present. Further choices come from calling TryChangeDesiredRecipe directly.
 */
using BistroLane.Content.Characters.Clients;
using BistroLane.Content.Furniture.WorkPlaces;
using BistroLane.Content.Places.Sandwich;
using BistroLane.Game.Characters.Clients;
using BistroLane.Game.Characters.Staff;
using BistroLane.Game.Characters.StateGraph;
using BistroLane.Game.Characters.Workers;
using BistroLane.Game.Config;
using BistroLane.Game.Data;
using BistroLane.Game.Interactions;
using BistroLane.Game.UI.Hud;
using BistroLane.Playtest;

namespace BistroLane.Play.Tests.Characters;

public sealed class StaffChoiceTests : IDisposable
{
    /// <summary>
    /// Filled by the furnish callback while the game is built, and then given to the finder, so the
    /// game has to be created before the waiter.
    /// </summary>
    private readonly List<BaseInteraction> _sources = [];
    private readonly TestGame _game;
    private readonly StateMachine _machine;
    private readonly ResourceFinder _finder;
    private readonly ChangeDesiredResourceState _choosing;

    public StaffChoiceTests()
    {
        _game = TestGame.In(PlaceId.Sandwich, furnish: level =>
        {
            var food = (SandwichFood)level.Place.Food;
            _sources.AddRange([
                level.IngredientBox(food.Bread, (-4, 6)), level.IngredientBox(food.Cheese, (-2, 6)),
                level.IngredientBox(food.Ham, (0, 6)), level.PlainTable((2, 6)),
            ]);
            // The last source is the plain table, so it has to stay at the end of the list above
            // to receive the slices.
            _sources[^1].Inventory.Add(food.TomatoSlices, 9);
            level.ClientTable((-4, -2));
            level.ClientTable((4, -2));
            level.ClientTable((0, -6));
            level.Clients((-12, 8), (-12, 8), (-8, 7, 90), (-9.5f, 7, 90), (-11, 7, 90));
        });

        var owner = new SceneObject("Waiter");
        _machine = owner.Add(new StateMachine());
        _finder = owner.Add(new ResourceFinder { Interactions = _sources, InventoryViewable = new Hands() });
        _choosing = new ChangeDesiredResourceState(owner.Add(new ByLogicWorkerMover()), _finder);
        new GraphBuilder(_machine).StartAt(_choosing);
        _game.World.Spawn(owner);
    }

    private IReadOnlyList<OrderView> Orders => _game.The<OrdersViewController>().Orders;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Of_equally_urgent_orders_the_first_is_chosen_and_the_last_choice_is_never_repeated()
    {
        // Tuple elements are evaluated left to right, so the first client is already waiting
        // before the second is spawned.
        var (first, second) = (Ordering(), Ordering());
        _machine.Init();
        Assert.Same(first.CurrentRecipe, _finder.DesiredRecipe);

        _choosing.TryChangeDesiredRecipe();
        Assert.Same(second.CurrentRecipe, _finder.DesiredRecipe);
        _choosing.TryChangeDesiredRecipe();
        Assert.Same(first.CurrentRecipe, _finder.DesiredRecipe);
    }

    [Fact]
    public void An_order_shown_in_the_icon_of_the_last_choice_is_a_new_one()
    {
        var (first, second) = (Ordering(), Ordering());
        _machine.Init();
        var chosen = Orders[0];
        // With the machine stopped, the orders can be served and replaced before the next choice
        // is asked for.
        _machine.Stop();

        second.CompleteRecipe();
        _game.Run(1);
        first.CompleteRecipe();
        _game.Run(1);
        var next = Ordering();
        // Confirms the premise: the new order sits in the very view object of the earlier choice,
        // so a comparison of views alone would take it for a repeat.
        Assert.Same(chosen, Orders.Single());

        _machine.Init();
        Assert.Same(next.CurrentRecipe, _finder.DesiredRecipe);
    }

    [Fact]
    public void When_the_most_urgent_wait_and_the_worst_mood_are_two_orders_nothing_is_chosen()
    {
        var moods = _game.Place.Moods.GetClientWaitingTime(ClientPlacement.Table)!.MoodScales;
        var soured = Ordering(waitsForEver: false);
        _game.RunUntil(() => soured.GetPercentWait() < 0.5f, 30);
        var fresh = Ordering(waitsForEver: false);
        // When the older order drops to the second mood, the fresh one has the lower wait
        // percentage but still the first mood. Wait therefore points to one order and mood to the
        // other.
        _game.RunUntil(() => soured.CurrentMoodScale == moods[1], 30);
        Assert.True(fresh.GetPercentWait() < soured.GetPercentWait() && fresh.CurrentMoodScale == moods[0]);

        _machine.Init();

        Assert.Null(_finder.DesiredRecipe);
    }

    /// <summary>
    /// Returns only once the client is waiting for its dish, since the tests need an order that can
    /// already be chosen.
    /// </summary>
    private ClientController Ordering(bool waitsForEver = true)
    {
        var menu = _game.Place.Food.Menus.ClientRecipes[0].OpenedRecipe;
        var client = _game.The<ClientSpawner>().SpawnClientByRecipe(menu, [], waitsForEver);
        _game.RunUntil(() => client.IsWaitCompleteRecipe, 30);
        return client;
    }

    private sealed class Hands : IInventoryViewable
    {
        public Inventory Inventory { get; } = new();
    }
}
