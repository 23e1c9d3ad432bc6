using System.Runtime.InteropServices;
using SkiaSharp;

namespace BistroLane.Engine.UI.Painting;

/// <summary>The part of a texture that holds one picture.</summary>
public readonly record struct TextureRegion(Texture Texture, Rect Uv);

/// <summary>Packs painted sprites and glyphs into shared pages, so a whole screen takes few draw calls.</summary>
internal static class Atlas
{
    public const int LargestPicture = PageSize - 2 * Padding;

    // Any change uploads the whole page again, so pages stay modest.
    private const int PageSize = 1024;
    private const int Padding = 2;

    private static readonly Lock Gate = new();
    private static readonly List<Shelf> Shelves = [];

    /// <summary>Runs <paramref name="paint"/> on a clear canvas of that many pixels and keeps the result.</summary>
    public static TextureRegion Add(int width, int height, Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            paint(canvas);
        }

        lock (Gate)
        {
            var shelf = FindShelf(width + 2 * Padding, height + 2 * Padding);
            var (left, bottom) = (shelf.Used + Padding, shelf.Bottom + Padding);
            shelf.Used += width + 2 * Padding;
            Copy(bitmap, shelf.Page, left, bottom);

            var corner = new Vector2(left, bottom);
            var uv = new Rect(corner / PageSize, (corner + new Vector2(width, height)) / PageSize);
            return new TextureRegion(shelf.Page, uv);
        }
    }

    private static Shelf FindShelf(int width, int height)
    {
        foreach (var shelf in Shelves)
        {
            if (shelf.Height >= height && shelf.Height <= height * 1.5f + 8 && shelf.Used + width <= PageSize)
                return shelf;
        }

        // Rounding up lets letters of slightly different heights share a shelf.
        height = (height + 7) / 8 * 8;
        var fresh = Shelves is [.., var last] && last.Top + height <= PageSize
            ? new Shelf(last.Page, last.Top, height)
            : new Shelf(new PixelTexture(PageSize, PageSize), 0, height);
        Shelves.Add(fresh);
        return fresh;
    }

    // The padding repeats the picture's edge, so filtering picks up neither a neighbour nor a clear fringe.
    private static void Copy(SKBitmap bitmap, PixelTexture page, int left, int bottom)
    {
        var source = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var target = MemoryMarshal.Cast<byte, uint>(page.Pixels.AsSpan());
        var (width, height) = (bitmap.Width, bitmap.Height);
        for (var y = -Padding; y < height + Padding; y++)
        {
            var from = source.Slice(Math.Clamp(height - 1 - y, 0, height - 1) * width, width);
            var to = target.Slice((bottom + y) * PageSize + left - Padding, width + 2 * Padding);
            to[..Padding].Fill(from[0]);
            from.CopyTo(to[Padding..]);
            to[^Padding..].Fill(from[^1]);
        }

        page.MarkChanged();
    }

    private sealed record Shelf(PixelTexture Page, int Bottom, int Height)
    {
        public int Top => Bottom + Height;

        public int Used { get; set; }
    }
}
