using BistroLane.Content.Art;
using BistroLane.Engine.UI.Painting;
using BistroLane.Game.Config;

namespace BistroLane.Content.Food;

/// <summary>Something a client can order: one of each of its ingredients.</summary>
public sealed class Dish(IReadOnlyList<Ingredient> ingredients, Accents accents)
{
    public string Name => string.Join('+', ingredients.Select(ingredient => ingredient.Look.Name));

    public IReadOnlyList<Ingredient> Ingredients => ingredients;

    public BaseRecipeNode Node => field ??= new() { Recipe = new() { IconRecipe = Icon(), Recipes = Rows() } };

    public Recipe Recipe => Node.Recipe;

    public Mesh Model() => DishModel.Still(ingredients, accents);

    private RecipeInfo[] Rows() => [.. ingredients.Select(ingredient => new RecipeInfo(ingredient, 1))];

    private Sprite Icon() => ingredients is [{ Look: { Layers: [] } look }]
        ? look.Icon
        : new Sprite(new ModelTexture(() => DishModel.Portrait(ingredients, accents)) { ViewAngles = new(26, 15, 0) });
}
