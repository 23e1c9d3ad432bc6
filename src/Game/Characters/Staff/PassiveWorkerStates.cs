/*
 * Gives a passive worker's graph its walks and its tasks at the station and table. The walks only
 * name a goal, read from the worker again each frame, and leave steering and arrival to
 * MoveToTargetState. The other two states hand the task to the worker itself.
 */
using BistroLane.Game.Characters.StateGraph;

namespace BistroLane.Game.Characters.Staff;

/// <summary>Walks to where staff stand at the worker's box.</summary>
public sealed class MoveToSpawnerState(ITargetMover targetMover, PassiveWorker passiveWorker)
    : MoveToTargetState(targetMover)
{
    /// <summary>
    /// Goal ignores Target here, so the inherited answer would be false with Target unset, and
    /// TargetReachedTransition would not count as sure to come.
    /// </summary>
    public override bool AlwaysHasGoal => true;

    protected override Vector3? Goal => passiveWorker.SpawnerInteraction.AiPosition.Position;
}

public sealed class MoveToWorkPlaceState(ITargetMover targetMover, PassiveWorker passiveWorker)
    : MoveToTargetState(targetMover)
{
    public override bool AlwaysHasGoal => true;

    protected override Vector3? Goal => passiveWorker.WorkPlace.Position;
}

public sealed class MoveToPassiveWorkerTableState(ITargetMover targetMover, PassiveWorker passiveWorker)
    : MoveToTargetState(targetMover)
{
    public override bool AlwaysHasGoal => true;

    protected override Vector3? Goal => passiveWorker.TableInteraction.AiPosition.Position;
}

/// <summary>Stands at the station and lets the worker's use of it go on.</summary>
public sealed class PassiveWorkerWorkState(PassiveWorker passiveWorker) : State
{
    protected override void FrameTick() => passiveWorker.Work();
}

public sealed class PassiveWorkerTransferResourceToTableState(PassiveWorker passiveWorker) : State
{
    /// <summary>
    /// Runs once a visit, so another try needs a new entry.
    /// </summary>
    protected override void OnEnter() => passiveWorker.TransferResourceToTable();
}
