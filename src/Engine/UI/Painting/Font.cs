using System.Collections.Concurrent;
using SkiaSharp;

namespace BistroLane.Engine.UI.Painting;

/// <summary>A white letter. Its bounds are in font sizes from the pen on the baseline, Y up.</summary>
public readonly record struct Glyph(TextureRegion Region, Rect Bounds);

/// <summary>One weight of the game's typeface. All its measures are fractions of the font size.</summary>
public sealed class Font
{
    public const float LineHeight = 1.2f;

    /// <summary>From the top of a line down to its baseline; this centres capitals and digits in the line.</summary>
    public const float Ascent = 0.964f;

    private const float OutlineSize = 256;

    private static readonly float[] PixelSizes = [12, 16, 20, 26, 34, 46, 64, 96, 144];

    private readonly Lazy<SKFont> _face;
    private readonly float _thickening;
    private readonly ConcurrentDictionary<char, float> _advances = new();
    private readonly ConcurrentDictionary<(char Letter, float Pixels, float Outline), Glyph> _glyphs = new();

    private Font(string weight, float thickening = 0)
    {
        _thickening = thickening;
        _face = new(() => new SKFont(InterFiles.Load(weight), OutlineSize)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
        });
    }

    public static Font Medium { get; } = new("Medium");

    public static Font Bold { get; } = new("Bold");

    /// <summary>Bold, fattened and with rounded corners, for titles and buttons.</summary>
    public static Font Heavy { get; } = new("Bold", thickening: 0.02f);

    public float Advance(char letter) =>
        _advances.GetOrAdd(letter, static (letter, font) => font.Measure(letter), this);

    /// <summary>The picture to draw a letter with when the font size covers that many pixels on screen.</summary>
    /// <param name="outline">Grows the letter all round; drawn under the plain one, that is its outline.</param>
    public Glyph Glyph(char letter, float pixelSize, float outline = 0) =>
        _glyphs.GetOrAdd(
            (letter, PixelSizes[SizeSteps.Pick(PixelSizes, pixelSize)], MathF.Round(outline, 2)),
            static (key, font) => font.Rasterise(key.Letter, key.Pixels, key.Outline),
            this);

    private float Measure(char letter)
    {
        // Fattened letters need most of what they grow by, on both sides, or they would touch.
        lock (_face)
            return _face.Value.MeasureText([letter]) / OutlineSize + 1.75f * _thickening;
    }

    private Glyph Rasterise(char letter, float pixels, float outline)
    {
        using var path = Trace(letter);
        var growth = (_thickening + outline) * OutlineSize;
        var scale = pixels / OutlineSize;
        var ink = SKRect.Inflate(path.Bounds, growth, growth);
        var box = SKRectI.Ceiling(SKMatrix.CreateScale(scale, scale).MapRect(ink), outwards: true);
        box.Inflate(1, 1);

        var region = Atlas.Add(box.Width, box.Height, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.Translate(-box.Left, -box.Top);
            canvas.Scale(scale);
            paint.Style = growth > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
            paint.StrokeWidth = 2 * growth;
            paint.StrokeJoin = SKStrokeJoin.Round;
            canvas.DrawPath(path, paint);
        });
        var (min, max) = (new Vector2(box.Left, -box.Bottom), new Vector2(box.Right, -box.Top));
        return new Glyph(region, new Rect(min / pixels, max / pixels));
    }

    private SKPath Trace(char letter)
    {
        lock (_face)
            return _face.Value.GetGlyphPath(_face.Value.GetGlyph(letter)) ?? new SKPath();
    }
}
