using BistroLane.Content.Screens.Kit.Drawing;
using BistroLane.Engine.UI.Painting;
using SkiaSharp;
using static BistroLane.Content.Screens.Kit.Drawing.Figure;

namespace BistroLane.Content.Screens.Kit;

/// <summary>The painted surfaces that screens are made of. Coloured ones belong to a <see cref="Tone"/>.</summary>
public static class Shapes
{
    /// <summary>The body of a dialog.</summary>
    public static Sprite Panel { get; } = Sprite.Paint(128, 136, new SpriteBorder(52, 52, 52, 62), canvas =>
    {
        var (body, frame, sheet) = (Box(4, 4, 120, 128, 40), Box(4, 4, 120, 118, 40), Box(14, 14, 100, 98, 31));
        canvas.Fill(body, Theme.Ink, grow: 4);
        canvas.Fill(body, Color.Hex(0xC47F3E));
        canvas.Fill(frame, Color.Hex(0xF2B866));
        canvas.Rim(frame, Color.Hex(0xFFE0A3), 3.5f);
        canvas.Fill(sheet, Color.Hex(0xD99A4E), grow: 1.5f);
        canvas.Fill(sheet, Theme.Cream);
        canvas.Rim(sheet, Theme.Sand, 5);
    });

    /// <summary>A small outlined panel that floats over the game.</summary>
    public static Sprite Plate { get; } = Raised(Theme.Cream, Theme.Crust, Theme.Ink);

    /// <summary>A row or cell that lies on a panel.</summary>
    public static Sprite Card { get; } = Raised(Theme.Paper, Theme.Sand, Theme.Crust);

    public static Sprite ChosenCard { get; } = Raised(Color.Hex(0xEDFBD9), Color.Hex(0xB5E58E), Tone.Green.Lip);

    public static Sprite GoldCard { get; } = Raised(Color.Hex(0xFFF0B0), Tone.Yellow.Face, Tone.Yellow.Lip);

    /// <summary>A well sunk into a panel, for lists and pictures.</summary>
    public static Sprite Inset { get; } = Sprite.Paint(64, 64, new SpriteBorder(26), canvas =>
    {
        var well = Box(0, 0, 64, 64, 22);
        canvas.Fill(well, Theme.Sand);
        canvas.Rim(well, Theme.Crust.WithAlpha(0.7f), 4);
    });

    /// <summary>Dark glass that keeps white text readable over the game.</summary>
    public static Sprite Glass { get; } = Sprite.Paint(64, 48, new SpriteBorder(24, 23, 24, 23), canvas =>
    {
        canvas.Fill(Box(0, 0, 64, 48, 24), Theme.Ink.WithAlpha(0.72f));
        canvas.Rim(Box(0, 0, 64, 48, 24), Theme.Ink.WithAlpha(0.6f), 3);
    });

    /// <summary>The groove of a progress bar.</summary>
    public static Sprite Track { get; } = Sprite.Paint(48, 32, new SpriteBorder(16, 15, 16, 15), canvas =>
    {
        var groove = Box(3, 3, 42, 26, 13);
        canvas.Fill(groove, Theme.Ink, grow: 3);
        canvas.Fill(groove, Groove);
        canvas.Rim(groove, Color.Hex(0x5F3D38), 5);
    });

    public static Sprite RingTrack { get; } = Sprite.Paint(100, 100, canvas =>
    {
        canvas.Fill(Circle(50, 50, 39).Edge(21), Theme.Ink);
        canvas.Fill(Circle(50, 50, 39).Edge(13), Groove);
    });

    /// <summary>A soft shadow, to reach some 24 units past what casts it.</summary>
    public static Sprite Shadow { get; } = Sprite.Paint(160, 160, new SpriteBorder(76), canvas =>
        canvas.Blur(Box(26, 26, 108, 108, 40), Color.Black.WithAlpha(0.45f), 10));

    /// <summary>A round speech bubble. Its middle is 60 units below its top, with room for a picture of 80.</summary>
    public static Sprite Bubble { get; } = Sprite.Paint(120, 140, canvas =>
        PaintBubble(canvas, Circle(60, 60, 55) + Shape("M45 108 L60 130 L75 108 Z").Grown(2)));

    /// <summary>A speech bubble that stretches round text, with its tail at the lower left.</summary>
    public static Sprite Speech { get; } = Sprite.Paint(112, 96, new SpriteBorder(72, 30, 30, 54), canvas =>
        PaintBubble(canvas, Box(4, 4, 104, 66, 24) + Shape("M38 64 L36 86 L64 64 Z").Grown(2)));

    /// <summary>The handle of a switch or slider.</summary>
    public static Sprite Knob => Tone.Cream.RoundButton;

    public static Sprite JoystickBase { get; } = Sprite.Paint(200, 200, canvas =>
    {
        canvas.Fill(Circle(100, 100, 98), Theme.Ink.WithAlpha(0.28f));
        canvas.Fill(Circle(100, 100, 93).Edge(6), Color.White.WithAlpha(0.85f));
        canvas.Fill(Line("M89 33 L100 22 L111 33", 6).Around(4, 100, 100), Color.White.WithAlpha(0.75f));
    });

    public static Sprite JoystickKnob { get; } = Sprite.Paint(104, 104, canvas =>
    {
        var (knob, dish) = (Circle(52, 49, 41), Circle(52, 46, 26));
        canvas.Blur(knob.Moved(0, 5), Theme.Ink.WithAlpha(0.5f), 3);
        canvas.Fill(knob, Theme.Ink, grow: 3);
        canvas.Gradient(knob, Color.White, Theme.Cream);
        canvas.Rim(knob, Theme.Crust, -7);
        canvas.Gradient(dish, Theme.Sand, Theme.Paper);
    });

    // The rest are white, to be tinted.
    public static Sprite Rounded { get; } = Sprite.Paint(48, 48, new SpriteBorder(20), canvas =>
        canvas.Fill(Box(0, 0, 48, 48, 18), Color.White));

    public static Sprite Disc { get; } = Sprite.Paint(100, 100, canvas => canvas.Fill(Circle(50, 50, 49), Color.White));

    /// <summary>For a radial fill, over a <see cref="RingTrack"/> of the same size.</summary>
    public static Sprite Ring { get; } = Sprite.Paint(100, 100, canvas =>
        canvas.Gradient(Circle(50, 50, 39).Edge(13), Color.White, Color.Hex(0xE4E4E4)));

    public static Sprite Glow { get; } = Sprite.Paint(64, 64, canvas =>
        canvas.Radiate(Circle(32, 32, 32), Color.White));

    /// <summary>The rays behind a prize.</summary>
    public static Sprite Sunburst { get; } = Sprite.Paint(200, 200, canvas =>
    {
        canvas.Radiate(Shape("M100 99 L86 0 H114 Z").Around(12, 100, 100), Color.White);
        canvas.Radiate(Circle(100, 100, 60), Color.White);
    });

    private static Color Groove => Color.Hex(0x7A5547);

    private static Sprite Raised(Color face, Color lip, Color edge) =>
        Sprite.Paint(64, 68, new SpriteBorder(26, 26, 26, 30), canvas =>
        {
            var body = Box(3, 3, 58, 62, 20);
            canvas.Fill(body, edge, grow: 3);
            canvas.Fill(body, face);
            canvas.Rim(body, lip, -6);
            canvas.Rim(body, Color.White.WithAlpha(0.8f), 3);
        });

    private static void PaintBubble(SKCanvas canvas, Figure bubble)
    {
        canvas.Fill(bubble, Theme.Ink, grow: 4);
        canvas.Fill(bubble, Theme.Paper);
        canvas.Rim(bubble, Theme.Sand, -5);
    }
}
