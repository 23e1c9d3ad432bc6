namespace BistroLane.Engine.UI;

/// <summary>Children in cells of one size, row by row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public required Vector2 CellSize { get; init; }

    /// <summary>When not set, as many as fit the element's width.</summary>
    public int? Columns { get; init; }

    private Vector2 Pitch => CellSize + new Vector2(Spacing);

    private int CellsInRow => Math.Max(1, Columns ?? (int)((Rect.Width - 2 * Padding.X + Spacing) / Pitch.X + 0.001f));

    protected override Vector2 Measure(ReadOnlySpan<UiRect> children)
    {
        var cells = new Vector2(Math.Min(children.Length, CellsInRow), (children.Length + CellsInRow - 1) / CellsInRow);
        return Vector2.Max(cells * Pitch - new Vector2(Spacing), Vector2.Zero);
    }

    protected override void Arrange(ReadOnlySpan<UiRect> children, Rect room)
    {
        var size = Measure(children);
        var first = Align(size, room) + new Vector2(0, size.Y - CellSize.Y);
        for (var i = 0; i < children.Length; i++)
        {
            var (row, column) = Math.DivRem(i, CellsInRow);
            children[i].Size = CellSize;
            Put(children[i], first + new Vector2(column, -row) * Pitch, CellSize);
        }
    }
}
