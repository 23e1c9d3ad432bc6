namespace BistroLane.Engine.Physics;

/// <summary>
/// A circle that keeps the velocity it is given and slides along solids; one of no radius passes through them.
/// It takes a collider of its own to set off trigger volumes.
/// </summary>
public sealed class Body : Mover
{
    private Vector2 _motion;

    internal override Vector2 Motion => _motion;

    protected internal override void OnFrame()
    {
        var seconds = Time.Delta;
        if (seconds <= 0)
            return;

        var from = Owner.Position;
        var to = Radius > 0 ? Walk(from.XZ, seconds) : from.XZ + Velocity.XZ * seconds;
        _motion = (to - from.XZ) / seconds;
        Owner.Position = to.OnGround(from.Y + Velocity.Y * seconds);
    }

    private Vector2 Walk(Vector2 from, float seconds)
    {
        var solids = World.Physics.Solids;
        if (!solids.Traps(from, Radius))
            return solids.Slide(from, Velocity.XZ * seconds, Radius, overGaps: true);

        var exit = solids.NearestRoom(from, Radius) ?? from;
        return from.OnGround().MovedTowards(exit.OnGround(), EscapeSpeed * seconds).XZ;
    }
}
