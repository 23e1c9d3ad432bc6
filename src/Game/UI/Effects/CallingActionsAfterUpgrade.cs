/*
 * Binds a node to the session data on enabling, prepares the actions with it, then listens for its
 * upgrades until disabled. An upgrade passes a key check and reaches CallActions, which runs the
 * list.
 */
using BistroLane.Game.Config;
using BistroLane.Game.Data;

namespace BistroLane.Game.UI.Effects;

/// <summary>Runs a list of reactions, in order, whenever its thing rises a level.</summary>
public sealed class CallingActionsAfterUpgrade : Component
{
    [Inject] private readonly SessionDataManager _sessionDataManager = null!;

    public required IReadOnlyList<IActionAfterUpgrade> ActionAfterUpgrades { get; init; }

    public required SaveDataNode UpgradeObjectDataNode { get; init; }

    public void CallActions(SaveDataNode node)
    {
        foreach (var action in ActionAfterUpgrades)
            action.CallAction(node);
    }

    protected override void OnEnable()
    {
        UpgradeObjectDataNode.Initialize(_sessionDataManager);
        // The node is bound first because an action's Init may read its level, and the
        // subscription comes last so that no upgrade reaches an unprepared action.
        foreach (var action in ActionAfterUpgrades)
            action.Init(UpgradeObjectDataNode, World.ProjectScope, World.Scope);
        UpgradeObjectDataNode.WhenUpgraded(OnUpgradeObjectDataNode, WhileEnabled);
    }

    private void OnUpgradeObjectDataNode(SaveDataNode node)
    {
        // Compared by key, so a different node object with the same key still counts.
        if (node.KeyInteraction == UpgradeObjectDataNode.KeyInteraction)
            CallActions(node);
    }
}
