using BistroLane.Engine.Animation;
using BistroLane.Engine.Navigation;
using BistroLane.Game.Utilities;

namespace BistroLane.Game.Characters.StateGraph;

/// <summary>Steers an agent itself.</summary>
public sealed class NavMeshMoveToTarget : Component, ITargetMover
{
    private Vector3 _target;

    public required NavAgent NavMeshAgent { get; init; }

    public Animator? Animator { get; init; }

    public void SetTarget(Vector3 target) => NavMeshAgent.SetDestination(_target = target);

    // An agent that is off the floor names its own position, which would pass for having arrived.
    public Vector3 GetTarget() => NavMeshAgent.IsRunning ? NavMeshAgent.Destination : _target;

    public void StopMove()
    {
        NavMeshAgent.IsStopped = true;
        NavMeshAgent.ResetPath();
        Animator?.SetFloat(AnimationsPrefsNames.Speed, 0);
    }

    public void StartMove()
    {
        if (!NavMeshAgent.IsRunning)
            return;

        NavMeshAgent.IsStopped = false;
        Animator?.SetFloat(AnimationsPrefsNames.Speed, 1);
    }

    protected override void OnDisable() => StopMove();
}
