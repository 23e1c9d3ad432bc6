/*
 * Paints the icon in code, from back to front, as rounded rectangles on a transparent square. The
 * caller owns the bitmap that is returned.
 */
using SkiaSharp;

namespace BistroLane.Desktop;

/// <summary>A burger on a teal tile, for the title bar and the task bar.</summary>
internal static class WindowIcon
{
    private const int Size = 128;

    public static SKBitmap Paint()
    {
        var icon = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(icon);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear();

        Slab(0x1B8A86, 4, 10, 120, 114, 28);
        Slab(0x2EC4B6, 4, 4, 120, 112, 28);

        Slab(0xE8993F, 23, 82, 82, 20, 10);
        Slab(0x6B3A22, 19, 70, 90, 17, 8.5f);
        Slab(0xFFD23F, 21, 66, 86, 8, 3);
        Slab(0xFFD23F, 72, 66, 12, 17, 6);
        // Six leaves, at x = 17 to 92. Each is 19 wide and the step is 15, so neighbours overlap
        // by 4.
        for (var x = 17; x < 100; x += 15)
            Slab(0x7BD144, x, 55, 19, 14, 7);

        // The top bun reaches from y = 19 to 95, but the clip cuts it at 60, leaving a dome with a
        // flat base.
        canvas.Save();
        canvas.ClipRect(SKRect.Create(Size, 60));
        Slab(0xF7B458, 21, 19, 86, 76, 38);
        canvas.Restore();
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(38, 42), (50, 30), (60, 44), (71, 30), (82, 42)])
            Slab(0xFFF4DC, x, y, 8, 5, 2.5f);
        return icon;

        void Slab(uint rgb, float x, float y, float width, float height, float radius)
        {
            // The hex colours carry no alpha, which SKColor would read as fully transparent.
            paint.Color = new SKColor(rgb).WithAlpha(255);
            canvas.DrawRoundRect(x, y, width, height, radius, radius, paint);
        }
    }
}
