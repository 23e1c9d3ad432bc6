namespace BistroLane.Game.Config;

/// <summary>A place's menus, and how often its clients ask for what it cannot make.</summary>
public sealed class LevelRecipesSetup
{
    public IReadOnlyList<ClientRecipes> ClientRecipes { get; init; } = [];

    /// <summary>What a served client may order next.</summary>
    public IReadOnlyList<ClientRecipes> SecondaryClientRecipes { get; init; } = [];

    public IReadOnlyList<ClientRecipes> ImpossibleRecipes { get; init; } = [];

    /// <summary>How many shifts pass without impossible orders.</summary>
    public float NumberEasyWorkShift { get; init; }

    /// <summary>The starting chance of an impossible order, in percent.</summary>
    public float DefaultProbabilityOfAnUnfulfilledOrder { get; init; } = 1;

    /// <summary>Added to the chance after a shift without one.</summary>
    public float AppendProbabilityOfAnUnfulfilledOrder { get; init; } = 1;

    public float MaxProbabilityOfAnUnfulfilledOrder { get; init; } = 50;

    /// <summary>The dishes of the last tier whose boxes are all bought. Tiers replace each other.</summary>
    public static List<Recipe> GetRecipesByOpenedData(
        IReadOnlyList<SaveDataNode> opened, IReadOnlyList<ClientRecipes> tiers) =>
        tiers.LastOrDefault(tier => tier.IngredientsSpawnersToUnlock.All(opened.Contains))?.OpenedRecipes() ?? [];

    public List<Recipe> GetBaseRecipeByOpenedSpawners(IReadOnlyList<SaveDataNode> opened) =>
        GetRecipesByOpenedData(opened, ClientRecipes);

    public List<Recipe> GetSecondaryBaseRecipeByOpenedSpawners(IReadOnlyList<SaveDataNode> opened) =>
        GetRecipesByOpenedData(opened, SecondaryClientRecipes);

    public List<Recipe> GetImpossibleRecipesByOpenedSpawners(IReadOnlyList<SaveDataNode> opened) =>
        GetRecipesByOpenedData(opened, ImpossibleRecipes);
}
