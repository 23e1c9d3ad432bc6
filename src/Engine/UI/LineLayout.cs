namespace BistroLane.Engine.UI;

/// <summary>Children from left to right.</summary>
public sealed class RowLayout() : LineLayout(Vector2.UnitX);

/// <summary>Children from top to bottom.</summary>
public sealed class ColumnLayout() : LineLayout(-Vector2.UnitY);

/// <summary>
/// Children one after another. A child keeps its size on an axis where that is fixed. One that stretches across the
/// line fills its breadth, and those that stretch along it share the length that is left.
/// </summary>
public abstract class LineLayout(Vector2 direction) : LayoutGroup
{
    /// <summary>Whether a child that is scaled down takes less room, so that the rest glide as it grows.</summary>
    public bool UsesChildScale { get; init; }

    private Vector2 Along => Vector2.Abs(direction);

    private Vector2 Across => Vector2.One - Along;

    protected override Vector2 Measure(ReadOnlySpan<UiRect> children)
    {
        var (sum, largest) = (Vector2.Zero, Vector2.Zero);
        for (var i = 0; i < children.Length; i++)
        {
            var size = children[i].SizeDelta * (Vector2.One - StretchOf(children[i])) * ScaleOf(children[i]);
            sum += i == 0 ? size : size + GapBefore(children[i]);
            largest = Vector2.Max(largest, size);
        }

        return sum * Along + largest * Across;
    }

    protected override void Arrange(ReadOnlySpan<UiRect> children, Rect room)
    {
        var stretching = 0f;
        foreach (var child in children)
            stretching += Vector2.Dot(StretchOf(child), Along);

        var needed = Measure(children);
        var spare = stretching > 0 ? Vector2.Max(room.Size - needed, Vector2.Zero) * Along : Vector2.Zero;
        var stretched = spare / MathF.Max(1, stretching) + room.Size * Across;

        var length = needed + spare;
        var pen = Align(length, room) + length / 2 - length / 2 * direction;
        for (var i = 0; i < children.Length; i++)
        {
            var child = children[i];
            child.Size = Vector2.Lerp(child.Size, stretched, StretchOf(child));
            if (i > 0)
                pen += GapBefore(child) * direction;

            var size = child.Size * ScaleOf(child);
            var end = pen + size * direction;
            Put(child, Vector2.Min(pen, end) * Along + Align(size, room) * Across, size);
            pen = end;
        }
    }

    private static Vector2 StretchOf(UiRect child) =>
        new(child.AnchorMin.X == child.AnchorMax.X ? 0 : 1, child.AnchorMin.Y == child.AnchorMax.Y ? 0 : 1);

    private Vector2 ScaleOf(UiRect child) => UsesChildScale ? child.Owner.LocalScale.AsVector2() : Vector2.One;

    private Vector2 GapBefore(UiRect child) => Spacing * ScaleOf(child);
}
