/*
 * Counts from the nodes' own upgrade events rather than from the bus. Listen hooks each node that
 * the subclass lists, whatever its level, until the lifetime ends.
 */
using BistroLane.Game.Config;

namespace BistroLane.Game.Progression;

/// <summary>Counts the first upgrade of each node during a stay in the place.</summary>
public abstract class UpgradeTaskSetup : TaskBaseSetup
{
    protected abstract IReadOnlyList<SaveDataNode> Nodes { get; }

    protected sealed override void Listen(Lifetime lifetime)
    {
        foreach (var node in Nodes)
            node.WhenUpgraded(OnUpgrade, lifetime);
    }

    private void OnUpgrade(SaveDataNode node)
    {
        UpdateValueTask(1);
        // Upgrading one node twice and another once adds 2, not 3. The next Listen hooks them
        // again.
        node.OnUpgrade -= OnUpgrade;
    }
}

public sealed class BuyDecorationsTaskSetup : UpgradeTaskSetup
{
    public required IReadOnlyList<SaveDataNode> DataDecor { get; init; }

    protected override IReadOnlyList<SaveDataNode> Nodes => DataDecor;
}

public sealed class BuyWorkerTaskSetup : UpgradeTaskSetup
{
    public required IReadOnlyList<SaveDataNode> DataWorkers { get; init; }

    protected override IReadOnlyList<SaveDataNode> Nodes => DataWorkers;
}
