/*
 * Ties `LeftoverFinder` to the state graph: one of its two events comes at every physics step, and
 * the walk follows what it found.
 */
using BistroLane.Game.Characters.StateGraph;

namespace BistroLane.Game.Characters.Staff;

public sealed class LeftoverFoundTransition(LeftoverFinder finder)
    : EventTransition(report => finder.LeftoverFound += report, report => finder.LeftoverFound -= report);

public sealed class LeftoverNotFoundTransition(LeftoverFinder finder)
    : EventTransition(report => finder.LeftoverNotFound += report, report => finder.LeftoverNotFound -= report)
{
    public override bool GivesUp => true;
}

/// <summary>Walks to a dish that nobody wants, to take it away.</summary>
public sealed class MoveToLeftoverState(ITargetMover targetMover, LeftoverFinder finder)
    : MoveToTargetState(targetMover)
{
    protected override void FrameTick()
    {
        base.FrameTick();
        // Read anew at every frame, as each search may name another counter or none, which leaves
        // no target.
        Target = finder.FoundLeftover?.AiPosition;
    }
}
