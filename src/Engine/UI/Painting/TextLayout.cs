using System.Runtime.InteropServices;

namespace BistroLane.Engine.UI.Painting;

/// <summary>A visible letter and its pen position on the baseline.</summary>
public readonly record struct PlacedLetter(char Letter, Vector2 Pen);

/// <summary>Measures, wraps and places text without rasterising it. Arranging again reuses the buffer.</summary>
public sealed class TextLayout
{
    private readonly List<PlacedLetter> _letters = [];

    /// <summary>Measured from the lower left corner of a box of <see cref="Size"/>, Y up.</summary>
    public ReadOnlySpan<PlacedLetter> Letters => CollectionsMarshal.AsSpan(_letters);

    /// <summary>The width of the longest line and the height of all lines.</summary>
    public Vector2 Size { get; private set; }

    public int LineCount { get; private set; }

    /// <summary>Lines break at spaces and after hyphens. A word too long for a line overflows it, whole.</summary>
    /// <param name="alignment">Where shorter lines sit in the box: 0 left, 0.5 centred, 1 right.</param>
    public void Arrange(
        ReadOnlySpan<char> text, Font font, float fontSize, float maxWidth = float.MaxValue, float alignment = 0)
    {
        _letters.Clear();
        LineCount = 0;
        var widest = 0f;
        foreach (var paragraph in text.Split('\n'))
        {
            var rest = text[paragraph];
            do
            {
                var length = FirstLineLength(rest, font, maxWidth / fontSize);
                widest = MathF.Max(widest, AddLine(rest[..length].TrimEnd(), font, fontSize, alignment));
                rest = rest[length..].TrimStart();
            }
            while (!rest.IsEmpty);
        }

        Size = new Vector2(widest, LineCount * Font.LineHeight * fontSize);
        foreach (ref var placed in CollectionsMarshal.AsSpan(_letters))
            placed = placed with { Pen = placed.Pen + new Vector2(widest * alignment, Size.Y) };
    }

    private static int FirstLineLength(ReadOnlySpan<char> text, Font font, float room)
    {
        // Text must fit a box of its own measured width, whatever the rounding.
        const float slack = 0.001f;

        var (width, lastBreak) = (0f, 0);
        for (var i = 0; i < text.Length; i++)
        {
            width += font.Advance(text[i]);
            if (width > room + slack && lastBreak > 0 && text[i] != ' ')
                return lastBreak;

            if (i > 0 && (text[i] == ' ' || (text[i] == '-' && char.IsLetter(text[i - 1]))))
                lastBreak = i + 1;
        }

        return text.Length;
    }

    private float AddLine(ReadOnlySpan<char> line, Font font, float fontSize, float alignment)
    {
        var width = 0f;
        foreach (var letter in line)
            width += font.Advance(letter) * fontSize;

        var pen = new Vector2(-width * alignment, -(LineCount++ * Font.LineHeight + Font.Ascent) * fontSize);
        foreach (var letter in line)
        {
            if (!char.IsWhiteSpace(letter))
                _letters.Add(new PlacedLetter(letter, pen));
            pen.X += font.Advance(letter) * fontSize;
        }

        return width;
    }
}
