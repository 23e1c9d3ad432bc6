using BistroLane.Game.Characters.Workers;
using BistroLane.Game.Signals;

namespace BistroLane.Game.Characters.StateGraph;

/// <summary>Reports when this worker finishes using a work place.</summary>
public sealed class CompletedInteract(IInteractive interactive) : SignalTransition<EndInteractionSignal>
{
    protected override bool Concerns(EndInteractionSignal signal) => signal.Sender == interactive;
}

/// <summary>Reports while the work place in front refuses the worker.</summary>
public sealed class CantInteractWithBaseInteractionsTransition(Worker sender) : PolledTransition(0.5f)
{
    protected override bool Holds => sender.GetFirstAllowedBaseInteraction()?.CanInteract(sender) == false;
}

public sealed class InventoriesIsEmptyTransition(params IInventoryViewable[] holders) : SteppedTransition
{
    public override bool GivesUp => true;

    protected override bool Holds => Array.TrueForAll(holders, static holder => holder.Inventory.IsEmpty);
}

/// <summary>Reports while anything at all is held.</summary>
public sealed class ContainsRecipeInInventoryTransition(IInventoryViewable holder) : SteppedTransition
{
    protected override bool Holds => !holder.Inventory.IsEmpty;

    public void CheckTransit() => Report();
}
