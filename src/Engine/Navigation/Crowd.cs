using BistroLane.Engine.Physics;

namespace BistroLane.Engine.Navigation;

/// <summary>
/// Picks the velocity with which an agent gets past the others. Every choice still leads onwards and bumping into
/// somebody only has a price, so a crowd can be tight but can never lock.
/// </summary>
internal sealed class Crowd
{
    private const float LookAheadSeconds = 0.9f;
    private const float PersonalSpace = 0.15f;
    private const float BumpPrice = 3.5f;
    private const float SwervePrice = 0.6f;

    // Two who meet head-on must agree on a side.
    private const float LeftTurnPrice = 0.06f;

    private static readonly float[] Paces = [1, 0.6f, 0.15f];

    private static readonly Vector2[] Turns =
        [.. new[] { 0, 7, -7, 15, -15, 25, -25, 38, -38, 54, -54, 72, -72 }.Select(TurnOf)];

    private readonly List<Person> _everyone = [];
    private readonly List<Person> _near = [];

    public void Gather(List<Mover> movers)
    {
        _everyone.Clear();
        foreach (var mover in movers)
        {
            if (mover.Radius > 0)
                _everyone.Add(new Person(mover, mover.Owner.Position.XZ, mover.Motion, mover.Radius));
        }
    }

    /// <summary>Lets go of everyone once the agents have walked, so a scene that is left is not kept alive.</summary>
    public void Disperse()
    {
        _everyone.Clear();
        _near.Clear();
    }

    /// <param name="patience">From 1 down to 0, at which the agent walks through whoever is in its way.</param>
    public Vector2 Steer(NavAgent agent, Vector2 wish, float patience, Obstacles walls)
    {
        var position = agent.Owner.Position.XZ;
        var speed = wish.Length();
        if (speed < 0.01f)
            return wish;

        var horizon = MathF.Min(LookAheadSeconds, agent.RemainingDistance / speed);
        FindNeighbours(agent, position, speed, horizon);
        if (Risk(wish, horizon) == 0)
            return wish;

        var (best, lowest) = (wish, float.PositiveInfinity);
        var (ahead, right) = (wish / speed, new Vector2(wish.Y, -wish.X) / speed);
        foreach (var turn in Turns)
        {
            var direction = right * turn.X + ahead * turn.Y;
            var feeler = position + direction * NavAgent.Feeler;
            if (turn.X != 0 && !walls.IsClear(position, feeler, NavAgent.Girth - 0.01f))
                continue;

            foreach (var pace in Paces)
            {
                var velocity = direction * (speed * pace);
                var (detour, swerve) = (Vector2.Distance(velocity, wish), Vector2.Distance(velocity, agent.Motion));
                var price = (detour + SwervePrice * swerve) / speed + (turn.X < 0 ? LeftTurnPrice : 0);
                if (price < lowest)
                    price += BumpPrice * patience * Risk(velocity, horizon);
                if (price < lowest)
                    (best, lowest) = (velocity, price);
            }
        }

        return best;
    }

    /// <summary>The point, moved along a direction until it is clear of those who stand still on it.</summary>
    public Vector2 PastStanders(NavAgent agent, Vector2 point, Vector2 direction)
    {
        foreach (var other in _everyone)
        {
            var (offset, distance) = (other.Position - point, agent.Radius + other.Radius);
            if (other.Mover != agent && other.Velocity == Vector2.Zero && offset.Length() < distance)
                point += direction * (Vector2.Dot(offset, direction) + distance + PersonalSpace);
        }

        return point;
    }

    private static Vector2 TurnOf(int degrees) => Vector3.Transform(Vector3.Forward, Angles.Yaw(degrees)).XZ;

    /// <summary>Lists who might be met, as seen from the agent, each with the distance to keep from them.</summary>
    private void FindNeighbours(NavAgent agent, Vector2 position, float speed, float horizon)
    {
        _near.Clear();
        var goal = agent.Destination.XZ;
        foreach (var other in _everyone)
        {
            var offset = other.Position - position;
            var distance = agent.Radius + other.Radius + PersonalSpace;
            if (other.Mover == agent || offset.Length() > distance + (speed + other.Velocity.Length()) * horizon)
                continue;

            // Somebody who stands at the goal can be given no wider berth than the goal gives them.
            if (other.Velocity == Vector2.Zero)
                distance = MathF.Min(distance, Vector2.Distance(other.Position, goal) - 0.05f);
            if (distance > 0)
                _near.Add(other with { Position = offset, Radius = distance });
        }
    }

    /// <summary>Grows with how closely and how soon a velocity leads past others.</summary>
    private float Risk(Vector2 velocity, float horizon)
    {
        // Judging no sooner than this rewards moving apart for those who overlap already.
        var soonest = MathF.Min(0.12f, horizon);
        var risk = 0f;
        foreach (var other in _near)
        {
            var closing = velocity - other.Velocity;
            var closest = Vector2.Dot(other.Position, closing) / (closing.LengthSquared() + 1e-4f);
            var seconds = Math.Clamp(closest, soonest, horizon);
            var intrusion = 1 - Vector2.Distance(other.Position, closing * seconds) / other.Radius;
            if (intrusion > 0)
                risk += intrusion / (0.2f + seconds);
        }

        return risk;
    }

    private readonly record struct Person(Mover Mover, Vector2 Position, Vector2 Velocity, float Radius);
}
