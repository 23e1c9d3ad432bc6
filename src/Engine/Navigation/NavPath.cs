namespace BistroLane.Engine.Navigation;

/// <summary>A way over the ground. Keep one and have it filled again, and finding paths allocates nothing.</summary>
public sealed class NavPath
{
    /// <summary>From the start to the end, both included; empty when there is no way at all.</summary>
    public IReadOnlyList<Vector3> Corners => Points;

    /// <summary>False when the goal is cut off, and the path only leads towards it.</summary>
    public bool IsComplete { get; internal set; }

    public float Length => LengthFrom(0);

    internal List<Vector3> Points { get; } = new(32);

    internal float LengthFrom(int corner)
    {
        var length = 0f;
        for (var i = corner + 1; i < Points.Count; i++)
            length += Vector3.Distance(Points[i - 1], Points[i]);
        return length;
    }

    internal void Clear()
    {
        Points.Clear();
        IsComplete = false;
    }
}
