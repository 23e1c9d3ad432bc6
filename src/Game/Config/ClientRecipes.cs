namespace BistroLane.Game.Config;

/// <summary>One tier of a menu.</summary>
public sealed class ClientRecipes
{
    public required IReadOnlyList<Recipe> OpenedRecipe { get; init; }

    /// <summary>The boxes that must all be bought for this tier to apply.</summary>
    public IReadOnlyList<SaveDataNode> IngredientsSpawnersToUnlock { get; init; } = [];

    public List<Recipe> OpenedRecipes() => [.. OpenedRecipe];
}
