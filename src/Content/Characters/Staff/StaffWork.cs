using BistroLane.Game.Characters.Workers;
using BistroLane.Game.Interactions;

namespace BistroLane.Content.Characters.Staff;

/// <summary>The work places of one place, as staff see them.</summary>
/// <param name="Sources">Where ingredients are fetched from, the first that has one being chosen.</param>
/// <param name="Counters">Where finished dishes may lie: the far end of the conveyor first.</param>
/// <param name="ClientTables">The tables to serve. The desk is the cook's.</param>
/// <param name="BeltEnd">Where the conveyor is unloaded, and where a dish that nobody wants would block it.</param>
/// <param name="Diners">Every table and desk, as a dish that any of their clients wants is no leftover.</param>
/// <param name="Made">Where a finished dish would show that an order needs making no more.</param>
public sealed record StaffWork(
    IReadOnlyList<BaseInteraction> Sources,
    IReadOnlyList<TableInteraction> Counters,
    IReadOnlyList<ClientTableInteraction> ClientTables,
    IReadOnlyList<TableInteraction> BeltEnd,
    IReadOnlyList<BaseInteraction> Diners,
    TrashInteraction Bin,
    TableInteraction ConveyorLoad,
    IReadOnlyList<IInventoryViewable> Made);
