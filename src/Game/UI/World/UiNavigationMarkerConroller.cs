using BistroLane.Engine.UI;

namespace BistroLane.Game.UI.World;

/// <summary>An arrow beside an element of the interface, on the side it is told, pointing at it.</summary>
public sealed class UiNavigationMarkerConroller : BaseNavigationMarkerConroller
{
    private UiRect? _cashedTargetRectTransform;
    private UiRect _cashedRectTransform = null!;
    private Vector2 _cashedDirection;

    /// <summary>The gap between the arrow and its target.</summary>
    public float OffsetFromTargetPx { get; init; } = 8;

    public UiNavigationMarkerDirection MarkerDirection { get; private set; } = UiNavigationMarkerDirection.Up;

    public void SetupMarker(
        UiNavigationMarkerDirection markerDirection,
        SceneObject target,
        SceneObject player,
        float duration,
        Action onWorkDoneCallback,
        float aboveTargetDuration,
        bool unlimitedDuration,
        bool unlimitedTargetDuration)
    {
        MarkerDirection = markerDirection;
        SetupMarker(
            target, player, duration, onWorkDoneCallback, aboveTargetDuration, unlimitedDuration, unlimitedTargetDuration);
    }

    /// <param name="player">Not used: the arrow stays by its target.</param>
    public override void Init(SceneObject target, SceneObject player)
    {
        _cashedTargetRectTransform = target.Rect;
        _cashedRectTransform = Owner.Rect;
        _cashedDirection = MarkerDirection switch
        {
            UiNavigationMarkerDirection.Left => new(-1, 0),
            UiNavigationMarkerDirection.Right => new(1, 0),
            UiNavigationMarkerDirection.Down => new(0, -1),
            UiNavigationMarkerDirection.Up => new(0, 1),
            _ => throw new ArgumentOutOfRangeException(nameof(MarkerDirection), MarkerDirection, null),
        };

        // Its up axis is turned away from the target, so that its tip points at it.
        var d = _cashedDirection;
        Owner.LocalRotation = Angles.Euler(0, 0, -float.RadiansToDegrees(MathF.Atan2(-d.X, -d.Y)));
        Owner.SetParent(target);
        var reach = _cashedTargetRectTransform.Size / 2 * target.LocalScale.AsVector2()
            + _cashedRectTransform.Size / 2 * Owner.LocalScale.AsVector2();
        Owner.LocalPosition = new Vector3(d * reach + d * OffsetFromTargetPx, 0);
        SetActive(true);
    }

    public override void OnNavigationTick()
    {
    }
}
