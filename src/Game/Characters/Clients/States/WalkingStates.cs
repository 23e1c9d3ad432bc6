using BistroLane.Game.Characters.StateGraph;

namespace BistroLane.Game.Characters.Clients.States;

/// <summary>Stands still while every point is taken.</summary>
public sealed class MoveToWaitingPointState(ITargetMover mover, ClientWaitingPointFinder finder)
    : MoveToTargetState(mover)
{
    /// <summary>The spawner lets a client in only while a point is free, and a tutorial lets its clients in one by one.</summary>
    public override bool AlwaysHasGoal => true;

    protected override Vector3? Goal => finder.GetWaitingPoint()?.Position;
}

public sealed class MoveToFreePlaceState(ITargetMover mover, FreePlaceFinder finder, Seating seating)
    : MoveToTargetState(mover)
{
    private Vector3? _approach;

    /// <summary>The queue lets a client go only to a place that it has found.</summary>
    public override bool AlwaysHasGoal => true;

    protected override Vector3? Goal => _approach;

    protected override void OnEnter()
    {
        base.OnEnter();
        _approach = finder.FoundPlace is { } place ? seating.Approach(place) : null;
    }
}

public sealed class MoveToLeavePointState(ITargetMover mover) : MoveToTargetState(mover)
{
    [Inject] private readonly ClientPointContainer _clientPointContainer = null!;

    public override bool AlwaysHasGoal => true;

    protected override Vector3? Goal => _clientPointContainer.LeavePoint.Position;
}
