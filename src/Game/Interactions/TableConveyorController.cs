/*
 * Carries goods from loading tables to unloading tables in answer to inventory events. Goods
 * arriving on a loading table and changes on an unloading table both lead to Convey, which goes
 * through the loading tables in list order. The saved level limits which unloading tables
 * FirstFreeTable may offer, and goods stay where they are when it offers none.
 */
using BistroLane.Game.Config;
using BistroLane.Game.Data;

namespace BistroLane.Game.Interactions;

/// <summary>Moves what is put on a loading table to the first free unloading table, as soon as there is one.</summary>
public sealed class TableConveyorController : Component
{
    [Inject] private readonly SessionDataManager _sessionDataManager = null!;

    public required IReadOnlyList<TableInteraction> LoadInventoryViewables { get; init; }

    public required IReadOnlyList<TableInteraction> UnloadInventoryViewables { get; init; }

    /// <summary>Its level is the number of unloading tables in use.</summary>
    public required SaveDataNode TableConveyorSaveDataNode { get; init; }

    protected override void OnEnable()
    {
        TableConveyorSaveDataNode.Initialize(_sessionDataManager);
        foreach (var table in LoadInventoryViewables)
            table.Inventory.OnAppendResource += Convey;
        foreach (var table in UnloadInventoryViewables)
            table.Inventory.OnChangeResource += Convey;
    }

    protected override void OnDisable()
    {
        foreach (var table in LoadInventoryViewables)
            table.Inventory.OnAppendResource -= Convey;
        foreach (var table in UnloadInventoryViewables)
            table.Inventory.OnChangeResource -= Convey;
    }

    private void Convey(IngredientMap changed)
    {
        foreach (var table in LoadInventoryViewables)
        {
            // The free table is looked up again for each loading table, because the move before
            // may have filled the last one found.
            if (!table.Inventory.IsEmpty && FirstFreeTable() is { } free)
                table.Inventory.MoveAllTo(free.Inventory);
        }
    }

    /// <summary>
    /// With level 2 and three unloading tables, only the first two count: if the first is occupied
    /// the second is returned, and if both are, the result is null.
    /// </summary>
    private TableInteraction? FirstFreeTable() => UnloadInventoryViewables
        .Take(TableConveyorSaveDataNode.GetLevelInteraction())
        .FirstOrDefault(table => table.Inventory.IsEmpty);
}
