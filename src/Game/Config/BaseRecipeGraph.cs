using BistroLane.Engine.UI.Painting;

namespace BistroLane.Game.Config;

/// <summary>A family of dishes, each with one unit of every kind in it.</summary>
public sealed class BaseRecipeGraph
{
    private readonly List<Recipe> _recipes = [];

    public IReadOnlyList<Recipe> Recipes => _recipes;

    public Recipe Dish(Sprite? icon, params IEnumerable<ResourceType> kinds)
    {
        var dish = new Recipe { IconRecipe = icon, Rows = [.. kinds.Select(kind => new RecipeInfo(kind))] };
        ContentException.Require(dish.Rows.Count > 0, nameof(BaseRecipeGraph), "a dish has no ingredient");
        ContentException.Require(
            dish.Rows.Distinct().Count() == dish.Rows.Count, dish.ToString(), "a dish takes each kind only once");
        _recipes.Add(dish);
        return dish;
    }

    /// <summary>Another dish with more on top.</summary>
    public Recipe Dish(Sprite? icon, Recipe basis, params IEnumerable<ResourceType> extras) =>
        Dish(icon, basis.Rows.Select(row => row.ResourceType).Concat(extras));
}
