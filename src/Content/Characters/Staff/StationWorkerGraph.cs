using BistroLane.Game.Characters.Staff;
using BistroLane.Game.Characters.StateGraph;
using BistroLane.Game.Interactions;

namespace BistroLane.Content.Characters.Staff;

/// <summary>
/// Box, station, table, and round again. A full table keeps the worker at its station with the result, and so does
/// something still on the station.
/// </summary>
internal static class StationWorkerGraph
{
    /// <summary>Near enough to stop at, with someone else standing close by.</summary>
    private const float Reach = 0.3f;

    public static void Build(PassiveWorker worker, ITargetMover mover, BaseInteraction station)
    {
        var toBox = new MoveToSpawnerState(mover, worker) { DistToTargetReached = Reach };
        var toStation = new MoveToWorkPlaceState(mover, worker) { DistToTargetReached = Reach };
        var working = new PassiveWorkerWorkState(worker);
        var toTable = new MoveToPassiveWorkerTableState(mover, worker) { DistToTargetReached = Reach };
        var delivering = new PassiveWorkerTransferResourceToTableState(worker);

        var graph = new GraphBuilder(worker.StateMachine);

        // Whatever the box gave, or whatever was already carried, goes to the station; a result goes on from there.
        graph.StartAt(toBox)
            .To(toStation, new CompletedInteract(worker))
            .To(toTable, new PassiveWorkerCanTransferResourceToTableTransition(worker), priority: 1);
        graph.From(toStation)
            .To(working, new TargetReachedTransition(toStation))
            .To(toTable, new PassiveWorkerCanTransferResourceToTableTransition(worker), priority: 1);
        graph.From(working)
            .To(toTable, new PassiveWorkerCanTransferResourceToTableTransition(worker))
            .To(toBox, new PassiveWorkerStationIdleTransition(worker, station));
        graph.From(toTable)
            .To(delivering, new TargetReachedTransition(toTable))
            .To(toBox, new PassiveWorkerCantTransferResourceToTableTransition(worker));
        graph.From(delivering).To(toBox, new PassiveWorkerCantTransferResourceToTableTransition(worker));
    }
}
