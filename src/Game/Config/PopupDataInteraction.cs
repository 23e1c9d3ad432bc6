/*
 * Keeps a sign's purchases as the list last given to Init, and empty before that.
 */
namespace BistroLane.Game.Config;

public readonly record struct DataUpgrade(SaveDataNode DataInteraction, int Level) : IComparable<DataUpgrade>
{
    /// <summary>
    /// Compares levels alone, so two different things at level 3 compare as 0 without being equal.
    /// </summary>
    public int CompareTo(DataUpgrade other) => Level.CompareTo(other.Level);
}

public sealed record DataUpgradeInteraction(
    IReadOnlyList<DataUpgrade> CheckDataUpgrade, IReadOnlyList<SaveDataNode> UpgradeData, double PricesUpgrade);

/// <summary>A sign's purchases as a plain list, outside any graph.</summary>
public sealed class PopupDataInteraction
{
    private IReadOnlyList<DataUpgradeInteraction> _dataUpgradeInteraction = [];

    public void Init(IReadOnlyList<DataUpgradeInteraction> purchases) => _dataUpgradeInteraction = purchases;

    public IReadOnlyList<DataUpgradeInteraction> GetAllUpgrade() => _dataUpgradeInteraction;

    /// <summary>
    /// Counts from 0: with two purchases, 0 and 1 find one and 2 gives null.
    /// </summary>
    public DataUpgradeInteraction? GetUpgrade(int level) => _dataUpgradeInteraction.ElementAtOrDefault(level);
}
