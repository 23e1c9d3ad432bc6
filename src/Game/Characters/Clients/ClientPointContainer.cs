namespace BistroLane.Game.Characters.Clients;

/// <summary>Where clients stand until a place is free, facing as each point does, and where they leave.</summary>
public sealed class ClientPointContainer : Component
{
    private readonly HashSet<SceneObject> _occupied = [];

    /// <summary>From the head of the queue back.</summary>
    public required SceneObject[] WaitingPoints { get; init; }

    public required SceneObject LeavePoint { get; init; }

    public SceneObject? GetFreeWaitingPoints()
    {
        foreach (var point in WaitingPoints)
        {
            if (!_occupied.Contains(point))
                return point;
        }

        return null;
    }

    public void OccupyWaitingPoint(SceneObject point) => _occupied.Add(point);

    public void ToFreeWaitingPoint(SceneObject point) => _occupied.Remove(point);
}
