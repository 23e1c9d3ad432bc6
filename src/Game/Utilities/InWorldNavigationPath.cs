using BistroLane.Engine.Navigation;

namespace BistroLane.Game.Utilities;

/// <summary>Draws the way from the player to a target on the ground, as long as both are near a floor.</summary>
public sealed class InWorldNavigationPath : Component
{
    private readonly NavPath _path = new();
    private (SceneObject Target, SceneObject Player)? _ends;

    public required LineRenderer LineRenderer { get; init; }

    public float MaxSampleDistance { get; init; } = 15;

    public float OffsetFromTarget { get; init; } = 1;

    public float AdditionalOffsetFromGround { get; init; } = 0.25f;

    public void Init(SceneObject target, SceneObject player)
    {
        _ends = (target, player);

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
        var aim = target.Position + (player.Position - target.Position).Normalized * OffsetFromTarget;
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
