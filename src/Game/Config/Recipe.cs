namespace BistroLane.Game.Config;

public readonly record struct RecipeInfo(ResourceType ResourceType, int Count);

public sealed class Recipe
{
    public required IReadOnlyList<RecipeInfo> Recipes { get; init; }
}
