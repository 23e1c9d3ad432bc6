/*
 * Checks how ingredients in hand are matched against dishes and station recipes in
 * MechanicsController. The constructor builds a menu of two dishes, and the helpers at the end
 * turn a string of letters into kinds, recipe rows or a counted map, so a test case reads as plain
 * text. Asking is expected to leave the hands as they were and to allocate no memory.
 */
using BistroLane.Game.Config;
using BistroLane.Game.Data;
using BistroLane.Game.Progression;
using BistroLane.Game.Utilities;

namespace BistroLane.Game.Tests.Progression;

/// <summary>Each letter is one unit of a kind: bread, cheese, tomato, water, and a raw or a grilled patty.</summary>
public sealed class MatchingTests
{
    /// <summary>
    /// One object for each letter, shared by menu, hands and stations, so that the same letter
    /// means the same kind throughout a test.
    /// </summary>
    private readonly Dictionary<char, ResourceType> _kinds =
        "bctwrg".ToDictionary(letter => letter, letter => new ResourceType { KeyResourceType = $"{letter}" });

    private readonly BaseRecipeGraph _menu = new();

    public MatchingTests()
    {
        // The order matters: tests take the bread and cheese dish as Recipes[1].
        _menu.Dish(null, Kinds("w"));
        _menu.Dish(null, Kinds("bc"));
    }

    [Theory]
    [InlineData("", 't', true)]
    [InlineData("b", 'c', true)]
    [InlineData("c", 'b', true)]
    [InlineData("b", 'b', false)]
    [InlineData("b", 't', false)]
    [InlineData("b", 'w', false)]
    [InlineData("t", 'b', false)]
    public void Empty_hands_take_anything_and_others_only_what_leads_to_a_dish(string held, char next, bool allowed)
    {
        var inventory = new Inventory();
        inventory.Set(Held(held));

        Assert.Equal(allowed, MechanicsController.CanPlayerTakeResource(_menu.Recipes, inventory, _kinds[next]));
        // With no dishes at all, empty hands may still take the thing, while full ones may not.
        Assert.Equal(held == "", MechanicsController.CanPlayerTakeResource([], inventory, _kinds[next]));
        Assert.Equal(Held(held), inventory.Items);
    }

    [Theory]
    [InlineData("", true, false)]
    [InlineData("b", true, false)]
    [InlineData("cb", true, true)]
    [InlineData("w", true, true)]
    [InlineData("bbc", false, false)]
    [InlineData("bct", false, false)]
    public void A_dish_is_begun_by_any_part_of_it_and_finished_only_by_all(string held, bool begun, bool finished)
    {
        Assert.Equal(begun, MechanicsController.DoesRecipeExistWithIngredients(_menu.Recipes, Held(held)));
        Assert.Equal(finished, MechanicsController.DoesRecipeExistWithIngredientsForWaiter(_menu.Recipes, Held(held)));
    }

    [Fact]
    public void An_entry_of_zero_spoils_a_match_only_when_the_dish_lacks_its_kind()
    {
        var (sandwich, held) = (_menu.Recipes[1], Held("b"));
        // Ensure leaves cheese in the map with a count of nought. The sandwich has cheese, so the
        // bread still passes as a part of it.
        held.Ensure(_kinds['c']);
        Assert.True(MechanicsController.CheckCompleteRecipe(sandwich, held));

        held[_kinds['c']] = 1;
        // Bread and cheese are complete by now, yet the zero entry for tomato is enough to fail
        // both checks.
        held.Ensure(_kinds['t']);
        Assert.False(MechanicsController.CheckCompleteRecipe(sandwich, held));
        Assert.False(MechanicsController.CheckCompleteRecipeForWaiter(sandwich, held));
    }

    [Theory]
    [InlineData("rrr", "g")]
    [InlineData("cb", "ww")]
    [InlineData("b", null)]
    [InlineData("rb", null)]
    [InlineData("", null)]
    public void A_station_makes_the_first_recipe_of_just_these_kinds(string held, string? made)
    {
        // Two recipes take a raw patty, and the one added first wins. Three raw patties give one
        // grilled, so the match goes by kinds and not by counts. A missing kind, as in "b", or a
        // foreign one, as in "rb", gives null.
        var station = new TransformRecipeGraph()
            .Turns(_kinds['r'], into: _kinds['g'])
            .Turns(_kinds['r'], into: _kinds['t'])
            .Turns(Rows("bc"), into: [new(_kinds['w'], 2)]);

        Assert.Equal(made is null ? null : Held(made), MechanicsController.Combine(station.Recipes, Held(held)));
    }

    [Fact]
    public void Each_order_is_compared_with_a_dish_on_its_own()
    {
        // Tomato alone fails, but the second order matches by itself. Were the two pooled, the
        // tomato would spoil the match.
        Assert.True(MechanicsController.CheckResource(_menu.Recipes[1], [Rows("t"), Rows("bc")]));
        Assert.False(MechanicsController.CheckResource(_menu.Recipes[1], [Rows("bt")]));
    }

    [Fact]
    public void Asking_allocates_nothing()
    {
        var station = new TransformRecipeGraph().Turns(_kinds['r'], into: _kinds['g']);
        var inventory = new Inventory();
        inventory.Set(Held("b"));
        // The first round lets one-time work, such as compiling and lazy setup, allocate before
        // the count is taken.
        Ask();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Ask();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Ask()
        {
            MechanicsController.CanPlayerTakeResource(_menu.Recipes, inventory, _kinds['c']);
            MechanicsController.DoesRecipeExistWithIngredientsForWaiter(_menu.Recipes, inventory.Items);
            MechanicsController.FindTransformation(station.Recipes, inventory.Items);
        }
    }

    private ResourceType[] Kinds(string letters) => [.. letters.Select(letter => _kinds[letter])];

    private RecipeInfo[] Rows(string letters) => [.. Kinds(letters).Select(kind => new RecipeInfo(kind))];

    private IngredientMap Held(string letters) => IngredientMap.Of(Kinds(letters));
}
