using BistroLane.Engine.Physics;

namespace BistroLane.Engine.Navigation;

/// <summary>
/// Walks its object to a destination, around furniture and people. Disable it to put the object somewhere it could
/// not stand, such as on a chair; enabled again, it steps back onto the floor.
/// </summary>
public sealed class NavAgent : Mover
{
    /// <summary>The radius that walls stop: under the paths' clearance, so no path is too tight to walk.</summary>
    internal const float Girth = NavMesh.Clearance - 0.02f;

    /// <summary>How much free floor a sidestep needs.</summary>
    internal const float Feeler = 0.5f;

    private const float FinalApproach = 0.4f;
    private const float PatienceSeconds = 1.5f;

    private readonly NavPath _path = new();
    private Vector3? _goal;
    private int _corner;
    private int _meshVersion;
    private float _heldUpSeconds;

    public float Speed { get; set; } = 3;

    public float Acceleration { get; init; } = 24;

    /// <summary>In degrees a second; 0 leaves the turning to others.</summary>
    public float AngularSpeed { get; init; } = 720;

    public float StoppingDistance { get; init; }

    /// <summary>Halts the agent, which keeps its path.</summary>
    public bool IsStopped { get; set; }

    /// <summary>False without a destination, and again once it is reached.</summary>
    public bool HasPath => _corner < _path.Points.Count;

    /// <summary>Where the walk ends, short of a goal that is cut off. Without a goal, where the agent is.</summary>
    public Vector3 Destination => _path.Points.Count > 0 ? _path.Points[^1] : Owner.Position;

    public float RemainingDistance =>
        HasPath ? Vector2.Distance(Owner.Position.XZ, _path.Points[_corner].XZ) + _path.LengthFrom(_corner) : 0;

    /// <summary>Running, and on the mesh or within a few steps of it.</summary>
    public bool IsOnMesh => IsRunning && World.Navigation.NearestPoint(Owner.Position, 3) is not null;

    /// <summary>Heads for the nearest point of the mesh. Setting the same goal again costs nothing.</summary>
    public void SetDestination(Vector3 goal)
    {
        if (!IsRunning || goal == _goal || (_path.Points.Count > 0 && goal == Destination))
            return;

        _goal = goal;
        Plan();
    }

    /// <summary>Forgets the destination and stands still.</summary>
    public void ResetPath()
    {
        _goal = null;
        _path.Clear();
        _heldUpSeconds = 0;
        Velocity = Vector3.Zero;
    }

    /// <summary>Puts the agent on the mesh as near to a point as can be, without a destination.</summary>
    public void Warp(Vector3 point)
    {
        ResetPath();
        Owner.Position = World.Navigation.NearestPoint(point) ?? point;
    }

    protected override void OnDisable()
    {
        ResetPath();
        base.OnDisable();
    }

    internal void Walk(Obstacles obstacles, Crowd crowd, float seconds)
    {
        var from = Owner.Position;
        var walls = obstacles.Near(from.XZ, NavMesh.Clearance + Feeler + Speed * seconds);
        if (walls.Traps(from.XZ, Girth))
        {
            var exit = World.Navigation.NearestPoint(from) ?? from;
            MoveTo(from.MovedTowards(exit, MathF.Min(EscapeSpeed, MathF.Max(Speed, 1)) * seconds), seconds);
            return;
        }

        if (!IsStopped && _goal is not null)
            KeepOnCourse(obstacles, crowd, from.XZ);

        if (IsStopped || !HasPath)
        {
            Velocity = Vector3.Zero;
        }
        else if (RemainingDistance <= StoppingDistance * 1.001f)
        {
            _corner = _path.Points.Count;
            _heldUpSeconds = 0;
            Velocity = Vector3.Zero;
        }
        else
        {
            MoveTo(NextPosition(from, walls, crowd, seconds), seconds);
        }
    }

    private void Plan()
    {
        World.Navigation.CalculatePath(Owner.Position, _goal!.Value, _path);
        _meshVersion = World.Navigation.Version;
        _corner = 1;
    }

    private void KeepOnCourse(Obstacles obstacles, Crowd crowd, Vector2 position)
    {
        if (_meshVersion != World.Navigation.Version || HasStrayed(obstacles, position))
            Plan();

        // Turning as soon as the next corner comes into view is what rounds the bends.
        while (_corner + 1 < _path.Points.Count)
        {
            var isClose = Vector2.Distance(position, _path.Points[_corner].XZ) < 0.3f;
            var berth = isClose ? Girth : NavMesh.Clearance + NavMesh.ElbowRoom / 2;
            if (!obstacles.IsClear(position, _path.Points[_corner + 1].XZ, berth))
                break;

            _corner++;
        }

        if (_corner + 1 < _path.Points.Count)
            SwingWideOfStanders(obstacles, crowd, position);
    }

    /// <summary>Dodging cannot get past somebody who stands on the very corner, so the corner gives way.</summary>
    private void SwingWideOfStanders(Obstacles obstacles, Crowd crowd, Vector2 position)
    {
        var (corner, next) = (_path.Points[_corner].XZ, _path.Points[_corner + 1].XZ);
        var outward = ((corner - position).Normalized + (corner - next).Normalized).Normalized;
        var wide = crowd.PastStanders(this, corner, outward);
        if (wide != corner && obstacles.IsClear(position, wide, Girth) && obstacles.IsClear(wide, next, Girth + 0.01f))
            _path.Points[_corner] = wide.OnGround();
    }

    /// <summary>Whether a dodge or a teleport took the agent off its way, or off the spot it had reached.</summary>
    private bool HasStrayed(Obstacles obstacles, Vector2 position) => HasPath
        ? !obstacles.IsClear(position, _path.Points[_corner].XZ, Girth)
        : Vector2.Distance(position, Destination.XZ) > StoppingDistance + 0.01f;

    private Vector3 NextPosition(Vector3 from, Obstacles walls, Crowd crowd, float seconds)
    {
        var corner = _path.Points[_corner];
        var left = RemainingDistance - StoppingDistance;
        var speed = MathF.Min(Speed, MathF.Sqrt(Acceleration * left));

        // The last step is taken straight, whoever is near, so that it ends on the very spot.
        if (left < FinalApproach && _corner == _path.Points.Count - 1)
        {
            speed = MathF.Min(speed, Velocity.Length() + Acceleration * seconds);
            return from.MovedTowards(corner, MathF.Min(speed * seconds, StoppingDistance > 0 ? left : FinalApproach));
        }

        var ahead = (corner - from).XZ.Normalized;
        var isHeldUp = Vector2.Dot(Motion, ahead) < 0.4f * speed;
        _heldUpSeconds = Math.Clamp(_heldUpSeconds + (isHeldUp ? seconds : -seconds / 2), 0, PatienceSeconds);

        var wanted = crowd.Steer(this, ahead * speed, 1 - _heldUpSeconds / PatienceSeconds, walls);
        var velocity = Velocity.Flat.MovedTowards(wanted.OnGround(), Acceleration * seconds);
        var height = from.Y - Math.Clamp(from.Y, -EscapeSpeed * seconds, EscapeSpeed * seconds);
        return walls.Slide(from.XZ, velocity.XZ * seconds, Girth).OnGround(height);
    }

    private void MoveTo(Vector3 position, float seconds)
    {
        Velocity = (position - Owner.Position).Flat / seconds;
        Owner.Position = position;
        if (AngularSpeed == 0 || Velocity.Length() < 0.05f)
            return;

        // Eased, and slower at a shuffle, so that small dodges don't shake the whole figure.
        var yaw = Angles.YawOf(Owner.Forward);
        var eagerness = 14 * MathF.Min(1, 0.2f + Velocity.Length() / MathF.Max(Speed, 0.1f));
        var turn = Angles.Delta(yaw, Angles.YawOf(Velocity)) * (1 - MathF.Exp(-eagerness * seconds));
        Owner.Rotation = Angles.Yaw(Angles.MoveTowards(yaw, yaw + turn, AngularSpeed * seconds));
    }
}
