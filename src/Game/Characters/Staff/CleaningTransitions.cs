/*
 * Links the two cleaning finders to the state graph: the transitions report on a finder's events,
 * and the walking states aim at the goal it holds. Both finders search at physics steps, and their
 * goal is set before they raise a found event.
 */
using BistroLane.Game.Characters.StateGraph;

namespace BistroLane.Game.Characters.Staff;

public sealed class DirtyWasFoundedTransition(DirtyFinder dirtyFinder)
    : EventTransition(report => dirtyFinder.DirtyWasFounded += report, report => dirtyFinder.DirtyWasFounded -= report);

/// <summary>
/// Raised once for a spot that comes clean, at a single physics step, so a transition that starts
/// listening later misses it.
/// </summary>
public sealed class DirtyWasClearedTransition(DirtyFinder dirtyFinder)
    : EventTransition(report => dirtyFinder.DirtyWasCleared += report, report => dirtyFinder.DirtyWasCleared -= report)
{
    public override bool GivesUp => true;
}

public sealed class ContainsClientTableWithTrash(ClientTableWithTrashFinder clientTableWithTrashFinder)
    : EventTransition(
        report => clientTableWithTrashFinder.ContainsClientTableWithTrash += report,
        report => clientTableWithTrashFinder.ContainsClientTableWithTrash -= report);

/// <summary>
/// Raised again at every physics step without a littered table, so a transition that starts
/// listening late still hears the next one.
/// </summary>
public sealed class NotContainsClientTableWithTrash(ClientTableWithTrashFinder clientTableWithTrashFinder)
    : EventTransition(
        report => clientTableWithTrashFinder.NotContainsClientTableWithTrash += report,
        report => clientTableWithTrashFinder.NotContainsClientTableWithTrash -= report)
{
    public override bool GivesUp => true;
}

/// <summary>Walks to the staff stand point of the spot that the finder holds.</summary>
public sealed class MoveToDirtyState(ITargetMover targetMover, DirtyFinder dirtyFinder) : MoveToTargetState(targetMover)
{
    /// <summary>
    /// Follows the finder, which may take up another dirty spot in the very step that clears this
    /// one.
    /// </summary>
    protected override Vector3? Goal => dirtyFinder.FoundDirty?.AiPosition.Position;
}

/// <summary>Walks to the staff stand point of the littered table that the finder holds.</summary>
public sealed class MoveToClientTableWithTrashState(
    ITargetMover targetMover, ClientTableWithTrashFinder clientTableWithTrashFinder) : MoveToTargetState(targetMover)
{
    protected override Vector3? Goal => clientTableWithTrashFinder.ClintTableWithTrash?.AiPosition.Position;
}
