namespace BistroLane.Engine.Graphics;

/// <summary>A way of looking at a target. A <see cref="CameraDirector"/> shows the one of highest priority.</summary>
public sealed class FollowCamera : Component
{
    private Vector3? _focus;
    private Vector3 _goal;

    public required SceneObject Follow { get; set; }

    public int Priority { get; set; }

    /// <summary>The Euler angles of the view.</summary>
    public Vector3 ViewAngles { get; set; } = new(50, 0, 0);

    public float Distance { get; set; } = 20;

    /// <summary>From the target to the point in the middle of the picture.</summary>
    public Vector3 Offset { get; init; }

    /// <summary>The seconds it takes to make up about two thirds of the way to a target that has moved.</summary>
    public float Lag { get; init; } = 0.15f;

    /// <summary>
    /// A target that moves farther than this between two looks was put there, not walked, as on arriving at a door:
    /// the view cuts to it rather than sweeping across the place on its own.
    /// </summary>
    public float CutDistance { get; init; } = 3;

    protected override void OnEnable()
    {
        _focus = null;
        World.View.FollowCameras.Add(this);
    }

    protected override void OnDisable() => World.View.FollowCameras.Remove(this);

    internal (Vector3 Position, Quaternion Rotation) Track(float seconds)
    {
        var goal = Follow.Position + Offset;
        if (Vector3.DistanceSquared(goal, _goal) > CutDistance * CutDistance)
            _focus = null;
        _goal = goal;
        _focus = Vector3.Lerp(goal, _focus ?? goal, Lag > 0 ? MathF.Exp(-seconds / Lag) : 0);

        var rotation = Angles.Euler(ViewAngles);
        return (_focus.Value - Vector3.Transform(Vector3.Forward, rotation) * Distance, rotation);
    }
}
