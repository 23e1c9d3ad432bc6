namespace BistroLane.Engine.Navigation;

/// <summary>
/// A rectangle of ground, square to the world's axes, that agents may use. Areas that touch or overlap are one floor,
/// and agents keep their distance from its edge as from a wall.
/// </summary>
public sealed class WalkableArea : Component
{
    public Vector3 Center { get; init; }

    /// <summary>Along X and Z.</summary>
    public required Vector2 Size { get; init; }

    internal Rect Ground
    {
        get
        {
            var (a, b) = (Corner(-Size / 2), Corner(Size / 2));
            return new Rect(Vector2.Min(a, b), Vector2.Max(a, b));
        }
    }

    protected override void OnEnable() => World.Navigation.Add(this);

    protected override void OnDisable() => World.Navigation.Remove(this);

    // Rounded, so that areas which were meant to touch leave no crack between them.
    private Vector2 Corner(Vector2 offset) => Vector2.Round(Owner.ToWorld(Center + offset.OnGround()).XZ * 100) / 100;
}
