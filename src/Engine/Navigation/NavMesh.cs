using BistroLane.Engine.Physics;

namespace BistroLane.Engine.Navigation;

/// <summary>The ground a person can walk on, at height 0: the walkable areas less the solid colliders.</summary>
public sealed class NavMesh
{
    /// <summary>How far paths stay from every solid. A gap must be a little over twice this to be a way.</summary>
    public const float Clearance = 0.35f;

    /// <summary>What is added to the clearance where there is room.</summary>
    internal const float ElbowRoom = 0.2f;

    private const float SecondsBetweenFollowingTweens = 0.3f;
    private const float LongestStride = 0.035f;
    private const int RememberedPoints = 256;

    private readonly PhysicsWorld _physics;
    private readonly List<WalkableArea> _areas = [];
    private readonly Obstacles _obstacles = new();
    private readonly CornerGraph _graph;
    private readonly PathFinder _finder;
    private readonly Crowd _crowd = new();

    // Callers ask about the same few goals at every step.
    private readonly Dictionary<Vector2, Vector2?> _nearest = new(RememberedPoints);

    private Rect? _bounds;
    private double _rebuildAt = double.PositiveInfinity;

    internal NavMesh(PhysicsWorld physics)
    {
        _physics = physics;
        _graph = new CornerGraph(_obstacles);
        _finder = new PathFinder(_obstacles, _graph);
        physics.ObstaclesChanged += () => RebuildWithin(0);
        physics.ObstacleMoved += () => RebuildWithin(SecondsBetweenFollowingTweens);
    }

    /// <summary>Goes up with every rebuild, after which older paths may be out of date.</summary>
    public int Version { get; private set; }

    /// <summary>
    /// The nearest point where a person can stand, or null when none is within the distance. Height is ignored.
    /// For a point in furniture that stands against a wall it is on the furniture's side of the wall.
    /// </summary>
    public Vector3? NearestPoint(Vector3 point, float maxDistance = float.PositiveInfinity)
    {
        RebuildIfDue();
        if (_bounds is not { } bounds || !Vector3.AllWhereAllBitsSet(Vector3.IsFinite(point)))
            return null;

        if (!_nearest.TryGetValue(point.XZ, out var nearest))
        {
            if (_nearest.Count == RememberedPoints)
                _nearest.Clear();
            nearest = _obstacles.NearestRoom(Vector2.Clamp(point.XZ, bounds.Min, bounds.Max), Clearance);
            _nearest[point.XZ] = nearest;
        }

        return nearest is { } found && Vector2.Distance(found, point.XZ) <= maxDistance ? found.OnGround() : null;
    }

    /// <summary>
    /// Fills a path between the points of the mesh nearest to these two. False when there is no mesh;
    /// a goal that is cut off still gives a path, which is not <see cref="NavPath.IsComplete"/>.
    /// </summary>
    public bool CalculatePath(Vector3 from, Vector3 to, NavPath path)
    {
        path.Clear();
        if (NearestPoint(from) is not { } start || NearestPoint(to) is not { } goal)
            return false;

        _finder.Find(start.XZ, goal.XZ, path);
        return true;
    }

    internal void Add(WalkableArea area)
    {
        _areas.Add(area);
        RebuildWithin(0);
    }

    internal void Remove(WalkableArea area)
    {
        _areas.Remove(area);
        RebuildWithin(0);
    }

    internal void MoveAgents()
    {
        RebuildIfDue();

        // Steering overshoots in one long stride, so a slow frame takes several.
        var strides = _bounds is null ? 0 : (int)MathF.Ceiling(Time.Delta / LongestStride);
        for (var i = 0; i < strides; i++)
        {
            _crowd.Gather(_physics.Movers);
            foreach (var mover in _physics.Movers)
                (mover as NavAgent)?.Walk(_obstacles, _crowd, Time.Delta / strides);
        }

        _crowd.Disperse();
    }

    private void RebuildWithin(float seconds) => _rebuildAt = Math.Min(_rebuildAt, Time.Now + seconds);

    private void RebuildIfDue()
    {
        if (Time.Now < _rebuildAt)
            return;

        _physics.CollectSolids(_obstacles);
        _rebuildAt = double.PositiveInfinity;
        Version++;
        _nearest.Clear();
        _bounds = FenceIn(_areas.ConvertAll(area => area.Ground));
        _graph.Rebuild(_bounds ?? default);
    }

    /// <summary>Makes obstacles of the ground between and around the areas, and gives their bounds.</summary>
    private Rect? FenceIn(List<Rect> areas)
    {
        if (areas.Count == 0)
            return null;

        var xs = Cuts(areas.SelectMany(area => new[] { area.Min.X, area.Max.X }));
        var zs = Cuts(areas.SelectMany(area => new[] { area.Min.Y, area.Max.Y }));
        for (var row = 1; row < zs.Length; row++)
        {
            var z = (zs[row - 1] + zs[row]) / 2;
            var left = xs[0];
            foreach (var area in areas.Where(area => area.Min.Y < z && z < area.Max.Y).OrderBy(area => area.Min.X))
            {
                Fence(new Rect(new Vector2(left, zs[row - 1]), new Vector2(area.Min.X, zs[row])));
                left = MathF.Max(left, area.Max.X);
            }

            Fence(new Rect(new Vector2(left, zs[row - 1]), new Vector2(xs[^1], zs[row])));
        }

        return new Rect(new Vector2(xs[1], zs[1]), new Vector2(xs[^2], zs[^2]));
    }

    private void Fence(Rect ground)
    {
        if (ground.Width > 0)
            _obstacles.Add(new Footprint(ground.Center, Vector2.UnitX, ground.Size / 2));
    }

    /// <summary>The edges in order, between two more that lie so far out that nothing is found beyond them.</summary>
    private static float[] Cuts(IEnumerable<float> edges)
    {
        const float surroundings = 50;
        float[] sorted = [.. edges.Distinct().Order()];
        return [sorted[0] - surroundings, .. sorted, sorted[^1] + surroundings];
    }
}
