using BistroLane.Engine.UI.Painting;

namespace BistroLane.Game.Config;

public readonly record struct RecipeInfo(ResourceType ResourceType, int Count = 1);

/// <summary>A dish, as rows of kind and count.</summary>
public class Recipe
{
    public Sprite? IconRecipe { get; init; }

    public IReadOnlyList<RecipeInfo> Rows { get; init; } = [];

    /// <summary>One current price for each row, whatever its count.</summary>
    public double ProfitRecipe
    {
        get
        {
            var profit = 0d;
            for (var i = 0; i < Rows.Count; i++)
                profit += Rows[i].ResourceType.CurrentResourcePrice;
            return profit;
        }
    }

    public bool CheckContainsResourceType(ResourceType resourceType) => IndexOf(resourceType) >= 0;

    /// <summary>The first row of that kind, or -1.</summary>
    public int IndexOf(ResourceType resourceType)
    {
        for (var i = 0; i < Rows.Count; i++)
        {
            if (Rows[i].ResourceType == resourceType)
                return i;
        }

        return -1;
    }

    public override string ToString() => string.Join(" + ", Rows.Select(row => row.ResourceType));
}
