namespace BistroLane.Game.Config;

/// <summary>Everything one kind of station can make. Where two recipes fit, the earlier wins.</summary>
public sealed class TransformRecipeGraph
{
    private readonly List<TransformerRecipe> _recipes = [];

    public IReadOnlyList<TransformerRecipe> Recipes => _recipes;

    public TransformRecipeGraph Turns(ResourceType input, ResourceType into) => Turns([new(input)], [new(into)]);

    public TransformRecipeGraph Turns(IReadOnlyList<RecipeInfo> inputs, IReadOnlyList<RecipeInfo> into)
    {
        _recipes.Add(new TransformerRecipe { Rows = inputs, ResultRecipe = into });
        return this;
    }
}
