namespace BistroLane.Game.Characters.StateGraph;

/// <summary>Walks to a target, and stands still without one.</summary>
public class MoveToTargetState(ITargetMover targetMover) : State
{
    /// <summary>Raised each frame while the character is there.</summary>
    public event Action? TargetReached;

    public float DistToTargetReached { get; init; } = 0.1f;

    public SceneObject? Target { get; set; }

    /// <summary>Whether every visit has a goal, so that the walk ends: short of it, if the floor cuts it off.</summary>
    public virtual bool AlwaysHasGoal => Target is not null;

    protected virtual Vector3? Goal => Target?.Position;

    public void SetNewTarget(SceneObject? target) => Target = target;

    protected override void OnEnter() => targetMover.StartMove();

    protected override void FrameTick()
    {
        if (Goal is not { } goal)
        {
            targetMover.StopMove();
            return;
        }

        targetMover.StartMove();
        targetMover.SetTarget(goal);
        if (Vector3.Distance(Owner.Position, targetMover.GetTarget()) <= DistToTargetReached)
            TargetReached?.Invoke();
    }

    protected override void OnExit() => targetMover.StopMove();
}

public sealed class TargetReachedTransition(MoveToTargetState state)
    : EventTransition(report => state.TargetReached += report, report => state.TargetReached -= report)
{
    private readonly MoveToTargetState _state = state;

    public override bool AlwaysComes => _state.AlwaysHasGoal;
}
