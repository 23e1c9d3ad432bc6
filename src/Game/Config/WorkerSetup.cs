/*
 * Finds a worker's speeds in tables, by the saved level of its node. Initialize must come first,
 * as reading the level of an unbound node throws.
 */
using BistroLane.Game.Framework.Saves;
using BistroLane.Game.Interactions;

namespace BistroLane.Game.Config;

/// <summary>How fast one kind of worker works and walks, by its level.</summary>
public sealed class WorkerSetup
{
    public BuffType InteractionBuffType { get; init; }

    public BuffType MoveSpeedBuffType { get; init; }

    public required InteractionContainer InteractionContainer { get; init; }

    public required UpgradeData MoveSpeedUpgradeData { get; init; }

    /// <summary>Its level is the worker's.</summary>
    public required SaveDataNode WorkerSaveDataNode { get; init; }

    /// <summary>
    /// Read anew each time, so an upgrade counts from the next call.
    /// </summary>
    private int Level => WorkerSaveDataNode.GetLevelInteraction();

    public void Initialize(IDataService dataService, int cityId) => WorkerSaveDataNode.Initialize(dataService, cityId);

    public float GetInteractionTime(BaseInteractionSetup setup) =>
        InteractionContainer.GetInteractionTimeByInteractionSetupAndLvl(setup, Level);

    /// <summary>
    /// With rows for levels 1 and 3, level 2 gets the value of row 1. Below both it is 0.
    /// </summary>
    public float GetMoveSpeed() => MoveSpeedUpgradeData.AtOrBelow(Level);
}
