namespace BistroLane.Engine.Physics;

/// <summary>A shape seen from above: a turned rectangle grown by a radius. A circle is one of no size.</summary>
internal readonly struct Footprint
{
    // Fields, because the innermost loops of collision and path finding read them.
    /// <summary>A direction this near square to a side has the whole side furthest out.</summary>
    private const float Flat = 0.01f;

    public readonly Vector2 Center;
    public readonly Vector2 HalfSize;
    public readonly float Radius;
    public readonly Vector2 Min;
    public readonly Vector2 Max;

    private readonly Vector2 _right;

    public Footprint(Vector2 center, Vector2 right, Vector2 halfSize, float radius = 0)
    {
        (Center, _right, HalfSize, Radius) = (center, right, halfSize, radius);
        var reach = new Vector2(Reach(Vector2.UnitX), Reach(Vector2.UnitY));
        (Min, Max) = (center - reach, center + reach);
    }

    /// <summary>The cheap first test: whether the shape's bounds meet these.</summary>
    public bool MayTouch(Vector2 min, Vector2 max) =>
        Min.X <= max.X && Max.X >= min.X && Min.Y <= max.Y && Max.Y >= min.Y;

    /// <summary>From the outline to a point; negative inside.</summary>
    public float Distance(Vector2 point)
    {
        var beyond = Vector2.Abs(TurnToLocal(point - Center)) - HalfSize;
        return (beyond is { X: > 0, Y: > 0 } ? beyond.Length() : MathF.Max(beyond.X, beyond.Y)) - Radius;
    }

    /// <summary>
    /// The point of the outline that reaches furthest in a direction; of a whole side that does, its end nearer a
    /// point.
    /// </summary>
    public Vector2 Support(Vector2 direction, Vector2 toward)
    {
        var (local, nearer) = (TurnToLocal(direction.Normalized), TurnToLocal(toward - Center));
        var corner = new Vector2(
            (MathF.Abs(local.X) > Flat ? MathF.Sign(local.X) : MathF.Sign(nearer.X)) * HalfSize.X,
            (MathF.Abs(local.Y) > Flat ? MathF.Sign(local.Y) : MathF.Sign(nearer.Y)) * HalfSize.Y);
        return Center + TurnToWorld(corner) + direction.Normalized * Radius;
    }

    /// <summary>The direction in which a point gets away fastest.</summary>
    public Vector2 Outward(Vector2 point)
    {
        var local = TurnToLocal(point - Center);
        var beyond = Vector2.Abs(local) - HalfSize;
        var outward = beyond is { X: > 1e-5f, Y: > 1e-5f } ? Vector2.Normalize(beyond)
            : beyond.X > beyond.Y ? Vector2.UnitX
            : Vector2.UnitY;
        return TurnToWorld(Vector2.CopySign(outward, local));
    }

    public bool Overlaps(in Footprint other)
    {
        if (!MayTouch(other.Min, other.Max))
            return false;
        if (HalfSize == Vector2.Zero)
            return other.Distance(Center) <= Radius;
        if (other.HalfSize == Vector2.Zero)
            return Distance(other.Center) <= other.Radius;

        return !HasSideFacing(other) && !other.HasSideFacing(this);
    }

    /// <summary>Whether a circle that goes straight from one point to another touches the shape.</summary>
    public bool Blocks(Vector2 from, Vector2 to, float radius)
    {
        var start = TurnToLocal(from - Center);
        var way = TurnToLocal(to - from);
        var reach = Radius + radius;

        // The gaps along the three axes that can separate a segment from a rectangle.
        var gap = Vector2.Abs(start + way / 2) - Vector2.Abs(way / 2) - HalfSize;
        var across = new Vector2(-way.Y, way.X).Normalized;
        var gapAcross = MathF.Abs(Vector2.Dot(across, start)) - Vector2.Dot(Vector2.Abs(across), HalfSize);
        var widest = MathF.Max(MathF.Max(gap.X, gap.Y), gapAcross);
        if (widest >= reach)
            return false;
        if (widest <= 0 || Distance(from) < radius || Distance(to) < radius)
            return true;

        var mirrored = HalfSize with { X = -HalfSize.X };
        return Passes(HalfSize) || Passes(-HalfSize) || Passes(mirrored) || Passes(-mirrored);

        bool Passes(Vector2 corner)
        {
            var along = Math.Clamp(Vector2.Dot(corner - start, way) / way.LengthSquared(), 0, 1);
            return Vector2.DistanceSquared(start + way * along, corner) < reach * reach;
        }
    }

    public Vector2 TurnToWorld(Vector2 local) =>
        new(local.X * _right.X - local.Y * _right.Y, local.X * _right.Y + local.Y * _right.X);

    private Vector2 TurnToLocal(Vector2 world) =>
        new(world.X * _right.X + world.Y * _right.Y, world.Y * _right.X - world.X * _right.Y);

    private float Reach(Vector2 direction) => Vector2.Dot(Vector2.Abs(TurnToLocal(direction)), HalfSize) + Radius;

    private bool HasSideFacing(in Footprint other)
    {
        var gap = Vector2.Abs(TurnToLocal(other.Center - Center)) - HalfSize;
        return gap.X > other.Reach(_right) || gap.Y > other.Reach(TurnToWorld(Vector2.UnitY));
    }
}
