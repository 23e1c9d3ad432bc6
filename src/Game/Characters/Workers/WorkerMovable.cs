using BistroLane.Engine.Animation;
using BistroLane.Engine.Navigation;
using BistroLane.Game.Utilities;

namespace BistroLane.Game.Characters.Workers;

/// <summary>Sends an agent to the worker's goal point. A goal at the origin stands for none.</summary>
public sealed class WorkerMovable(Animator animator, NavAgent agent) : Movable(animator)
{
    private const float Standstill = 0.00001f;
    private const float PathEndThreshold = 0.01f;
    private const float SampleRadius = 10;

    private bool _hasPath;

    public NavAgent Agent => agent;

    public override float Speed => agent.Speed;

    public override bool IsStop => agent.Velocity.Length() <= Standstill;

    public override void Move(Worker worker)
    {
        Animator.SetFloat(AnimationsPrefsNames.Speed, IsStop ? 0 : 1);
        agent.Speed = worker.GetMoveSpeed();

        // Set at every step, because a stop may have cleared the path to a goal that still holds.
        var goal = worker.Direction;
        if (goal != Vector3.Zero && World.Current.Navigation.NearestPoint(goal, SampleRadius) is { } nearest)
            agent.SetDestination(nearest);
    }

    /// <summary>True once for each walk that ends.</summary>
    public bool AtEndOfPath()
    {
        _hasPath |= agent.HasPath;
        if (!_hasPath || agent.RemainingDistance > agent.StoppingDistance + PathEndThreshold)
            return false;

        _hasPath = false;
        return true;
    }
}
