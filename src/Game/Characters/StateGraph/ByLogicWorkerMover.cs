namespace BistroLane.Game.Characters.StateGraph;

/// <summary>Only keeps the point. The worker that reads it does the walking, and is never stopped from here.</summary>
public sealed class ByLogicWorkerMover : Component, ITargetMover
{
    private const float SampleRadius = 10;

    private Vector3 _target;

    public void SetTarget(Vector3 target) => _target = World.Navigation.NearestPoint(target, SampleRadius) ?? target;

    public Vector3 GetTarget() => _target;

    public void StopMove()
    {
    }

    public void StartMove()
    {
    }
}
