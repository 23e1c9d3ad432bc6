namespace BistroLane.Game.Config;

/// <summary>What holds in every place.</summary>
public sealed class GameBalance
{
    public int PlayerMoveSpeed { get; init; } = 6;

    /// <summary>Marks what is available or active.</summary>
    public Color GreenColor { get; init; }

    /// <summary>Marks what is not.</summary>
    public Color BraunColor { get; init; }

    /// <summary>Every dish of the game.</summary>
    public required IReadOnlyList<BaseRecipeGraph> BaseRecipes { get; init; }
}
