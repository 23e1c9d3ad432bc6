/*
 * Wires a collector's state machine. States and transitions talk through two finders added to the
 * collector's own object, one for littered tables and one for ingredients, so both sides must be
 * given the same instances. The usual round is resting, choosing, assembling, loading and back to
 * resting, with the bin as the way out for a load that cannot be finished or delivered.
 */
using BistroLane.Game.Characters.Staff;
using BistroLane.Game.Characters.StateGraph;

namespace BistroLane.Content.Characters.Staff;

/// <summary>A collector makes orders and puts them on the conveyor, and clears the trash that clients leave.</summary>
public static class CollectorGraph
{
    private const float ChoiceRetrySeconds = 1;

    /// <summary>A belt that stays full this long is not going to take the dish.</summary>
    private const float LoadingPatience = 8;

    public static void Build(CollectorWorker collector, StaffWork work)
    {
        var (root, mover) = (collector.Owner, collector.TargetMover);
        var trash = root.Add(new ClientTableWithTrashFinder());
        var resources = root.Add(new ResourceFinder { Interactions = work.Sources, InventoryViewable = collector });

        // The hub of the graph: it does nothing itself, and the next job is picked by its
        // transitions.
        var resting = new NoActionState();
        var clearing = new MoveToClientTableWithTrashState(mover, trash);
        var choosing = new ChangeDesiredResourceState(mover, resources) { InventoriesWithExclusions = work.Made };
        var resuming = new RepeatDesiredRecipeState(resources);
        var assembling = new MoveToResourceState(mover, resources);
        var loading = new MoveToTargetState(mover) { Target = work.ConveyorLoad.AiPosition };
        var binning = new MoveToTargetState(mover) { Target = work.Bin.AiPosition };

        var graph = new GraphBuilder(collector.StateMachine);
        // Empty hands with trash waiting satisfy both the first and the last transition, so the
        // priority is what puts clearing before a new order.
        graph.StartAt(resting)
            .To(clearing, EmptyHandedAndTrash(), priority: 2)
            .To(binning, new ContainsRecipeInInventoryTransition(collector), priority: 1)
            .To(choosing, new InventoriesIsEmptyTransition(collector));
        graph.From(clearing).To(resting, new NotContainsClientTableWithTrash(trash));
        // Hands are not checked again before clearing, since choosing is entered only from resting
        // with empty inventories.
        graph.From(choosing)
            .To(clearing, new ContainsClientTableWithTrash(trash), priority: 2)
            .To(resting, new ResourceFinderCantGetIngredientForRecipeTransition(resources), priority: 1)
            .To(assembling, new ChangedDesiredRecipeTransition(resources))
            .To(resuming, new DelayTransition(ChoiceRetrySeconds));
        // Without a changed recipe, the collector spends 1 second choosing and 0.3 here, then
        // returns to resting, where trash is weighed again before the next try.
        graph.From(resuming)
            .To(resting, new ResourceFinderCantGetIngredientForRecipeTransition(resources), priority: 1)
            .To(assembling, new ChangedDesiredRecipeTransition(resources))
            .To(resting, new DelayTransition(0.3f));
        // Completion outranks a missing ingredient, so a finished dish goes to the belt. An
        // unfinished one goes to the bin, and if nothing was picked up yet, binning ends at once
        // on its empty inventories.
        graph.From(assembling)
            .To(loading, new ResourceFinderCompletedTransition(resources), priority: 2)
            .To(binning, new ResourceFinderCantGetIngredientForRecipeTransition(resources), priority: 1);
        // Empty inventories mean that the dish has been handed over. Otherwise the delay frees the
        // collector from a full belt by way of the bin.
        graph.From(loading)
            .To(resting, new InventoriesIsEmptyTransition(collector), priority: 1)
            .To(binning, new DelayTransition(LoadingPatience));
        // There is no time limit here: only empty inventories lead back to resting.
        graph.From(binning).To(resting, new InventoriesIsEmptyTransition(collector));

        // Both conditions must hold together, as trash alone would also draw a collector whose
        // hands are full.
        TransitionWhenAllNeedTransit EmptyHandedAndTrash() => new(
            new InventoriesIsEmptyTransition(collector),
            new ContainsClientTableWithTrash(trash));
    }
}
