namespace BistroLane.Engine.Physics;

/// <summary>A shape on its object: a solid that people walk around, or a volume that notices them.</summary>
public abstract class Collider : Component
{
    public Vector3 Center { get; init; }

    public bool IsTrigger { get; init; }
}
