using BistroLane.Engine.UI;
using BistroLane.Game.Config;

namespace BistroLane.Game.UI;

/// <summary>A dish, and the icon of each ingredient to fetch for it.</summary>
public sealed class RecipePicture
{
    public required Image Dish { get; init; }

    /// <summary>Each lies on a chip of its own, which is put away while there is nothing for it to show.</summary>
    public required IReadOnlyList<Image> Ingredients { get; init; }

    public void Show(Recipe recipe)
    {
        Dish.Sprite = recipe.IconRecipe;
        for (var i = 0; i < Ingredients.Count; i++)
        {
            var isUsed = i < recipe.Rows.Count;
            Ingredients[i].Owner.Parent!.Active = isUsed;
            Ingredients[i].Sprite = isUsed ? recipe.Rows[i].ResourceType.Icon : null;
        }
    }
}
