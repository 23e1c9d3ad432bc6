using BistroLane.Engine.Animation;
using BistroLane.Engine.Navigation;

namespace BistroLane.Game.Utilities;

/// <summary>Walks an agent after a point that keeps ahead of it, as one on a path does.</summary>
public sealed class FollowTheLead : Component
{
    /// <summary>A lead that has moved less than this keeps the way planned to it.</summary>
    private const float Replan = 0.5f;

    private Vector3? _goal;

    public required NavAgent Agent { get; init; }

    public required SceneObject Lead { get; init; }

    public Animator? Animator { get; init; }

    protected override void OnFrame()
    {
        if (!Agent.IsRunning)
            return;

        // A path is lost when the agent is switched off, and then planned afresh.
        if (_goal is not { } goal || !Agent.HasPath || Vector3.DistanceSquared(goal, Lead.Position) > Replan * Replan)
            Agent.SetDestination((_goal = Lead.Position).Value);
        Animator?.SetFloat(AnimationsPrefsNames.Speed, Agent.Velocity.Length() > 0.1f ? 1 : 0);
    }
}
