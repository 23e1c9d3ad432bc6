namespace BistroLane.Engine.Physics;

public readonly record struct RayHit(BoxCollider Collider, Vector3 Point, float Distance);

/// <summary>All running colliders and movers.</summary>
public sealed class PhysicsWorld
{
    private readonly List<Collider> _colliders = [];
    private readonly List<Collider> _moved = [];
    private readonly List<Collider> _added = [];
    private readonly Contacts _contacts = new();
    private readonly Obstacles _solids = new();
    private bool _solidsAreStale;

    /// <summary>An obstacle was switched on or off.</summary>
    internal event Action? ObstaclesChanged;

    /// <summary>An obstacle moved, turned or grew, as it does at every step of a tween.</summary>
    internal event Action? ObstacleMoved;

    internal List<Mover> Movers { get; } = [];

    internal Obstacles Solids
    {
        get
        {
            if (_solidsAreStale)
                CollectSolids(_solids);
            _solidsAreStale = false;
            return _solids;
        }
    }

    /// <summary>The first box, solid or trigger, that a ray hits among those on any of the layers.</summary>
    public RayHit? Raycast(Ray ray, float maxDistance, int layers = ~0)
    {
        RayHit? first = null;
        foreach (var collider in _colliders)
        {
            if (collider is BoxCollider box && (box.Layers & layers) != 0
                && box.DistanceAlong(ray) is { } distance && distance <= maxDistance)
            {
                (first, maxDistance) = (new RayHit(box, ray.At(distance), distance), distance);
            }
        }

        return first;
    }

    internal void Add(Collider collider)
    {
        _colliders.Add(collider);
        _added.Add(collider);
        NoteChange(collider, ObstaclesChanged);
    }

    internal void Remove(Collider collider)
    {
        _colliders.Remove(collider);
        _added.Remove(collider);
        _contacts.EndAllOf(collider);
        NoteChange(collider, ObstaclesChanged);
    }

    internal void Step()
    {
        foreach (var collider in _colliders)
        {
            if (!collider.FollowOwner())
                continue;

            _moved.Add(collider);
            NoteChange(collider, ObstacleMoved);
        }

        _moved.AddRange(_added);
        _added.Clear();
        _contacts.Update(_colliders, _moved);
        _moved.Clear();
    }

    internal void CollectSolids(Obstacles solids)
    {
        // An object is often put in its place just after it is spawned.
        foreach (var collider in _added)
        {
            if (collider.FollowOwner())
                NoteChange(collider, ObstacleMoved);
        }

        solids.Clear();
        foreach (var collider in _colliders)
        {
            // What is scaled to nothing is in nobody's way.
            if (collider.IsObstacle && collider.Footprint.Min != collider.Footprint.Max)
                solids.Add(collider.Footprint);
        }
    }

    private void NoteChange(Collider collider, Action? announce)
    {
        if (!collider.IsObstacle)
            return;

        _solidsAreStale = true;
        announce?.Invoke();
    }
}
