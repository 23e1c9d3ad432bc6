/*
 * Wires a waiter's state machine around one hub, looking, to which the other states return
 * directly or by way of another. Three finders on the waiter's object hold what the states and
 * transitions share: dishes and the clients for them, ingredients, and leftovers on the belt.
 * Because each job ends by looking again, a dish just fetched or assembled is served or binned by
 * the same rules as one already in hand.
 */
using BistroLane.Game.Characters.Staff;
using BistroLane.Game.Characters.StateGraph;

namespace BistroLane.Content.Characters.Staff;

/// <summary>
/// A waiter serves what it carries, else fetches a finished dish, else makes an order itself, and bins what nobody
/// wants any more.
/// </summary>
public static class WaiterGraph
{
    private const float ChoiceRetrySeconds = 1;

    /// <summary>
    /// Each call adds three finders to the waiter's object and fills its state machine, so it
    /// belongs once to each waiter, after its mover and machine are set.
    /// </summary>
    public static void Build(WaiterWorker waiter, StaffWork work)
    {
        var (root, mover) = (waiter.Owner, waiter.TargetMover);
        // Serving and fetching share this finder, which matches the dishes on the counters and in
        // the waiter's hands with the client tables.
        var finder = root.Add(new CompletedRecipeFinder
        {
            TableInteractions = work.Counters,
            ClientTables = work.ClientTables,
            InventoryViewable = waiter,
        });
        var resources = root.Add(new ResourceFinder { Interactions = work.Sources, InventoryViewable = waiter });
        // Looks only at the belt's end, but checks against all diners, including the desk that
        // this waiter does not serve.
        var leftovers = root.Add(new LeftoverFinder { Counters = work.BeltEnd, Places = work.Diners });

        var looking = new FindCompletedRecipes(finder);
        var serving = new MoveToClientTableState(mover, finder);
        var fetching = new MoveToTableState(mover, finder);
        var binning = new MoveToTargetState(mover) { Target = work.Bin.AiPosition };
        var choosing = new ChangeDesiredResourceState(mover, resources) { InventoriesWithExclusions = work.Made };
        var resuming = new RepeatDesiredRecipeState(resources);
        var assembling = new MoveToResourceState(mover, resources);
        var clearingBelt = new MoveToLeftoverState(mover, leftovers);

        var graph = new GraphBuilder(waiter.StateMachine);
        // The priorities set the order of work. The 0.5 fits clearing the belt below fetching a
        // wanted dish, at 1, yet above making a new order, which is the fallback when no counter
        // has a dish to fetch.
        graph.StartAt(looking)
            .To(serving, new CanGiveRecipe(finder), priority: 3)
            .To(binning, Unwanted(), priority: 2)
            .To(fetching, new CanTakeRecipeFromTable(finder), priority: 1)
            .To(clearingBelt, new LeftoverFoundTransition(leftovers), priority: 0.5f)
            .To(choosing, new TableInteractionNotFoundTransition(finder));
        // If the client goes while the dish is still in hand, looking finds it unwanted and sends
        // the waiter to the bin.
        graph.From(serving)
            .To(looking, new InventoriesIsEmptyTransition(waiter))
            .To(looking, new ClientTableInteractionNotFoundTransition(finder));
        // Success and failure both lead to looking: a dish in hand is then served, and one that
        // has gone from the table is forgotten.
        graph.From(fetching)
            .To(looking, new ContainsRecipeInInventoryTransition(waiter), priority: 1)
            .To(looking, new TableInteractionNotFoundTransition(finder));
        // Picking up the leftover ends this state, not binning it; looking then sees a carried
        // dish without a client and chooses the bin.
        graph.From(clearingBelt)
            .To(looking, new ContainsRecipeInInventoryTransition(waiter), priority: 1)
            .To(looking, new LeftoverNotFoundTransition(leftovers));
        // A client who comes to want the dish on the way to the bin still gets it, since serving
        // outranks finishing the trip.
        graph.From(binning)
            .To(serving, new CanGiveRecipe(finder), priority: 1)
            .To(looking, new InventoriesIsEmptyTransition(waiter));

        // Whatever cannot be made is given up at once, even as it is chosen.
        graph.From(choosing)
            .To(fetching, new CanTakeRecipeFromTable(finder), priority: 2)
            .To(looking, new ResourceFinderCantGetIngredientForRecipeTransition(resources), priority: 1)
            .To(assembling, new ChangedDesiredRecipeTransition(resources))
            .To(resuming, new DelayTransition(ChoiceRetrySeconds));
        // A short second try at the same recipe: after 0.3 seconds without a change the waiter
        // looks again, so a dish finished elsewhere can be fetched instead.
        graph.From(resuming)
            .To(looking, new ResourceFinderCantGetIngredientForRecipeTransition(resources), priority: 1)
            .To(assembling, new ChangedDesiredRecipeTransition(resources))
            .To(looking, new DelayTransition(0.3f));
        // Both outcomes go to looking, unlike the collector's, which part here for the belt and
        // the bin. A completed dish is served from there if a client can take it.
        graph.From(assembling)
            .To(looking, new ResourceFinderCompletedTransition(resources), priority: 2)
            .To(looking, new ResourceFinderCantGetIngredientForRecipeTransition(resources), priority: 1);

        // Carrying a dish is not enough for the bin; there must also be no client table for it.
        TransitionWhenAllNeedTransit Unwanted() => new(
            new ContainsRecipeInInventoryTransition(waiter),
            new ClientTableInteractionNotFoundTransition(finder));
    }
}
