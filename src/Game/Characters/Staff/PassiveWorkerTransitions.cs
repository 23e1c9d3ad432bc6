using BistroLane.Game.Characters.StateGraph;
using BistroLane.Game.Characters.Workers.States;
using BistroLane.Game.Config;
using BistroLane.Game.Data;

namespace BistroLane.Game.Characters.Staff;

/// <summary>Reports whenever the table has room and a result is carried.</summary>
public sealed class PassiveWorkerCanTransferResourceToTableTransition(PassiveWorker passiveWorker) : Transition
{
    protected override void OnActivate()
    {
        Check(passiveWorker.Inventory.Items);
        var table = passiveWorker.TableInteraction;
        table.Inventory.WhenChanged(Check, WhileActive);
        passiveWorker.Inventory.WhenChanged(Check, WhileActive);
        table.SaveDataNode?.WhenUpgraded(_ => Check(passiveWorker.Inventory.Items), WhileActive);
    }

    private void Check(IngredientMap carried) => ReportIf(passiveWorker.TryTransferResourceToTable(carried));
}

/// <summary>Reports when what is carried, once it has changed, cannot go on the table.</summary>
public sealed class PassiveWorkerCantTransferResourceToTableTransition(PassiveWorker passiveWorker) : Transition
{
    public override bool GivesUp => true;

    protected override void OnActivate() => passiveWorker.Inventory.WhenChanged(
        carried => ReportIf(!passiveWorker.TryTransferResourceToTable(carried)), WhileActive);
}

/// <summary>Reports at each physics step while every one of the workers has a job. None counts as all.</summary>
public sealed class PassiveWorkersIsWork(params IReadOnlyList<PassiveWorker> passiveWorker) : SteppedTransition
{
    protected override bool Holds
    {
        get
        {
            foreach (var worker in passiveWorker)
            {
                if (!worker.IsWork)
                    return false;
            }

            return true;
        }
    }
}

/// <summary>Reports while the worker has empty hands and no use going on, as after a box's use went to nothing.</summary>
/// <param name="station">
/// One that works on alone, like a grill, which keeps the worker by it for as long as it holds anything: leaving to
/// fetch more would leave the food there to burn.
/// </param>
public sealed class PassiveWorkerEmptyHandedTransition(PassiveWorker passiveWorker, Inventory? station = null)
    : SteppedTransition
{
    public override bool GivesUp => true;

    protected override bool Holds =>
        passiveWorker.Inventory.IsEmpty && passiveWorker.WorkerStateMachine.CurrentState is not InteractingState
        && station?.IsEmpty != false;
}
