namespace BistroLane.Engine.Physics;

/// <summary>A circle on the ground plane, of every height. Rays pass through it.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius { get; init; } = 0.5f;

    private protected override Footprint Measure(in Matrix4x4 pose)
    {
        var scale = MathF.Max(pose.X.Length(), pose.Z.Length());
        return new Footprint(Vector3.Transform(Center, pose).XZ, Vector2.UnitX, Vector2.Zero, Radius * scale);
    }

    private protected override (float Bottom, float Top) MeasureHeight(in Matrix4x4 pose) =>
        (float.NegativeInfinity, float.PositiveInfinity);
}
