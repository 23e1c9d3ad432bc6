using BistroLane.Engine.UI.Painting;

namespace BistroLane.Engine.UI;

public enum FillMethod
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>A sprite stretched over the rectangle, in nine slices if it has a border. It blocks presses.</summary>
public sealed class Image : Graphic
{
    public Image(Sprite? sprite = null) => (Sprite, BlocksPresses) = (sprite ?? Sprite.White, true);

    /// <summary>Null shows nothing.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Centres the sprite at its own proportions instead of stretching it.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Scales the border, so that one sprite serves for corners of any radius.</summary>
    public float BorderScale { get; set; } = 1;

    public FillMethod FillMethod { get; set; }

    /// <summary>The share of the image that is shown.</summary>
    public float FillAmount
    {
        get;
        set => field = value > 0 ? MathF.Min(value, 1) : 0;
    } = 1;

    protected internal override void Draw(UiPainter painter)
    {
        var area = Rect.Area;
        if (Sprite is not { } sprite || FillAmount == 0 || area.Width <= 0 || area.Height <= 0)
            return;

        if (PreserveAspect)
        {
            var half = sprite.Size / 2 * Smaller(area.Size / sprite.Size);
            area = new Rect(area.Center - half, area.Center + half);
        }

        if (FillAmount == 1)
            DrawWhole(painter, sprite, area);
        else if (FillMethod == FillMethod.Radial)
            DrawSector(painter, sprite, area);
        else
            DrawBar(painter, sprite, area, FillMethod == FillMethod.Horizontal ? Vector2.UnitX : Vector2.UnitY);
    }

    private static float Smaller(Vector2 pair) => MathF.Min(pair.X, pair.Y);

    private static Vector2 Borders(Sprite sprite) =>
        new(sprite.Border.Left + sprite.Border.Right, sprite.Border.Bottom + sprite.Border.Top);

    private static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
        new(new(lines[column].X, lines[row].Y), new(lines[column + 1].X, lines[row + 1].Y));

    // Borders too big for the area shrink alike on both axes, which keeps corners round.
    private float BorderScaleIn(Sprite sprite, Rect area) =>
        MathF.Min(BorderScale, Smaller(area.Size / Borders(sprite)));

    private void DrawSector(UiPainter painter, Sprite sprite, Rect area)
    {
        // A cut leaves only convex shapes, so more than half a turn takes two of them.
        var pastHalf = FillAmount > 0.5f;
        if (pastHalf)
        {
            using (painter.KeepSide(area.Center, Vector2.UnitX))
                DrawWhole(painter, sprite, area);
        }

        var (sin, cos) = MathF.SinCos(FillAmount * MathF.Tau);
        using (painter.KeepSide(area.Center, pastHalf ? -Vector2.UnitX : Vector2.UnitX))
        using (painter.KeepSide(area.Center, new Vector2(-cos, sin)))
            DrawWhole(painter, sprite, area);
    }

    private void DrawBar(UiPainter painter, Sprite sprite, Rect area, Vector2 axis)
    {
        // A sliced bar gets shorter and keeps its ends; it is cut only once there is no room for both.
        var filled = area.Size * (Vector2.One - axis * (1 - FillAmount));
        if (sprite.Border != default)
            area = area with { Max = area.Min + Vector2.Max(filled, Borders(sprite) * BorderScaleIn(sprite, area)) };

        using (painter.KeepSide(area.Min + filled, -axis))
            DrawWhole(painter, sprite, area);
    }

    private void DrawWhole(UiPainter painter, Sprite sprite, Rect area)
    {
        if (sprite.Border != default)
        {
            DrawSlices(painter, sprite, area);
            return;
        }

        var stretch = area.Size / sprite.Size;
        var (texture, uv) = sprite.Region(painter.PixelsPerUnit * Smaller(stretch));
        painter.Quad(texture, area, uv, Color);
    }

    private void DrawSlices(UiPainter painter, Sprite sprite, Rect area)
    {
        var scale = BorderScaleIn(sprite, area);
        var (texture, uv) = sprite.Region(painter.PixelsPerUnit * scale);
        var low = new Vector2(sprite.Border.Left, sprite.Border.Bottom);
        var high = new Vector2(sprite.Border.Right, sprite.Border.Top);
        var uvScale = uv.Size / sprite.Size;
        ReadOnlySpan<Vector2> lines = [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max];
        ReadOnlySpan<Vector2> uvLines = [uv.Min, uv.Min + low * uvScale, uv.Max - high * uvScale, uv.Max];

        for (var slice = 0; slice < 9; slice++)
        {
            var (row, column) = Math.DivRem(slice, 3);
            if (Cell(lines, column, row) is { Width: > 0, Height: > 0 } cell)
                painter.Quad(texture, cell, Cell(uvLines, column, row), Color);
        }
    }
}
