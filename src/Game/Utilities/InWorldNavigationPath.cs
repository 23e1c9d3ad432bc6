using BistroLane.Engine.Navigation;
using BistroLane.Game.Interactions;

namespace BistroLane.Game.Utilities;

/// <summary>Draws the way from the player to a target on the ground, as long as both are near a floor.</summary>
public sealed class InWorldNavigationPath : Component
{
    private readonly NavPath _path = new();
    private (SceneObject Target, SceneObject Player)? _ends;
    private SceneObject? _standPoint;

    public required LineRenderer LineRenderer { get; init; }

    public float MaxSampleDistance { get; init; } = 15;

    public float OffsetFromTarget { get; init; } = 1;

    public float AdditionalOffsetFromGround { get; init; } = 0.25f;

    public void Init(SceneObject target, SceneObject player)
    {
        _ends = (target, player);

        // A work place is used from its own stand point, so the way ends there. A point short of its middle, towards
        // the player, may lie in front of the next box along a row, while the arrow points at this one. A door's
        // stand point is where one arrives through it, elsewhere, and a sign is stood on.
        _standPoint = target.TryGet<BaseInteraction>() is { AiPosition: var stand } && stand != target
            && stand.IsWithin(target)
                ? stand
                : null;

        // The way to the last target must not show until the next step.
        LineRenderer.Points.Clear();
    }

    public void SetActive(bool state) => Owner.Active = state;

    public Vector3? GetClosestNavMeshPosition(Vector3 position) =>
        World.Navigation.NearestPoint(position, MaxSampleDistance);

    protected override void OnPhysicsStep()
    {
        if (_ends is not var (target, player))
            return;

        LineRenderer.Points.Clear();
        var aim = _standPoint is { IsDestroyed: false } standPoint
            ? standPoint.Position
            : target.Position + (player.Position - target.Position).Normalized * OffsetFromTarget;
        if (GetClosestNavMeshPosition(player.Position) is not { } start
            || GetClosestNavMeshPosition(aim) is not { } end)
        {
            return;
        }

        World.Navigation.CalculatePath(start, end, _path);
        for (var i = 0; i < _path.Corners.Count; i++)
            LineRenderer.Points.Add(_path.Corners[i] + Vector3.Up * AdditionalOffsetFromGround);
    }
}
