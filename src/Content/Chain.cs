using BistroLane.Content.Characters;
using BistroLane.Content.Food;
using BistroLane.Content.Places;
using BistroLane.Content.Places.Beach;
using BistroLane.Content.Places.Burger;
using BistroLane.Content.Places.Hub;
using BistroLane.Content.Places.Kiosk;
using BistroLane.Content.Places.Sandwich;
using BistroLane.Game.Config;
using BistroLane.Game.Utilities;

namespace BistroLane.Content;

/// <summary>Every authored record of one run. Records keep state while a run lasts, so no two runs share them.</summary>
public sealed class Chain
{
    public Wardrobe Wardrobe { get; } = new();

    public Chores Chores { get; } = new();

    public KioskPlace Kiosk => field ??= new(this);

    public SandwichPlace Sandwich => field ??= new(this);

    /// <summary>The town between the places, which is none of them.</summary>
    public HubPlace Hub => field ??= new(this);

    public BurgerPlace Burger => field ??= new(this);

    public BeachPlace Beach => field ??= new(this);

    /// <summary>In the order of their ids.</summary>
    public IReadOnlyList<Place> Places => [Kiosk, Sandwich, Burger, Beach];

    public IEnumerable<Ingredient> Ingredients => Places.SelectMany(place => place.Food.Ingredients).Concat(Chores.All);

    public IReadOnlyList<BaseRecipeGraph> BaseRecipes => [.. Places.Select(place => place.Food.Recipes)];

    public IReadOnlyDictionary<ResourceType, Template> ResourcePrefabs =>
        field ??= Ingredients.ToDictionary(each => each.Kind, Template (each) => each.Look.Build);

    public IReadOnlyList<RecipeCreatorContainer> RecipeCreators =>
        field ??= [.. Places.Select(place => new RecipeCreatorContainer(place.Food.BuildDishModel, place.City.IdCity))];
}
