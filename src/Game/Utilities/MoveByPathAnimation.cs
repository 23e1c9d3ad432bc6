/*
 * Gives each mover its own polyline, from its starting position through the shared path points,
 * and runs one linear ping-pong tween along it. The tween reports a share of the whole length,
 * which PointAt turns into a position by walking the legs. Points are read once at the start, so
 * moving a path object later does not bend the route.
 */
namespace BistroLane.Game.Utilities;

/// <summary>Sends scenery back and forth along straight lines, from wherever each piece stands.</summary>
public sealed class MoveByPathAnimation : Component
{
    public required IReadOnlyList<SceneObject> WhoWillMoves { get; init; }

    public required IReadOnlyList<SceneObject> Path { get; init; }

    /// <summary>In units a second.</summary>
    public required float Speed { get; init; }

    protected override void OnStart()
    {
        foreach (var mover in WhoWillMoves)
            Send(mover, [mover.Position, .. Path.Select(point => point.Position)]);
    }

    private static Vector3 PointAt(Vector3[] points, float distance)
    {
        for (var i = 1; i < points.Length; i++)
        {
            // With legs of 3 and 4, a distance of 5 passes the first leg and leaves 2, which is
            // halfway along the second. A leg of zero length fails the test below, so nothing is
            // divided by zero.
            var length = Vector3.Distance(points[i - 1], points[i]);
            if (distance < length)
                return Vector3.Lerp(points[i - 1], points[i], distance / length);

            distance -= length;
        }

        // Reached at the full length, or when rounding leaves a little over.
        return points[^1];
    }

    private void Send(SceneObject mover, Vector3[] points)
    {
        var length = points.Zip(points.Skip(1), Vector3.Distance).Sum();
        // A route without length or a speed that is not positive gives no usable duration, so the
        // mover stays where it is.
        if (length == 0 || Speed <= 0)
            return;

        Tween.Progress(mover, length / Speed, share =>
        {
            var next = PointAt(points, share * length);
            // Facing is worked out before the move, from the step about to be taken, so a piece
            // also turns round on the way back. A step of zero has no direction and keeps the old
            // rotation.
            if (next != mover.Position)
                mover.Rotation = Angles.Facing(next - mover.Position);
            mover.Position = next;
        }).Eased(Ease.Linear).PingPong();
    }
}
