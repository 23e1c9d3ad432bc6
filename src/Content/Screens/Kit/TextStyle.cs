using BistroLane.Engine.UI;
using BistroLane.Engine.UI.Painting;

namespace BistroLane.Content.Screens.Kit;

/// <summary>How a text looks. Vary one in place: <c>TextStyle.Body with { Alignment = Anchor.Left }</c>.</summary>
public sealed record TextStyle(Font Font, float Size, Color Color)
{
    /// <summary>Text shrinks to fit its box, but never below this: 12 pixels in the smallest window.</summary>
    public const float SmallestSize = 16;

    public static TextStyle Title { get; } = Outlined(44);

    /// <summary>A prize or a total.</summary>
    public static TextStyle Amount { get; } = Outlined(64) with { Color = Tone.Yellow.Face.Lighter(0.2f) };

    /// <summary>On buttons, in counters and over the game.</summary>
    public static TextStyle Caption { get; } = Outlined(32);

    /// <summary>On bars and badges.</summary>
    public static TextStyle Tag { get; } = Outlined(21);

    public static TextStyle Heading { get; } = new(Font.Heavy, 30, Theme.Ink);

    public static TextStyle Body { get; } = new(Font.Bold, 26, Theme.Ink);

    public static TextStyle Note { get; } = new(Font.Bold, 20, Theme.SoftInk);

    public Color? Outline { get; init; }

    public Anchor Alignment { get; init; } = Anchor.Center;

    public bool Wraps { get; init; } = true;

    public Axes FitContent { get; init; }

    public Label Create() => new()
    {
        Font = Font,
        FontSize = Size,
        MinFontSize = MathF.Min(Size, SmallestSize),
        Color = Color,
        Alignment = Alignment,
        Wraps = Wraps,
        FitContent = FitContent,
        Outline = Outline is null ? 0 : 0.1f,
        OutlineColor = Outline ?? default,
        Shadow = Outline is null ? 0 : 0.07f,
        ShadowColor = Outline ?? default,
    };

    private static TextStyle Outlined(float size) => new(Font.Heavy, size, Color.White) { Outline = Theme.Ink };
}
