using BistroLane.Engine.UI.Painting;
using BistroLane.Game.Config;

namespace BistroLane.Content.Food;

/// <summary>Something a client can order: one of each of its ingredients.</summary>
public sealed class Dish(BaseRecipeGraph graph, IReadOnlyList<Ingredient> ingredients)
{
    public string Name => string.Join('+', ingredients.Select(ingredient => ingredient.Look.Name));

    public IReadOnlyList<Ingredient> Ingredients => ingredients;

    public Recipe Recipe { get; } = graph.Dish(Icon(ingredients), ingredients.Select(each => each.Kind));

    /// <summary>The icon, sharp enough to fill half a screen.</summary>
    public Sprite Poster => field ??= Portrait(ingredients, size: 512);

    public Mesh Model() => DishModel.Still(ingredients);

    private static Sprite Icon(IReadOnlyList<Ingredient> parts) => parts is [{ Look.Layers: [] } whole]
        ? whole.Look.Icon
        : Portrait(parts, size: 128);

    private static Sprite Portrait(IReadOnlyList<Ingredient> parts, int size) =>
        new(new ModelTexture(() => DishModel.Portrait(parts), size) { ViewAngles = new(24, 15, 0) });
}
