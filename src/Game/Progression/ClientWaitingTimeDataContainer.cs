/*
 * Keeps one running total, fed by two groups of saved nodes: those that count by level and those
 * that count by chosen look. On enabling, each node is initialized, its present contribution is
 * added, and only then is it watched for changes. Later upgrades and choices go through the same
 * two update methods.
 */
using BistroLane.Game.Config;
using BistroLane.Game.Data;

namespace BistroLane.Game.Progression;

/// <summary>Sums the patience that upgrades and chosen looks give the clients. Each one adds; none replaces.</summary>
public sealed class ClientWaitingTimeDataContainer : Component
{
    [Inject] private readonly ClientWaitingTimeUpgradeSetup _setup = null!;
    [Inject] private readonly SessionDataManager _sessionDataManager = null!;

    public float ClientWaitingTimeInPercentage { get; private set; }

    /// <summary>
    /// Adds the setup's whole figure for the node's present level, not a difference: figures of 5
    /// and then 3 bring the total to 8. Each call counts, even a repeated one for the same node.
    /// </summary>
    public void UpdateClintWaitingTimeFromLevel(SaveDataNode node) =>
        ClientWaitingTimeInPercentage += _setup.GetWaitingTimeFromLevel(node, node.GetLevelInteraction());

    public void UpdateClintWaitingTimeFromView(SaveDataNode node) =>
        ClientWaitingTimeInPercentage += _setup.GetWaitingTimeFromView(node, node.GetKeyObjectView());

    protected override void OnEnable()
    {
        foreach (var node in _setup.SaveDataNodesFromLevel)
        {
            node.Initialize(_sessionDataManager);
            UpdateClintWaitingTimeFromLevel(node);
            node.WhenUpgraded(UpdateClintWaitingTimeFromLevel, WhileEnabled);
        }

        foreach (var node in _setup.SaveDataNodesFromView)
        {
            node.Initialize(_sessionDataManager);
            UpdateClintWaitingTimeFromView(node);
            node.WhenLookChosen(UpdateClintWaitingTimeFromView, WhileEnabled);
        }
    }
}
