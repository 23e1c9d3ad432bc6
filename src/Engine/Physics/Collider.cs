namespace BistroLane.Engine.Physics;

/// <summary>A shape on its object: a solid that people walk around, or a volume that notices them.</summary>
public abstract class Collider : Component
{
    private Matrix4x4 _measuredPose;
    private Footprint _footprint;

    public Vector3 Center { get; init; }

    public bool IsTrigger { get; init; }

    /// <summary>
    /// A mobile collider sets off trigger volumes and is in nobody's way.
    /// Everything on or under a <see cref="Physics.Mover"/> is mobile without saying so.
    /// </summary>
    public bool IsMobile { get => field || Mover is not null; init; }

    /// <summary>The bits by which a ray picks what it can hit.</summary>
    public int Layers { get; init; } = 1;

    internal Mover? Mover { get; private set; }

    internal bool IsObstacle => !IsTrigger && !IsMobile;

    internal ref readonly Footprint Footprint => ref _footprint;

    internal float Bottom { get; private set; }

    internal float Top { get; private set; }

    /// <summary>From the outline to a point, seen from above, as of the last physics step; negative inside.</summary>
    public float DistanceTo(Vector3 point) => Footprint.Distance(point.XZ);

    /// <summary>Whether a point is inside, seen from above.</summary>
    public bool Covers(Vector3 point) => Measure(Owner.LocalToWorld).Distance(point.XZ) <= 0;

    protected override void OnEnable()
    {
        Mover = Owner.FindAbove<Mover>();
        FollowOwner();
        World.Physics.Add(this);
    }

    protected override void OnDisable() => World.Physics.Remove(this);

    /// <summary>Catches up with the object's pose, and tells whether that had changed.</summary>
    internal bool FollowOwner()
    {
        if (Owner.LocalToWorld == _measuredPose)
            return false;

        _measuredPose = Owner.LocalToWorld;
        _footprint = Measure(_measuredPose);
        (Bottom, Top) = MeasureHeight(_measuredPose);
        return true;
    }

    private protected abstract Footprint Measure(in Matrix4x4 pose);

    private protected abstract (float Bottom, float Top) MeasureHeight(in Matrix4x4 pose);
}
