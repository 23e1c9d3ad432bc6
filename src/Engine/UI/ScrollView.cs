namespace BistroLane.Engine.UI;

/// <summary>Moves content within its parent, by drags and the wheel. It glides and springs back.</summary>
public sealed class ScrollView(SceneObject content) : Widget
{
    private const float UnitsPerNotch = 90;
    private const float PullPastEnd = 0.35f;

    // Rates of exponential decay, per second.
    private const float Friction = 2.5f;
    private const float FrictionPastEnd = 30;
    private const float Spring = 12;
    private const float VelocityMemory = 30;

    private Vector2 _velocity;
    private Vector2 _draggedThisFrame;

    public UiRect Content { get; } = content.Rect;

    public bool Horizontal { get; set; } = true;

    public bool Vertical { get; set; } = true;

    /// <summary>From (0, 0), showing the content's lower left corner, to (1, 1). Setting it stops a glide.</summary>
    public Vector2 NormalizedPosition
    {
        get => (Limits.Max - Position) / Vector2.Max(Limits.Size, new Vector2(0.001f));
        set
        {
            // The content may have been filled just now.
            World.Ui.SettleLayout();
            Position = Vector2.Lerp(Limits.Max, Limits.Min, value);
            _velocity = Vector2.Zero;
        }
    }

    protected internal override bool TakesDrags => Horizontal || Vertical;

    private UiRect Viewport => content.Parent!.Rect;

    private Axes Axes => (Horizontal ? Axes.Horizontal : Axes.None) | (Vertical ? Axes.Vertical : Axes.None);

    private Vector2 Position
    {
        get => content.LocalPosition.AsVector2();
        set => content.LocalPosition = new Vector3(Axes.Pick(value, Position), 0);
    }

    /// <summary>Where the content can rest. Content smaller than the view stays on the side of its pivot.</summary>
    private Rect Limits
    {
        get
        {
            var view = Viewport.Area;
            var travel = Vector2.Max(Content.Area.Size - view.Size, Vector2.Zero);
            var max = view.Min + (view.Size + travel) * Content.Pivot;
            return new Rect(max - travel, max);
        }
    }

    /// <summary>Puts the content at an anchored position, or as near as its ends allow, and stops a glide.</summary>
    public void ScrollTo(Vector2 anchoredPosition)
    {
        // Content filled just now has not found its size yet, and the first glide would pull it back to where the
        // old ends were.
        World.Ui.SettleLayout();
        Position = Vector2.Clamp(Position + anchoredPosition - Content.AnchoredPosition, Limits.Min, Limits.Max);
        _velocity = Vector2.Zero;
    }

    protected override void OnPress(Vector2 pixel) => _velocity = _draggedThisFrame = Vector2.Zero;

    protected internal override void OnDrag(Vector2 pixel, Vector2 delta)
    {
        var before = Position;
        var target = before + Viewport.FromScreen(pixel) - Viewport.FromScreen(pixel - delta);
        if (float.IsNaN(target.X))
            return;

        Position = target - (Overshoot(target) - Overshoot(before)) * (1 - PullPastEnd);
        _draggedThisFrame += Position - before;
    }

    protected internal override bool OnWheel(Vector2 notches)
    {
        // Most wheels turn only one way, which must also serve a strip that runs the other.
        var turn = Vertical ? -notches : new Vector2(notches.Y - notches.X, 0);
        Position = Vector2.Clamp(Position + turn * UnitsPerNotch, Limits.Min, Limits.Max);
        _velocity = Vector2.Zero;
        return TakesDrags;
    }

    protected internal override void OnFrame()
    {
        var seconds = Time.Real.Delta;
        if (!IsPressed)
            Glide(seconds);
        else if (seconds > 0)
            _velocity = Vector2.Lerp(_draggedThisFrame / seconds, _velocity, MathF.Exp(-VelocityMemory * seconds));
        _draggedThisFrame = Vector2.Zero;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _velocity = Vector2.Zero;
    }

    private Vector2 Overshoot(Vector2 position) =>
        Axes.Pick(position - Vector2.Clamp(position, Limits.Min, Limits.Max));

    private void Glide(float seconds)
    {
        var overshoot = Overshoot(Position);
        _velocity *= MathF.Exp(-(overshoot == Vector2.Zero ? Friction : FrictionPastEnd) * seconds);
        if (_velocity.Length() < 5)
            _velocity = Vector2.Zero;

        var pullBack = overshoot.Length() < 0.1f ? 1 : 1 - MathF.Exp(-Spring * seconds);
        Position += _velocity * seconds - overshoot * pullBack;
    }
}
