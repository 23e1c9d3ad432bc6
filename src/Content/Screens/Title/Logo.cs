/*
 * Paints the game's logo once into a static sprite of 660 by 416. The painter first builds every
 * figure, then lays a common halo under them, and then paints the parts from back to front:
 * cutlery, word, sign, hat and leaf. `PaintPart` gives a simple part its ink line, gradient and
 * rims, while `PaintWord` stacks the thicker layers of the lettering.
 */
using BistroLane.Content.Screens.Kit;
using BistroLane.Content.Screens.Kit.Drawing;
using BistroLane.Engine.UI.Painting;
using SkiaSharp;
using static BistroLane.Content.Screens.Kit.Drawing.Figure;

namespace BistroLane.Content.Screens.Title;

/// <summary>Fat brush letters under a chef's hat, over a street sign between a fork and a spoon.</summary>
public static class Logo
{
    private const float Pen = 29;
    private const float InkLine = 6;
    private const float Border = 19;
    private const float Depth = 10;

    // Each letter is one stroke of the pen, from its own left edge, on a baseline at 215.
    private const string Bistro =
        "M84 215 V70 H118 C172 70 170 134 116 137 C188 134 188 215 126 215 Z M211 128 V215 "
        + "M307 134 C292 120 254 122 254 147 C254 174 310 164 310 194 C310 220 268 222 252 205 "
        + "M361 88 V188 Q361 219 391 213 M345 128 H391 M433 128 V215 M433 172 Q440 125 476 127 "
        + "M502 172 A41 45 0 1 1 584 172 A41 45 0 1 1 502 172";

    private const string Lane =
        "M226 282 V328 H254 M275 328 L295 282 L315 328 M283 318 H307 M338 328 V282 L371 328 V282 "
        + "M425 282 H397 V328 H425 M397 305 H420";

    /// <summary>
    /// Moves x by -0.12 times y, so a stem from 215 up to 70 leans 17.4 to the right. Keep it above
    /// `Sprite`: static initialisers run in textual order, and the painter reads it.
    /// </summary>
    private static readonly SKMatrix Slant = SKMatrix.CreateSkew(-0.12f, 0);

    public static Sprite Sprite { get; } = Sprite.Paint(660, 416, canvas =>
    {
        // Shifts and tilts all that follows, so the coordinates below are those of an upright
        // logo.
        canvas.Translate(0, 18);
        canvas.RotateDegrees(-4, 330, 200);
        var word = Line(Bistro, Pen).Transformed(Slant).Moved(8, 0);
        var plaque = Box(80, 130, 470, 110, 30);
        var sign = Box(186, 257, 280, 98, 26);
        var fork = Line("M190 312 H128", 17) + Box(92, 289, 48, 46, 20)
            + Line("M58 294 H112 M58 312 H112 M58 330 H112", 10);
        var spoon = Line("M460 312 H530", 17) + Oval(558, 312, 40, 27);
        // Puff, band and creases share the turn of 14 about (552, 120); change it for all three or
        // the hat comes apart.
        var puff = (Circle(520, 62, 26) + Circle(552, 46, 31) + Circle(584, 62, 26) + Box(520, 56, 64, 46, 6))
            .Turned(14, 552, 120);
        var band = Box(516, 96, 72, 25, 8).Turned(14, 552, 120);

        // One colour goes under all parts before the next, so the halos merge into one white
        // silhouette with a crust edge 7 lower. The extra 8 is what shows beyond each part's ink
        // line.
        foreach (var (color, drop) in (ReadOnlySpan<(Color, float)>)[(Theme.Crust, 7), (Color.White, 0)])
        {
            canvas.Fill(word.Moved(0, drop), color, Border + InkLine + 8);
            canvas.Fill(word.Moved(0, Depth + drop), color, Border + InkLine + 8);
            foreach (var part in (Figure[])[plaque, sign, fork, spoon, puff])
                canvas.Fill(part.Moved(0, drop), color, InkLine + 8);
        }

        // The handles run a few units under the sign, which starts at 186 while the fork's ends at
        // 190, so the cutlery has to come before it.
        PaintPart(canvas, fork, Color.Hex(0xD5E0EA));
        PaintPart(canvas, spoon, Color.Hex(0xD5E0EA));
        canvas.Fill(Oval(562, 311, 25, 14), Color.Hex(0xB4C3D3));
        PaintWord(canvas, word, plaque);
        PaintSign(canvas, sign);
        PaintPart(canvas, puff, Theme.Paper);
        canvas.Fill(Line("M540 90 L537 72 M564 90 L567 72", 5).Turned(14, 552, 120), Theme.Crust);
        PaintPart(canvas, band, Theme.Paper);
        // The slant brings the top of the "i" to 211 - 0.12 * 128 + 8, about 204. The leaf is
        // placed by hand and does not follow if the letters move.
        PaintDot(canvas, 209, 82);
    });

    private static void PaintWord(SKCanvas canvas, Figure word, Figure plaque)
    {
        var sunk = word.Moved(0, Depth);
        // The ink pass is 6 larger than the red one that covers it, which leaves a single line
        // around plaque, letters and their sunk copy.
        foreach (var (color, grow) in (ReadOnlySpan<(Color, float)>)[(Theme.Ink, InkLine), (Tone.Red.Lip, 0)])
        {
            canvas.Fill(plaque, color, grow);
            canvas.Fill(sunk, color, Border + grow);
            canvas.Fill(word, color, Border + grow);
        }

        canvas.Fill(plaque.Moved(0, -Depth), Tone.Red.Face);
        canvas.Fill(word, Tone.Red.Face, Border);
        canvas.Fill(sunk, Tone.Red.Edge, 4.5f);
        canvas.Fill(word, Tone.Red.Edge, 4.5f);
        // Sunk 2 less than the dark layer beneath, so the outline is heavier below: 10 + 4.5 - 8 =
        // 6.5 instead of 4.5.
        canvas.Fill(word.Moved(0, Depth - 2), Tone.Orange.Lip);
        canvas.Gradient(word, Color.Hex(0xFFFBE0), Tone.Yellow.Face);
        canvas.Rim(word, Color.White, 4);
        canvas.Rim(word, Color.Hex(0xFFA928), -4);
    }

    private static void PaintSign(SKCanvas canvas, Figure sign)
    {
        var teal = Color.Hex(0x22B3A6);
        var letters = Line(Lane, 14);
        PaintPart(canvas, sign, teal);
        canvas.Fill(Box(196, 266, 260, 78, 18).Edge(3), Color.White.WithAlpha(0.8f));
        canvas.Fill(letters.Moved(0, 4), teal.Darker(0.45f), 1.5f);
        canvas.Fill(letters, Color.White);
    }

    /// <summary>The dot on the "i" is a basil leaf.</summary>
    private static void PaintDot(SKCanvas canvas, float x, float y)
    {
        PaintPart(canvas, Shape("M-13 17 C-26 -12 0 -32 29 -30 C34 0 16 24 -13 17 Z").Moved(x, y), Tone.Green.Face);
        canvas.Fill(Line("M-9 13 Q2 -6 16 -17", 4).Moved(x, y), Tone.Green.Lip);
    }

    private static void PaintPart(SKCanvas canvas, Figure part, Color color)
    {
        canvas.Fill(part, Theme.Ink, InkLine);
        canvas.Gradient(part, color.Lighter(0.2f), color);
        canvas.Rim(part, Theme.ShadeOf(color), -5);
        canvas.Rim(part, Color.White.WithAlpha(0.5f), 3);
    }
}
