using BistroLane.Game.Framework;

namespace BistroLane.Game.Config;

/// <summary>The patience, in percent, that a place's things give its clients.</summary>
public sealed class ClientWaitingTimeUpgradeSetup
{
    /// <summary>By each thing's level.</summary>
    public SerializableDictionary<SaveDataNode, UpgradeData> UpgradeClientWaitingTimeFromLevel { get; init; } = [];

    /// <summary>By the index of each thing's look.</summary>
    public SerializableDictionary<SaveDataNode, UpgradeData> UpgradeClientWaitingTimeFromView { get; init; } = [];

    public IReadOnlyList<SaveDataNode> SaveDataNodesFromLevel => UpgradeClientWaitingTimeFromLevel.Keys;

    public IReadOnlyList<SaveDataNode> SaveDataNodesFromView => UpgradeClientWaitingTimeFromView.Keys;

    public float GetWaitingTimeFromLevel(SaveDataNode node, int level) =>
        UpgradeClientWaitingTimeFromLevel.GetValueOrDefault(node)?.ExactOrLower(level) ?? 0;

    public float GetWaitingTimeFromView(SaveDataNode node, int look) =>
        UpgradeClientWaitingTimeFromView.GetValueOrDefault(node)?.ExactOrLower(look) ?? 0;
}
