namespace BistroLane.Engine.UI;

/// <summary>A value along a track from left to right. One that is not interactable is a progress bar.</summary>
public sealed class Slider : Widget
{
    private float _value;

    /// <summary>Raised by a drag, and by setting another value.</summary>
    public event Action<float>? ValueChanged;

    /// <summary>Filled up to the value.</summary>
    public Image? Fill { get; init; }

    /// <summary>Travels across its parent, which is then the track.</summary>
    public SceneObject? Handle { get; init; }

    public float MinValue { get; set; }

    public float MaxValue { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    /// <summary>Held to the range, which must therefore be set first.</summary>
    public float Value
    {
        get => MathF.Max(MinValue, MathF.Min(_value, MaxValue));
        set
        {
            if (float.IsNaN(value))
                return;

            var before = Value;
            _value = MathF.Max(MinValue, MathF.Min(WholeNumbers ? MathF.Round(value) : value, MaxValue));
            Show();
            if (Value != before)
                ValueChanged?.Invoke(Value);
        }
    }

    protected internal override bool TakesDrags => true;

    protected override void OnEnable() => Show();

    protected override void OnPress(Vector2 pixel) => OnDrag(pixel, Vector2.Zero);

    protected internal override void OnDrag(Vector2 pixel, Vector2 delta)
    {
        var track = Handle?.Parent?.Rect ?? Rect;
        Value = float.Lerp(MinValue, MaxValue, (track.FromScreen(pixel).X - track.Area.Min.X) / track.Width);
    }

    private void Show()
    {
        var share = MaxValue > MinValue ? (Value - MinValue) / (MaxValue - MinValue) : 0;
        Fill?.FillAmount = share;
        if (Handle?.Rect is not { } handle)
            return;

        handle.AnchorMin = handle.AnchorMin with { X = share };
        handle.AnchorMax = handle.AnchorMax with { X = share };
    }
}
