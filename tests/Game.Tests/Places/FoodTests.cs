/*
 * Checks the food of each place against its own rules: menus grow with the boxes bought,
 * ingredients have a price and a use, stations yield the right product, and the dish model shows
 * whatever is held. Most tests run once for each place, receiving a city id and looking the food
 * up in the chain. All of it works on the configuration alone, except the model test, which needs
 * a world to step.
 */
using BistroLane.Content;
using BistroLane.Content.Food;
using BistroLane.Game.Config;
using BistroLane.Game.Interactions.Dishes;
using BistroLane.Game.Progression;

namespace BistroLane.Game.Tests.Places;

public sealed class FoodTests
{
    private readonly Chain _chain = new();

    /// <summary>
    /// Static because xUnit reads theory data without a test instance, so it builds a chain of its
    /// own and passes on only ids.
    /// </summary>
    public static TheoryData<int> Places => [.. new Chain().Places.Select(place => place.City.IdCity)];

    [Theory]
    [MemberData(nameof(Places))]
    public void Each_box_bought_brings_better_orders_that_can_be_made_and_only_the_rest_are_impossible(int place)
    {
        var food = _chain.Places.Single(each => each.City.IdCity == place).Food;
        // The last client recipe lists the boxes to unlock, and the test buys them in that order.
        var unbought = new Queue<SaveDataNode>(food.Menus.ClientRecipes[^1].IngredientsSpawnersToUnlock);
        List<SaveDataNode> bought = [];
        HashSet<Recipe> ordered = [];
        var lastAverage = 0d;
        // Runs once more than there are boxes: the first pass has none bought, and the last, with
        // all of them, is checked before the loop ends.
        while (true)
        {
            var orders = food.Menus.GetBaseRecipeByOpenedSpawners(bought);
            var seconds = food.Menus.GetSecondaryBaseRecipeByOpenedSpawners(bought);
            var impossible = food.Menus.GetImpossibleRecipesByOpenedSpawners(bought);
            Assert.NotEmpty(seconds);
            Assert.All(orders.Concat(seconds), recipe => Assert.True(CanMake(recipe), $"{recipe} cannot be made"));
            Assert.DoesNotContain(impossible, CanMake);
            Assert.Equal(unbought.Count > 0, impossible.Count > 0);

            var average = orders.Average(recipe => recipe.ProfitRecipe);
            // The average must rise strictly, so a box that adds only orders of the same average
            // profit fails.
            Assert.True(average > lastAverage, $"Menu {bought.Count + 1} pays less than the one before.");
            lastAverage = average;
            ordered.UnionWith(orders);

            if (!unbought.TryDequeue(out var box))
                break;
            bought.Add(box);
        }

        Assert.Empty(food.Recipes.Recipes.Except(ordered));

        // Reads the queue as it stands at the time of the call, so each dequeued box widens what
        // can be made. An ingredient that comes from no box makes the dish impossible.
        bool CanMake(Recipe recipe) => food.Dishes.Single(dish => dish.Recipe == recipe).Ingredients
            .All(each => each.Source is BoxedIngredient source && !unbought.Contains(source.Box));
    }

    [Theory]
    [MemberData(nameof(Places))]
    public void Every_ingredient_ends_up_priced_in_a_dish_and_stations_make_what_they_should(int place)
    {
        var food = _chain.Places.Single(each => each.City.IdCity == place).Food;
        var served = food.Dishes.SelectMany(dish => dish.Ingredients).Distinct().ToList();
        Assert.All(served, each => Assert.True(each.Kind.PriceResource > 0, $"{each.Kind} is free"));
        // A box whose content goes into no dish, directly or after a station, would be bought for
        // nothing.
        Assert.Empty(food.Ingredients.OfType<BoxedIngredient>().Except(served.Select(each => each.Source)));

        TransformerRecipe[] stations = [.. food.Cutting.Recipes, .. food.Grilling.Recipes];
        foreach (var product in food.Ingredients.Where(each => each.MadeFrom is not null))
        {
            var made = MechanicsController.Combine(stations, IngredientMap.Of(product.MadeFrom!));
            Assert.Equal(IngredientMap.Of(product), made);
        }
    }

    [Theory]
    [MemberData(nameof(Places))]
    public void Whatever_a_worker_can_hold_is_shown_with_no_layer_floating(int place)
    {
        using var world = new TestWorld();
        var food = _chain.Places.Single(each => each.City.IdCity == place).Food;
        var dish = food.BuildDishModel();
        world.World.Scenes.Active.Root.Attach(dish.Owner);

        // Covers every partly built dish as well as each ingredient alone, including raw ones that
        // are in no dish.
        var loads = food.Dishes.SelectMany(each => PartsOf([.. each.Ingredients]))
            .Concat(food.Ingredients.Select(each => new[] { each }));
        foreach (var load in loads)
        {
            // Without the animation, one step is enough for the parts to be measured where they
            // belong.
            dish.UpdateView(IngredientMap.Of([.. load]), needAnimate: false);
            world.Step();

            var slots = dish.Owner.FindAll<PointIngredient>().Where(slot => slot.IsRunning);
            var shown = slots.Select(slot => slot.ResourceType).ToHashSet();
            Assert.Equal(load.Select(each => each.Kind).ToHashSet(), shown);

            // Goes through the parts from the lowest up. Each must start less than 0.02 above the
            // highest top so far, counted from 0, so a missing middle layer shows as a gap.
            var top = 0f;
            foreach (var part in dish.Owner.FindAll<MeshRenderer>().Where(part => part.IsRunning).OrderBy(Bottom))
            {
                Assert.True(Bottom(part) < top + 0.02f, $"{part.Owner} floats");
                top = MathF.Max(top, Bottom(part) + part.Mesh.Bounds.Size.Y);
            }
        }

        static float Bottom(MeshRenderer part) => part.Owner.Position.Y + part.Mesh.Bounds.Min.Y;

        // Each number from 1 up is a bit mask of the parts to keep. Three ingredients give 1 to 7,
        // and 5 (binary 101) keeps the first and third; 0, the empty dish, is left out.
        static IEnumerable<Ingredient[]> PartsOf(Ingredient[] whole) => Enumerable.Range(1, (1 << whole.Length) - 1)
            .Select(picks => whole.Where((_, i) => (picks >> i & 1) == 1).ToArray());
    }

    [Fact]
    public void No_two_boxes_share_a_saved_key()
    {
        Assert.Distinct(_chain.Ingredients.OfType<BoxedIngredient>().Select(each => each.Box.KeyInteraction));
    }

    /// <summary>The deli's lesson cuts a tomato in the first shift, and the round of orders may be anywhere.</summary>
    [Fact]
    public void Every_order_the_deli_opens_with_has_a_use_for_the_lesson_s_tomato()
    {
        var food = _chain.Sandwich.Food;
        var menus = food.Menus;
        IEnumerable<Recipe> opening =
            [.. menus.GetBaseRecipeByOpenedSpawners([]), .. menus.GetSecondaryBaseRecipeByOpenedSpawners([])];

        Assert.All(opening, recipe => Assert.True(recipe.CheckContainsResourceType(food.TomatoSlices.Kind), $"{recipe}"));
    }
}
