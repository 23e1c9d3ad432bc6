namespace BistroLane.Game.Config;

/// <summary>A purchase's precondition: a thing has reached a level.</summary>
public readonly record struct DataUpgradeNode(SaveDataNode SaveDataNode, int Lvl)
{
    public bool IsMet => SaveDataNode.GetLevelInteraction() >= Lvl;
}

/// <summary>One purchase at a price sign.</summary>
public sealed class DataUpgradeInteractionNode
{
    public required float Price { get; init; }

    /// <summary>The things that rise one level.</summary>
    public required IReadOnlyList<SaveDataNode> DataToUpgrade { get; init => field = [.. value.Distinct()]; }

    /// <summary>The purchase is offered once all of these are met.</summary>
    public IReadOnlyList<DataUpgradeNode> CheckDataUpgrade { get; init; } = [];
}
