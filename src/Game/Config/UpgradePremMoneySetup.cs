using BistroLane.Game.Framework;

namespace BistroLane.Game.Config;

/// <summary>How often a place's clients tip in gold.</summary>
public sealed class UpgradePremMoneySetup
{
    /// <summary>The percent that each thing adds, by the index of its look.</summary>
    public SerializableDictionary<SaveDataNode, UpgradeData> DropPercentage { get; init; } = [];

    public float DefaultPercentage { get; init; }

    /// <summary>The coins in one tip.</summary>
    public int NumberPremMoneySpawn { get; init; }

    /// <summary>After this many payments without a tip, one is certain.</summary>
    public int NumberServicedClientsToReceivePremMoney { get; init; }

    /// <summary>The percent that a thing adds in one of its looks.</summary>
    public float GetInteractionTimeByInteractionSetupAndLvl(SaveDataNode node, int look) =>
        DropPercentage.GetValueOrDefault(node)?.ExactOrLower(look) ?? 0;
}
