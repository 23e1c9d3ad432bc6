/*
 * Starts at the path point closest to the agent, then each frame moves on just enough to make up
 * the wanted lead. The object takes its position and rotation from the path at that distance.
 * Without a path, it stays put.
 */
using BistroLane.Engine.Navigation;

namespace BistroLane.Game.Utilities;

/// <summary>Keeps its object on a path a little ahead of an agent, for the agent to chase.</summary>
public sealed class PathForNavMeshAgent : Component
{
    private const float Lead = 2;

    public BezierPath? BezierPath { get; init; }

    public EndOfPathInstruction EndOfPathInstruction { get; init; }

    public required NavAgent Agent { get; init; }

    public float DistanceTravelled { get; private set; }

    protected override void OnStart() => DistanceTravelled = BezierPath?.ClosestDistance(Agent.Owner.Position) ?? 0;

    protected override void OnFrame()
    {
        if (BezierPath is not { } path)
            return;

        // The gap is a straight line to the point as it stands, not a length along the path.
        var gap = Vector3.Distance(Agent.Owner.Position, path.PointAt(DistanceTravelled, EndOfPathInstruction));
        // A gap of 0.5 moves the point on by 1.5. A gap of 2 or more adds 0, so the point waits
        // for a slow agent and never runs backwards.
        DistanceTravelled += MathF.Max(0, Lead - gap);
        Owner.Position = path.PointAt(DistanceTravelled, EndOfPathInstruction);
        Owner.Rotation = path.RotationAt(DistanceTravelled, EndOfPathInstruction);
    }
}
