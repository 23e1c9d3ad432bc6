namespace BistroLane.Engine.Physics;

/// <summary>A box that turns and scales with its object. A solid one is in the way at whatever height.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; init; } = Vector3.One;
}
