namespace BistroLane.Game.Config;

/// <summary>What a station makes. The inherited rows are what goes in.</summary>
public sealed class TransformerRecipe : Recipe
{
    public required IReadOnlyList<RecipeInfo> ResultRecipe
    {
        get;
        init
        {
            foreach (var (kind, rows) in value.CountBy(row => row.ResourceType))
                ContentException.Require(rows == 1, kind.KeyResourceType, "a station's result lists this kind twice");
            field = value;
        }
    }
}
