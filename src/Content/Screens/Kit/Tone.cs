/*
 * Turns three colours, a face, a darker lip and an outline, into a set of sprites that screens
 * pick from through static instances such as `Tone.Green`. The private constructor stores the
 * colours and then hands its paint methods to `Sprite.Paint`. Buttons go through `PaintKey`, which
 * lays shadow, outline and lip before `PaintFace` adds the lit surface; the pill and ribbon call
 * `PaintFace` themselves. Each layer covers part of the one before, so the order of the calls is
 * part of the drawing.
 */
using BistroLane.Content.Screens.Kit.Drawing;
using BistroLane.Engine.UI.Painting;
using SkiaSharp;
using static BistroLane.Content.Screens.Kit.Drawing.Figure;

namespace BistroLane.Content.Screens.Kit;

/// <summary>One of the few saturated colours, with every shape that comes in it.</summary>
public sealed class Tone
{
    private Tone(int face, int lip, int edge)
    {
        (Face, Lip, Edge) = (Color.Hex(face), Color.Hex(lip), Color.Hex(edge));
        // The painters read `Face`, `Lip` and `Edge` from this instance, so the colours have to be
        // set before any sprite is made.
        Button = Sprite.Paint(96, 80, new SpriteBorder(30, 26, 30, 32), PaintButton);
        RoundButton = Sprite.Paint(80, 80, PaintRoundButton);
        Pill = Sprite.Paint(48, 36, new SpriteBorder(18, 17, 18, 17), PaintPill);
        Bar = Sprite.Paint(40, 24, new SpriteBorder(12, 11, 12, 11), PaintBar);
        Ring = Sprite.Paint(100, 100, PaintRing);
        // Of the 220 units the borders keep 90 at either end, which leaves 40 to stretch. Tails
        // and folds end well inside the 90, so a wide ribbon only lengthens its band.
        Ribbon = Sprite.Paint(220, 104, new SpriteBorder(90, 0, 90, 0), PaintRibbon);
    }

    /// <summary>Confirms, buys and claims.</summary>
    public static Tone Green { get; } = new(0x62CE3A, 0x35982B, 0x1F5520);

    public static Tone Blue { get; } = new(0x3AAEF5, 0x2176CC, 0x173F7A);

    public static Tone Yellow { get; } = new(0xFFC82E, 0xE58E14, 0x7A4210);

    public static Tone Orange { get; } = new(0xFF9232, 0xD75F1B, 0x74300F);

    /// <summary>Closes, declines and warns.</summary>
    public static Tone Red { get; } = new(0xF6574C, 0xC22F3A, 0x6B1A26);

    /// <summary>Offers an ad.</summary>
    public static Tone Purple { get; } = new(0xAC6DF5, 0x7A41CC, 0x41217A);

    /// <summary>
    /// The same three values as `Theme.Cream`, `Theme.Crust` and `Theme.Ink`, written out again: a
    /// change there does not reach this tone.
    /// </summary>
    public static Tone Cream { get; } = new(0xFFF2D9, 0xDDB27C, 0x47282A);

    /// <summary>Is switched off or out of reach.</summary>
    public static Tone Grey { get; } = new(0xBDB6B0, 0x948B87, 0x5C5352);

    public Color Face { get; }

    public Color Lip { get; }

    /// <summary>Outlines the shapes and the text on them.</summary>
    public Color Edge { get; }

    public Sprite Button { get; }

    public Sprite RoundButton { get; }

    /// <summary>A tag or badge; round when it is as wide as it is high.</summary>
    public Sprite Pill { get; }

    /// <summary>The filling of a progress bar.</summary>
    public Sprite Bar { get; }

    /// <summary>The filling of a progress ring.</summary>
    public Sprite Ring { get; }

    public Sprite Ribbon { get; }

    private void PaintButton(SKCanvas canvas)
    {
        // Both boxes start at 3, but the top one is 8 shorter, and that strip of the body shows as
        // the lip. Downwards the room is nearly used up: 3 + 69, 4 of shadow offset and 3 of
        // growth make 79 of 80.
        PaintKey(canvas, Box(4, 3, 88, 69, 20), Box(4, 3, 88, 61, 20));
        canvas.Gradient(Box(9, 8, 78, 26, 14), Color.White.WithAlpha(0.3f), Color.White.WithAlpha(0.04f));
        canvas.Fill(Oval(17, 14, 5.5f, 3).Turned(-38, 17, 14), Color.White.WithAlpha(0.8f));
    }

    private void PaintRoundButton(SKCanvas canvas)
    {
        PaintKey(canvas, Oval(40, 38, 35, 35), Oval(40, 35, 34.5f, 32));
        canvas.Fill(Oval(22, 17, 6, 3).Turned(-42, 22, 17), Color.White.WithAlpha(0.8f));
    }

    private void PaintKey(SKCanvas canvas, Figure body, Figure top)
    {
        canvas.Fill(body.Moved(0, 4), Theme.Ink.WithAlpha(0.22f), grow: 3);
        canvas.Fill(body, Edge, grow: 3);
        canvas.Fill(body, Lip);
        PaintFace(canvas, top, 2.5f);
    }

    private void PaintPill(SKCanvas canvas)
    {
        // The outline grows by the 2.5 left around the body, so it just reaches the sprite's
        // border: 2.5 + 43 + 2.5 = 48.
        var body = Box(2.5f, 2.5f, 43, 31, 15.5f);
        canvas.Fill(body, Edge, grow: 2.5f);
        PaintFace(canvas, body, 2);
        canvas.Rim(body, Lip, -3.5f);
    }

    private void PaintBar(SKCanvas canvas)
    {
        // Fills the whole sprite without an outline, since `ProgressBar` insets the filling within
        // a track.
        var body = Box(0, 0, 40, 24, 12);
        canvas.Gradient(body, Face.Lighter(0.15f), Face);
        canvas.Rim(body, Lip, -4);
        canvas.Fill(Box(7, 3.5f, 26, 5, 2.5f), Color.White.WithAlpha(0.45f));
    }

    private void PaintRing(SKCanvas canvas) => canvas.Gradient(Circle(50, 50, 39).Edge(13), Face.Lighter(0.15f), Face);

    private void PaintRibbon(SKCanvas canvas)
    {
        var tail = Shape("M7 29 H72 V95 H7 L23 62 Z").Grown(2);
        var fold = Shape("M46 76 H74 V97 Z");
        var band = Box(42, 4, 136, 78, 14);

        // 110 is half the sprite's width, so the mirrored tail lands symmetrically: 7 becomes 213.
        // The band goes on last and hides the inner ends of the tails and the tops of the folds.
        canvas.Fill(tail + tail.Mirrored(110), Edge, grow: 3.5f);
        canvas.Gradient(tail + tail.Mirrored(110), Lip, Color.Lerp(Lip, Face, 0.4f));
        canvas.Fill(fold + fold.Mirrored(110), Edge);
        canvas.Fill(band.Moved(0, 5), Theme.Ink.WithAlpha(0.2f), grow: 3.5f);
        canvas.Fill(band, Edge, grow: 3.5f);
        PaintFace(canvas, band, 3.5f);
        canvas.Rim(band, Lip, -7);
    }

    private void PaintFace(SKCanvas canvas, Figure face, float highlight)
    {
        canvas.Gradient(face, Face.Lighter(0.16f), Color.Lerp(Face, Lip, 0.12f));
        canvas.Rim(face, Face.Lighter(0.55f), highlight);
    }
}
