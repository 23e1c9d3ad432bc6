namespace BistroLane.Engine.UI;

/// <summary>
/// A stick that appears where a press lands on its rectangle, which belongs behind the rest of the interface.
/// WASD and the arrow keys push it too, and show it where its base was authored.
/// </summary>
public class Joystick : Widget
{
    // The sine of 22.5 degrees, which gives each of the eight snapped directions an equal share of the circle.
    private const float SnapThreshold = 0.3827f;

    private Vector2 _restingPlace;

    public event Action? Changed;

    /// <summary>A child of this element. Half its width is a full push.</summary>
    public required SceneObject Base { get; init; }

    /// <summary>A child of the base, centred in it.</summary>
    public required SceneObject Handle { get; init; }

    /// <summary>How far the handle travels, as a share of the base's radius.</summary>
    public float HandleRange { get; init; } = 1;

    /// <summary>A push up to this share of a full one counts as none.</summary>
    public float DeadZone { get; init; } = 0.1f;

    /// <summary>The axes that read only -1, 0 or 1.</summary>
    public Axes Snapping { get; init; }

    /// <summary>Each axis runs from -1 to 1.</summary>
    public Vector2 Direction { get; private set; }

    protected internal override bool TakesDrags => true;

    private float Radius => Base.Rect.Width / 2;

    // A dialog shuts the keys out just as it does a finger; a passing toast covers only one of the two places.
    private bool IsReachable => IsUsable && (IsOnTopAt(Base.Position.AsVector2()) || IsOnTopAt(Rect.ScreenRect.Center));

    protected override void OnCreate()
    {
        _restingPlace = Base.Rect.AnchoredPosition;
        Base.Active = false;
    }

    protected internal override void OnFrame()
    {
        // Whatever opens over a held stick takes the finger, so the character stops when a panel comes up.
        if (IsPressed)
        {
            if (!IsReachable)
                LetGo();
            return;
        }

        var keys = World.Input.KeyDirection;
        Base.Active = keys != Vector2.Zero && IsReachable;
        Push(Base.Active ? keys.Normalized : Vector2.Zero);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        OnRelease();
    }

    protected override void OnPress(Vector2 pixel)
    {
        Base.LocalPosition = new Vector3(Rect.FromScreen(pixel), 0);
        Base.Active = true;
        Push(Vector2.Zero);
    }

    protected internal override void OnDrag(Vector2 pixel, Vector2 delta)
    {
        var push = (Rect.FromScreen(pixel) - Base.LocalPosition.AsVector2()) / Radius;
        Push(push.Length() > 1 ? push.Normalized : push);
    }

    protected override void OnRelease()
    {
        Base.Active = false;
        Base.Rect.AnchoredPosition = _restingPlace;
        Push(Vector2.Zero);
    }

    private static float Snap(float axis) => MathF.Abs(axis) > SnapThreshold ? MathF.Sign(axis) : 0;

    private bool IsOnTopAt(Vector2 pixel) => World.Ui.WidgetAt(pixel) == this;

    private void Push(Vector2 push)
    {
        Handle.Rect.AnchoredPosition = push * Radius * HandleRange;

        var snapped = new Vector2(Snap(push.Normalized.X), Snap(push.Normalized.Y));
        var direction = push.Length() > DeadZone ? Snapping.Pick(snapped, push) : Vector2.Zero;
        if (direction == Direction)
            return;

        Direction = direction;
        Changed?.Invoke();
    }
}
