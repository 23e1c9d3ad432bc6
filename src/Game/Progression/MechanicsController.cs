using BistroLane.Game.Config;
using BistroLane.Game.Data;

namespace BistroLane.Game.Progression;

/// <summary>Compares what is held with recipes. Workers ask at every physics step, so no question allocates.</summary>
public static class MechanicsController
{
    /// <summary>Empty hands take anything; others only what keeps them on the way to a dish.</summary>
    public static bool CanPlayerTakeResource(IReadOnlyList<Recipe> recipes, Inventory inventory, ResourceType kind) =>
        inventory.IsEmpty || AnyMatches(recipes, inventory.Items, exactly: false, extra: kind);

    public static bool DoesRecipeExistWithIngredients(IReadOnlyList<Recipe> recipes, IngredientMap held) =>
        AnyMatches(recipes, held, exactly: false);

    public static bool DoesRecipeExistWithIngredientsForWaiter(IReadOnlyList<Recipe> recipes, IngredientMap held) =>
        AnyMatches(recipes, held, exactly: true);

    /// <summary>Whether the ingredients are a part of the dish, or all of it.</summary>
    public static bool CheckCompleteRecipe(Recipe recipe, IngredientMap held) =>
        Matches(recipe, held, exactly: false);

    /// <summary>Whether the ingredients are the whole dish and nothing else.</summary>
    public static bool CheckCompleteRecipeForWaiter(Recipe recipe, IngredientMap held) =>
        Matches(recipe, held, exactly: true);

    /// <summary>Whether every held kind is in the recipe, whatever the counts.</summary>
    public static bool CheckResource(Recipe recipe, IngredientMap held)
    {
        foreach (var (kind, _) in held)
        {
            if (!recipe.CheckContainsResourceType(kind))
                return false;
        }

        return true;
    }

    /// <summary>Whether one of the lists has all its kinds in the recipe.</summary>
    public static bool CheckResource(Recipe recipe, IEnumerable<IReadOnlyList<RecipeInfo>> rowLists) =>
        rowLists.Any(rows => rows.All(row => recipe.CheckContainsResourceType(row.ResourceType)));

    /// <summary>A dish is just its ingredients, so they come back as they are.</summary>
    public static IngredientMap Combine(IReadOnlyList<Recipe> _, IngredientMap held) => new(held);

    /// <summary>What a station makes of the ingredients, or null when it refuses them.</summary>
    public static IngredientMap? Combine(IReadOnlyList<TransformerRecipe> recipes, IngredientMap held) =>
        FindTransformation(recipes, held) is { } recipe
            ? new(recipe.ResultRecipe.Select(row => KeyValuePair.Create(row.ResourceType, row.Count)))
            : null;

    /// <summary>The first recipe that takes just these kinds, whatever the counts.</summary>
    public static TransformerRecipe? FindTransformation(IReadOnlyList<TransformerRecipe> recipes, IngredientMap held)
    {
        for (var i = 0; i < recipes.Count; i++)
        {
            if (recipes[i].Rows.Count == held.Count && CheckResource(recipes[i], held))
                return recipes[i];
        }

        return null;
    }

    private static bool AnyMatches(
        IReadOnlyList<Recipe> recipes, IngredientMap held, bool exactly, ResourceType? extra = null)
    {
        for (var i = 0; i < recipes.Count; i++)
        {
            if (Matches(recipes[i], held, exactly, extra))
                return true;
        }

        return false;
    }

    /// <param name="extra">One more unit, counted as if it were held.</param>
    private static bool Matches(Recipe recipe, IngredientMap held, bool exactly, ResourceType? extra = null)
    {
        if (extra is not null && !recipe.CheckContainsResourceType(extra))
            return false;

        for (var i = 0; i < recipe.Rows.Count; i++)
        {
            var (kind, wanted) = recipe.Rows[i];
            var count = held.GetValueOrDefault(kind) + (kind == extra ? 1 : 0);
            if (count != wanted && (exactly || count != 0))
                return false;
        }

        return CheckResource(recipe, held);
    }
}
