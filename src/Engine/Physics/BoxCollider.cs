namespace BistroLane.Engine.Physics;

/// <summary>
/// A box that turns and scales with its object. Its height counts for rays and against other boxes;
/// a solid one is in the way at whatever height.
/// </summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; init; } = Vector3.One;

    /// <summary>How far along a ray the box begins. A ray from inside does not hit it.</summary>
    internal float? DistanceAlong(Ray ray)
    {
        if (!Matrix4x4.Invert(Owner.LocalToWorld, out var toLocal))
            return null;

        var origin = Vector3.Transform(ray.Origin, toLocal) - Center;
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        var (low, high) = ((-Size / 2 - origin) / direction, (Size / 2 - origin) / direction);
        var (near, far) = (Vector3.MinNumber(low, high), Vector3.MaxNumber(low, high));
        var entry = MathF.Max(near.X, MathF.Max(near.Y, near.Z));
        return entry >= 0 && entry <= MathF.Min(far.X, MathF.Min(far.Y, far.Z)) ? entry : null;
    }

    private protected override Footprint Measure(in Matrix4x4 pose)
    {
        var right = pose.X.AsVector3().XZ.Normalized;
        if (right == Vector2.Zero)
            right = Vector2.UnitX;

        var halfSize = new Vector2(Reach(pose, right.OnGround()), Reach(pose, new Vector3(-right.Y, 0, right.X)));
        return new Footprint(Vector3.Transform(Center, pose).XZ, right, halfSize);
    }

    private protected override (float Bottom, float Top) MeasureHeight(in Matrix4x4 pose)
    {
        var (middle, reach) = (Vector3.Transform(Center, pose).Y, Reach(pose, Vector3.Up));
        return (middle - reach, middle + reach);
    }

    private float Reach(in Matrix4x4 pose, Vector3 direction) =>
        Vector3.Dot(Vector3.Abs(Vector3.TransformNormal(direction, Matrix4x4.Transpose(pose))), Size / 2);
}
