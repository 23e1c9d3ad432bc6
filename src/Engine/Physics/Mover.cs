namespace BistroLane.Engine.Physics;

/// <summary>
/// Something that walks, and that agents step around. It moves once a frame, not once a physics step,
/// so what is drawn is smooth and true. Setting its object's position teleports it.
/// </summary>
public abstract class Mover : Component
{
    /// <summary>How fast somebody is eased out of furniture that appeared on top of them.</summary>
    private protected const float EscapeSpeed = 4;

    public float Radius { get; init; } = 0.35f;

    public Vector3 Velocity { get; set; }

    /// <summary>The velocity that others should reckon with.</summary>
    internal virtual Vector2 Motion => Velocity.XZ;

    protected override void OnEnable() => World.Physics.Movers.Add(this);

    protected override void OnDisable() => World.Physics.Movers.Remove(this);
}
