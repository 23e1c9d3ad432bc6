namespace BistroLane.Engine.Physics;

/// <summary>A circle on the ground plane, of every height.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius { get; init; } = 0.5f;
}
