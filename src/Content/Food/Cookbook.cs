using BistroLane.Game.Config;
using BistroLane.Game.Interactions.Dishes;

namespace BistroLane.Content.Food;

/// <summary>A place's food. A subclass lists it in its constructor, and all that the rules read follows.</summary>
/// <param name="place">Begins every key, which keeps the saved keys of two places apart.</param>
public abstract class Cookbook(string place)
{
    private readonly List<Ingredient> _ingredients = [];
    private readonly List<Dish> _dishes = [];
    private readonly List<Tier> _tiers = [];

    public IReadOnlyList<Ingredient> Ingredients => _ingredients;

    public IReadOnlyList<Dish> Dishes => _dishes;

    public BaseRecipeGraph Recipes { get; } = new();

    public TransformRecipeGraph Cutting { get; } = new();

    public TransformRecipeGraph Grilling { get; } = new();

    public LevelRecipesSetup Menus => field ??= new()
    {
        ClientRecipes = Menu(i => _tiers[i].Orders),
        SecondaryClientRecipes = Menu(i => _tiers[i].Seconds),
        ImpossibleRecipes = Menu(Cravings),
        NumberEasyWorkShift = EasyShifts,
        DefaultProbabilityOfAnUnfulfilledOrder = 4,
        AppendProbabilityOfAnUnfulfilledOrder = 4,
        MaxProbabilityOfAnUnfulfilledOrder = 16,
    };

    /// <summary>Shifts after each new box in which nobody asks for what cannot be made yet.</summary>
    protected int EasyShifts { get; init; } = 2;

    public RecipeCreatorController BuildDishModel() => DishModel.Build(_ingredients);

    protected BoxedIngredient Boxed(FoodLook look, float price = 0) =>
        Listed(new BoxedIngredient(place + look.Name, look, price));

    protected Ingredient Cut(Ingredient whole, FoodLook look, float price) => Made(Cutting, whole, look, price);

    /// <summary>Grilling a thing that is already grilled gives what it burns to.</summary>
    protected Ingredient Grilled(Ingredient raw, FoodLook look, float price = 0) => Made(Grilling, raw, look, price);

    protected Dish Dish(params Ingredient[] ingredients)
    {
        _dishes.Add(new Dish(Recipes, ingredients));
        return _dishes[^1];
    }

    /// <summary>The whole menu once this box and those of the tiers before are bought. Orders come in turn.</summary>
    /// <param name="box">Null for the menu that the place opens with.</param>
    /// <param name="seconds">What a served client may ask for next.</param>
    protected void Serves(BoxedIngredient? box, Dish[] orders, Dish[] seconds)
    {
        var record = $"{place} menu {_tiers.Count + 1}";
        ContentException.Require(orders.Length > 0 && seconds.Length > 0, record, "it needs orders and second orders");
        ContentException.Require(box is null == (_tiers.Count == 0), record, "only the first menu waits for no box");
        _tiers.Add(new Tier(box, orders, seconds));
    }

    private T Listed<T>(T ingredient)
        where T : Ingredient
    {
        _ingredients.Add(ingredient);
        return ingredient;
    }

    private Ingredient Made(TransformRecipeGraph station, Ingredient from, FoodLook look, float price)
    {
        var product = Listed(new Ingredient(place + look.Name, look, price) { MadeFrom = from });
        station.Turns(from, product);
        return product;
    }

    private ClientRecipes[] Menu(Func<int, IEnumerable<Dish>> dishesOfTier) =>
    [
        .. Enumerable.Range(0, _tiers.Count).Select(i => new ClientRecipes
        {
            OpenedRecipe = [.. dishesOfTier(i).Select(dish => dish.Recipe)],
            IngredientsSpawnersToUnlock = [.. _tiers[1..(i + 1)].Select(tier => tier.Box!.Box)],
        }),
    ];

    /// <summary>Impossible orders advertise the next box: they are the dishes that it would bring.</summary>
    private IEnumerable<Dish> Cravings(int tier) => _tiers.ElementAtOrDefault(tier + 1) is { } next
        ? next.Orders.Where(dish => dish.Ingredients.Any(each => each.Source == next.Box)).Distinct()
        : [];

    private sealed record Tier(BoxedIngredient? Box, Dish[] Orders, Dish[] Seconds);
}
