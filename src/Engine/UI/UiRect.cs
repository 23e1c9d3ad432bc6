namespace BistroLane.Engine.UI;

/// <summary>
/// A rectangle that follows its parent's; a new one fills it. Its pivot is the object's position, so moving, turning
/// and scaling the object work as they do anywhere else. Anchors and pivot are fractions from the lower left corner.
/// </summary>
public sealed class UiRect : Component
{
    private Vector2 _anchorPoint;

    public Vector2 AnchorMin
    {
        get;
        set => Change(ref field, value);
    }

    public Vector2 AnchorMax
    {
        get;
        set => Change(ref field, value);
    } = Vector2.One;

    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value);
    } = new(0.5f);

    /// <summary>What is added to the space between the anchors: the size itself where they meet.</summary>
    public Vector2 SizeDelta
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>From the anchors to the pivot. Unlike the rest, it can be set only once this is on an object.</summary>
    public Vector2 AnchoredPosition
    {
        get => Owner.LocalPosition.AsVector2() - _anchorPoint;
        set => Owner.LocalPosition = new Vector3(_anchorPoint + value, Owner.LocalPosition.Z);
    }

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Area { get; private set; }

    public Vector2 Size
    {
        get => Span + SizeDelta;
        set => SizeDelta = value - Span;
    }

    public float Width
    {
        get => Size.X;
        set => SizeDelta = SizeDelta with { X = value - Span.X };
    }

    public float Height
    {
        get => Size.Y;
        set => SizeDelta = SizeDelta with { Y = value - Span.Y };
    }

    /// <summary>The pixels the rectangle covers, masks aside.</summary>
    public Rect ScreenRect
    {
        get
        {
            var (a, b) = (ToScreen(Area.Min), ToScreen(Area.Max));
            var (c, d) = (ToScreen(new(Area.Min.X, Area.Max.Y)), ToScreen(new(Area.Max.X, Area.Min.Y)));
            return new Rect(
                Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
        }
    }

    private Rect ParentArea => Owner?.Parent?.TryGet<UiRect>()?.Area ?? default;

    private Vector2 Span => ParentArea.Size * (AnchorMax - AnchorMin);

    public Vector2 ToScreen(Vector2 localPoint)
    {
        var point = Owner.ToWorld(new Vector3(localPoint, 0));
        return Owner.FindAbove<Canvas>() is { Pass: not SpritePass.Screen } && World.View.MainCamera is { } camera
            ? camera.WorldToScreen(point).AsVector2()
            : point.AsVector2();
    }

    /// <summary>A pixel in the own space of an element on a screen canvas; NaN while it is scaled to nothing.</summary>
    public Vector2 FromScreen(Vector2 pixel)
    {
        ref readonly var pose = ref Owner.LocalToWorld;
        Matrix3x2.Invert(new Matrix3x2(pose.M11, pose.M12, pose.M21, pose.M22, pose.M41, pose.M42), out var inverse);
        return Vector2.Transform(pixel, inverse);
    }

    public bool Covers(Vector2 pixel) => Area.Contains(FromScreen(pixel));

    /// <summary>Gives some axes a size of their own, which no longer stretches with the parent.</summary>
    internal void Fit(Axes axes, Vector2 size)
    {
        var anchor = AnchorMin + (AnchorMax - AnchorMin) * Pivot;
        (AnchorMin, AnchorMax) = (axes.Pick(anchor, AnchorMin), axes.Pick(anchor, AnchorMax));
        SizeDelta = axes.Pick(size, SizeDelta);
    }

    internal override void OnPlaced() => Follow(ParentArea);

    private void Change(ref Vector2 current, Vector2 value)
    {
        if (current == value)
            return;

        current = value;
        if (Owner is not null)
            Follow(ParentArea);
    }

    private void Follow(Rect parent)
    {
        var position = AnchoredPosition;
        var anchorPoint = parent.Min + parent.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot);
        if (anchorPoint != _anchorPoint)
            (_anchorPoint, AnchoredPosition) = (anchorPoint, position);

        var size = parent.Size * (AnchorMax - AnchorMin) + SizeDelta;
        var area = new Rect(-Pivot * size, (Vector2.One - Pivot) * size);
        if (area == Area)
            return;

        Area = area;
        for (var i = 0; i < Owner.Children.Count; i++)
            Owner.Children[i].TryGet<UiRect>()?.Follow(area);
    }
}
