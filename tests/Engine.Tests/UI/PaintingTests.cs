/*
 * Checks text layout, glyphs and painted sprites directly, without a world or a screen. The text
 * tests share one TextLayout that Arrange overwrites, so WidthOf has to finish before the
 * arrangement under test is made; its results are plain numbers that stay valid. Widths are given
 * as sample texts and measured with the font, which keeps the cases free of font metrics. The
 * sprite test reads back pixels.
 */
using BistroLane.Engine.UI.Painting;
using SkiaSharp;

namespace BistroLane.Engine.Tests.UI;

public sealed class PaintingTests
{
    private readonly TextLayout _layout = new();

    [Theory]
    [InlineData("one two three", "one two three", "onetwothree")]
    [InlineData("one two three", "one two", "onetwo|three")]
    [InlineData("one   two", "one", "one|two")]
    [InlineData("one\r\ntwo", "one two three", "one|two")]
    [InlineData("Burger-Laden", "Burger-La", "Burger-|Laden")]
    [InlineData("by -50%", "by -5", "by|-50%")]
    [InlineData("a Geschwindigkeit b", "abc", "a|Geschwindigkeit|b")]
    [InlineData("5\u00a0€ each", "5", "5€|each")]
    public void Lines_break_between_words(string text, string asWideAs, string expected)
    {
        _layout.Arrange(text, Font.Bold, 20, WidthOf(asWideAs));

        // Letters on one line share their pen height, so grouping by it gives back the lines from
        // top to bottom. Spaces yield no letters, hence the expected texts without them.
        var lines = _layout.Letters.ToArray().GroupBy(placed => placed.Pen.Y, placed => placed.Letter);
        Assert.Equal(expected, string.Join('|', lines.Select(line => string.Concat(line))));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.5f)]
    [InlineData(1)]
    public void The_box_fits_the_longest_line_and_shorter_ones_are_aligned_in_it(float alignment)
    {
        var (wide, narrow) = (WidthOf("WWW"), WidthOf("i"));

        // The space at the end of the first line must not widen the box, and the empty line
        // between still counts towards the height of three lines.
        _layout.Arrange("WWW \n\ni", Font.Bold, 20, alignment: alignment);

        Assert.Equal(wide, _layout.Size.X, 0.01f);
        Assert.Equal(3 * 20 * Font.LineHeight, _layout.Size.Y, 0.01f);
        Assert.Equal(0, _layout.Letters[0].Pen.X, 0.01f);
        Assert.Equal((wide - narrow) * alignment, _layout.Letters[^1].Pen.X, 0.01f);
        // Heights are measured upwards from the bottom of the box, so the last line lies just
        // above 0.
        Assert.InRange(_layout.Letters[^1].Pen.Y, 0, 10);
    }

    [Fact]
    public void Arranging_again_allocates_nothing()
    {
        // Brings the same letters into use and lets the buffers grow, so that the second text, of
        // equal length, finds all it needs.
        _layout.Arrange("¿Más café? Süß!", Font.Medium, 20, 80);
        var before = GC.GetAllocatedBytesForCurrentThread();

        _layout.Arrange("Süß! ¿Más café?", Font.Medium, 30, 90);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void A_glyph_is_shared_by_nearby_sizes_and_its_outline_surrounds_it()
    {
        var plain = Font.Bold.Glyph('H', 60);
        var outlined = Font.Bold.Glyph('H', 60, outline: 0.1f);

        // Size 66 gets the very glyph made for 60, which spares the atlas a copy for each slight
        // change in size.
        Assert.Equal(plain, Font.Bold.Glyph('H', 66));
        Assert.Equal(0.73f, plain.Bounds.Max.Y, 0.03f);
        // Bounds are measured in shares of the font size, and the outline adds its 0.1 on both
        // sides.
        Assert.Equal(plain.Bounds.Width + 0.2f, outlined.Bounds.Width, 0.04f);
    }

    [Fact]
    public void A_sprite_is_painted_once_when_first_shown_and_stands_upright()
    {
        var paintings = 0;
        var sprite = Sprite.Paint(8, 8, canvas =>
        {
            paintings++;
            // Skia counts rows downwards, so this paints the upper half only and leaves the lower
            // half clear.
            canvas.ClipRect(SKRect.Create(8, 4));
            canvas.Clear(SKColors.Red);
        });
        Assert.Equal(0, paintings);

        var (texture, uv) = sprite.Region(1);
        // A slightly smaller scale must reuse the first painting, which the count below proves.
        sprite.Region(0.9f);

        Assert.Equal(1, paintings);
        // The highest texture coordinate must show the painted upper half and the lowest the clear
        // one; an upside-down sprite would swap them.
        Assert.Equal(new Color(255, 0, 0), PixelAt(texture, uv.Max));
        Assert.Equal(Color.Clear, PixelAt(texture, uv.Min));
    }

    private static Color PixelAt(Texture texture, Vector2 uv)
    {
        // Turns the coordinate into a row and a column and then into the place in a row-by-row
        // list; a pixel takes four bytes, so the index is multiplied by 4.
        var index = (int)(uv.Y * texture.Height) * texture.Width + (int)(uv.X * texture.Width);
        var bytes = ((PixelTexture)texture).Pixels.AsSpan(index * 4);
        return new Color(bytes[0], bytes[1], bytes[2], bytes[3]);
    }

    /// <summary>
    /// Arranges without a limit on the width, so the text stays on one line, and replaces whatever
    /// the shared layout held.
    /// </summary>
    private float WidthOf(string text)
    {
        _layout.Arrange(text, Font.Bold, 20);
        return _layout.Size.X;
    }
}
