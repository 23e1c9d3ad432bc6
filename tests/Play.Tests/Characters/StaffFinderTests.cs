/*
 * Checks how ResourceFinder picks the place for the next ingredient and how CompletedRecipeFinder
 * matches dishes to waiting clients. Furnish lays out the kitchen and keeps its tables and boxes
 * in fields, and _hands stands for what the worker carries. Tests change inventories or clients,
 * let the game run briefly and then read the finder's results. For the ingredient finder, events
 * are also recorded as words in the order they were raised.
 */
using BistroLane.Content.Characters.Clients;
using BistroLane.Content.Food;
using BistroLane.Content.Furniture.WorkPlaces;
using BistroLane.Content.Places;
using BistroLane.Game.Characters.Clients;
using BistroLane.Game.Characters.Staff;
using BistroLane.Game.Characters.Workers;
using BistroLane.Game.Config;
using BistroLane.Game.Data;
using BistroLane.Game.Interactions;
using BistroLane.Play.Tests.Interactions;

namespace BistroLane.Play.Tests.Characters;

public sealed class StaffFinderTests : KitchenTests
{
    private readonly Hands _hands = new();
    /// <summary>
    /// Furnish assigns the fields from here to _secondTable, hence the null! until then.
    /// </summary>
    private TableInteraction _mixed = null!;
    private TableInteraction _cheeses = null!;
    private SpawnerInteraction _cheeseBox = null!;
    private SpawnerInteraction _secondCheeseBox = null!;
    private SpawnerInteraction _breadBox = null!;
    private ClientTableInteraction _firstTable = null!;
    private ClientTableInteraction _secondTable = null!;

    private Recipe CheeseSandwich => Dish(Food.Bread, Food.Cheese);

    [Fact]
    public void The_ingredient_finder_skips_what_is_carried_and_takes_the_first_place_that_holds_only_the_next()
    {
        var (finder, events) = Finder();
        Give(_hands, Food.Bread);

        // Bread is carried, so cheese is next. In the finder's list the mixed table comes first
        // but also holds bread, so the first cheese box wins over the second box and the cheese
        // table.
        finder.ChangeDesiredRecipe(CheeseSandwich);
        Assert.Same(_cheeseBox.AiPosition, finder.ResourcePosition);
        Assert.Equal(["changed", "position"], events);

        // Found again where it was, after a change that may start another look.
        Game.Run(0.1f);
        // Another cheese gives the finder cause to look again; as the answer is the same box, no
        // second "position" may be raised.
        _cheeses.Inventory.Add(Food.Cheese, 1);
        Assert.Equal(["changed", "position"], events);

        // Two in the recipe: a box's one is not enough, but three on a table are.
        _hands.Inventory.Clear();
        // Time passes before the list is cleared, so that events caused by emptying the hands do
        // not mix with those of the next recipe.
        Game.Run(0.1f);
        events.Clear();
        finder.ChangeDesiredRecipe(Dish(Food.Cheese, Food.Cheese));
        Assert.Same(_cheeses.AiPosition, finder.ResourcePosition);

        Game.Run(0.1f);
        // Filling the hands is what completes the recipe: the finder reacts to the carried
        // inventory without being asked again.
        _hands.Inventory.Add(Food.Cheese, 2);
        Assert.Equal(["changed", "position", "complete"], events);
    }

    [Theory]
    [InlineData("ham", "cant")]
    [InlineData("bread ham", "cant")]
    [InlineData("", "position")]
    public void Hands_that_cannot_become_the_dish_say_so_rather_than_wait(string held, string told)
    {
        var (finder, events) = Finder();
        // Splitting an empty string yields one empty entry, which would be taken for bread below;
        // removing it keeps the hands empty in the third case.
        foreach (var name in held.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            Give(_hands, name == "ham" ? Food.Ham : Food.Bread);

        finder.ChangeDesiredRecipe(Dish(Food.Bread));

        Assert.Equal(told, events[^1]);
    }

    [Fact]
    public void The_serving_finder_finds_the_table_that_wants_what_is_carried_and_the_counter_with_a_wanted_dish()
    {
        var finder = Game.World.Spawn(new SceneObject("Serving")).Add(new CompletedRecipeFinder
        {
            TableInteractions = [_mixed, _cheeses],
            ClientTables = [_firstTable, _secondTable],
            InventoryViewable = _hands,
        });
        var (served, unfound) = (0, 0);
        finder.ClientInteractionFoundChanged += () => served++;
        finder.ClientNotInteractionFound += () => unfound++;
        // The mixed table now holds exactly the second diner's sandwich, while nothing in the
        // kitchen matches the first diner's ham.
        _mixed.Inventory.Add(IngredientMap.Of([Food.Bread, Food.Cheese]));
        _firstTable.MainClient = new Diner(Dish(Food.Ham));
        var second = new Diner(CheeseSandwich);
        _secondTable.MainClient = second;

        Game.Run(0.1f);
        // With empty hands there is no client to serve, but there is a counter to fetch from.
        Assert.Equal((null, _mixed), (finder.FoundClientInteraction, finder.FoundTableInteraction));
        Assert.True(unfound > 0);

        // A dish with something more is no one's, and a client who has been served wants no other.
        _mixed.Inventory.Add(Food.Tomato, 1);
        Give(_hands, Food.Bread, Food.Cheese);
        Game.Run(0.1f);
        Assert.Equal((_secondTable, null), (finder.FoundClientInteraction, finder.FoundTableInteraction));

        // Withdraws the only client the carried dish fits.
        second.IsWaitCompleteRecipe = false;
        _secondTable.MainClient = null;
        Game.Run(0.1f);
        // The found table went from null to _secondTable and back to null, yet the event was
        // raised once, so it does not mark both changes.
        Assert.Equal((null, 1), (finder.FoundClientInteraction, served));
    }

    protected override void Furnish(Level level)
    {
        _mixed = level.PlainTable((-4, 2));
        _cheeses = level.PlainTable((-2, 2));
        _cheeseBox = level.IngredientBox(Food.Cheese, (0, 4));
        _secondCheeseBox = level.IngredientBox(Food.Cheese, (2, 4));
        _breadBox = level.IngredientBox(Food.Bread, (4, 4));
        level.Clients((0, -12), (0, -12), (0, -10));
        _firstTable = level.ClientTable((-3, -4));
        _secondTable = level.ClientTable((3, -4));
    }

    /// <summary>
    /// Repeated ingredients become one row with a count: Dish(Cheese, Cheese) gives a single row of
    /// 2. GroupBy keeps the order of first appearance, so the rows follow the arguments.
    /// </summary>
    private static Recipe Dish(params Ingredient[] rows) =>
        new() { Rows = [.. rows.GroupBy(row => row).Select(kind => new RecipeInfo(kind.Key, kind.Count()))] };

    /// <summary>
    /// Stocks both tables before the finder is spawned. The order of Interactions matters, because
    /// the tests expect the first suitable place, and the handlers are attached last, so only
    /// events from then on are recorded.
    /// </summary>
    private (ResourceFinder Finder, List<string> Events) Finder()
    {
        _mixed.Inventory.Add(IngredientMap.Of([Food.Bread, Food.Cheese]));
        _cheeses.Inventory.Add(Food.Cheese, 3);
        var finder = Game.World.Spawn(new SceneObject("Finder")).Add(new ResourceFinder
        {
            Interactions = [_mixed, _cheeseBox, _secondCheeseBox, _cheeses, _breadBox],
            InventoryViewable = _hands,
        });
        List<string> events = [];
        finder.ChangedDesiredRecipe += () => events.Add("changed");
        finder.ResourcePositionChanged += () => events.Add("position");
        finder.CantGetIngredientForRecipe += () => events.Add("cant");
        finder.CompletedRecipe += () => events.Add("complete");
        return (finder, events);
    }

    private sealed class Hands : IInventoryViewable
    {
        public Inventory Inventory { get; } = new();
    }

    /// <summary>
    /// A client reduced to what the serving finder can be shown: a fixed recipe, no mood and a
    /// waiting flag that starts true and that tests may clear by hand.
    /// </summary>
    private sealed class Diner(Recipe recipe) : IServiceable
    {
        public event Action? ActivatedWaitCompleteRecipe;

        public Recipe? CurrentRecipe => recipe;

        public MoodScale? CurrentMoodScale => null;

        public bool IsWaitCompleteRecipe { get; set; } = true;

        public ClientPlacement ClientPlacement => ClientPlacement.Table;

        public void ActivateWaitCompleteRecipe() => ActivatedWaitCompleteRecipe?.Invoke();

        public bool TryChangeRecipe() => false;

        public void CompleteRecipe() => IsWaitCompleteRecipe = false;
    }
}
