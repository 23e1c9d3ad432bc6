using System.Runtime.InteropServices;

namespace BistroLane.Engine.UI;

/// <summary>Keeps its element out of the parent's layout group: a background, or a badge on a corner.</summary>
public sealed class IgnoreLayout : UiComponent;

/// <summary>Places the active children of an element, again whenever they or the element have changed.</summary>
public abstract class LayoutGroup : UiComponent, ILayout
{
    private readonly List<UiRect> _children = [];
    private readonly List<Shape> _settled = [];

    /// <summary>Kept free at the left and right (X), and at the top and bottom (Y).</summary>
    public Vector2 Padding { get; init; }

    public float Spacing { get; init; }

    public Anchor Alignment { get; init; } = Anchor.Center;

    /// <summary>The axes on which the element takes the size of its children.</summary>
    public Axes FitContent { get; init; }

    bool ILayout.Refresh()
    {
        GatherChildren();
        if (IsSettled())
            return false;

        var children = CollectionsMarshal.AsSpan(_children);
        Rect.Fit(FitContent, Measure(children) + 2 * Padding);
        Arrange(children, new Rect(Rect.Area.Min + Padding, Rect.Area.Max - Padding));

        _settled.Clear();
        _settled.Add(new Shape(Rect));
        foreach (var child in children)
            _settled.Add(new Shape(child));
        return true;
    }

    protected override void OnEnable() => World.Ui.Layouts.Add(this);

    protected override void OnDisable() => World.Ui.Layouts.Remove(this);

    /// <summary>The least room that the children need.</summary>
    protected abstract Vector2 Measure(ReadOnlySpan<UiRect> children);

    protected abstract void Arrange(ReadOnlySpan<UiRect> children, Rect room);

    protected static void Put(UiRect child, Vector2 corner, Vector2 size) =>
        child.Owner.LocalPosition = new Vector3(corner + size * child.Pivot, 0);

    /// <summary>The lower left corner of something of that size, aligned in the room.</summary>
    protected Vector2 Align(Vector2 size, Rect room) => room.Min + (room.Size - size) * Alignment.Fraction;

    private void GatherChildren()
    {
        _children.Clear();
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            var child = Owner.Children[i];
            if (child.Active && child.TryGet<UiRect>() is { } rect && child.TryGet<IgnoreLayout>() is null)
                _children.Add(rect);
        }
    }

    private bool IsSettled()
    {
        var settled = _settled.Count == _children.Count + 1 && _settled[0].Area == Rect.Area;
        for (var i = 0; settled && i < _children.Count; i++)
            settled = _settled[i + 1] == new Shape(_children[i]);
        return settled;
    }

    private readonly record struct Shape(UiRect Element, Rect Area, Vector3 Position, Vector3 Scale)
    {
        public Shape(UiRect element)
            : this(element, element.Area, element.Owner.LocalPosition, element.Owner.LocalScale)
        {
        }
    }
}
